/*
 * Makes the food, vessels and fuel that other scenery arranges. The builders return new shapes
 * without placing them in a scene, and share one habit: a thing is modelled at a handy size with
 * its foot at height 0, then scaled, so that it still stands on the origin. Larger things are put
 * together from smaller ones, such as the basil from a pot and foliage, and the foliage from
 * leaves.
 */
using static Pizza.Content.Joinery;

namespace Pizza.Content;

/// <summary>Food and tools that dress the kitchen. Each stands on the origin.</summary>
static class Groceries
{
    /// <summary>
    /// Modelled with radius 1 and lifted by its half height of 0.86 before the scaling, so the foot
    /// stays at 0 for any radius. Scaling first would leave small tomatoes floating.
    /// </summary>
    public static Shape Tomato(float radius = 0.8f) =>
        Shape.Ellipsoid(1, 0.86f, 1, 14).Gradient(Palette.Tomato.Darker(0.3f), Palette.Tomato.Lighter(0.08f))
            .Add(Shape.Extrude(Outline.Star(0.5f, 0.16f), 0.08f).Paint(Palette.Basil.Darker(0.15f)).Move(0, 0.85f, 0))
            .Add(Shape.Rod(new(0, 0.8f, 0), new(0.08f, 1.12f, 0), 0.07f, 5).Paint(Palette.Basil))
            .Move(0, 0.86f, 0).Scale(radius);

    /// <summary>
    /// The outline swells six times round, between 0.92 and 1.08, which gives the cloves; the
    /// profile then narrows it to a neck.
    /// </summary>
    public static Shape Garlic() => Shape.Loft(
            Outline.Polar(18, angle => 1 + 0.08f * Maths.CosDeg(6 * angle)),
            Spline.Through([new Vector2(0, 0), new(0.55f, 0.15f), new(0.6f, 0.6f), new(0.16f, 1), new(0, 1.4f)], 2))
        .Gradient(Color.Hex(0xD9BFC4), Palette.Flour);

    /// <summary>
    /// The profile climbs the outside, crosses the rim and comes down inside to the centre. The
    /// paint's limit of 0.6 catches the rim at 0.62 to 0.66 only because painting comes before
    /// scaling.
    /// </summary>
    public static Shape Bowl(float radius, Color glaze) =>
        Turned(20, new(0.45f, 0), new(0.82f, 0.25f), new(1, 0.62f), new(0.93f, 0.66f), new(0.75f, 0.32f), new(0, 0.15f))
            .Paint(point => point.Y > 0.6f ? glaze.Lighter(0.55f) : glaze).Grounded(0.4f).Scale(radius);

    /// <summary>
    /// The flour's edge, at radius 1.65 and height 0.9, lies within the thickness of the bowl's
    /// wall there, about 1.58 to 1.77, so no gap shows round it.
    /// </summary>
    public static Shape FlourBowl() => Bowl(1.9f, Palette.Teal).Add(
        Turned(14, new(1.65f, 0.9f), new(1, 1.25f), new(0, 1.65f)).Roughen(0.16f, 1.3f).Paint(Palette.Flour),
        Shape.Rod(new(0.5f, 1.2f, 0.2f), new(1.9f, 2.5f, 0.7f), 0.17f, 8).Paint(Palette.Walnut.Lighter(0.2f)));

    /// <summary>Lies along x.</summary>
    public static Shape RollingPin() =>
        Turned(10, new(0.16f, 2.5f), new(0.2f, 2.9f), new(0.34f, 3.6f), new(0.26f, 4.05f), new(0, 4.15f)).Paint(Palette.Tomato)
            .Turn(0, 0, 90).Mirror()
            .Add(Shape.Cylinder(0.62f, 5.2f, 0.2f, 14).Paint(Palette.Maple.Lighter(0.4f)).Turn(0, 0, 90))
            .Move(0, 0.62f, 0).Grounded(0.7f);

    /// <summary>
    /// The label's radius of 0.93 clears the widest glass at 0.88, and the cork starts at 3.4, a
    /// little below the glass top at 3.5, so that it sits in the neck.
    /// </summary>
    public static Shape Bottle(Color glass) =>
        Turned(12, new(0.6f, 0), new(0.88f, 0.5f), new(0.82f, 1.9f), new(0.32f, 2.7f), new(0.28f, 3.5f))
            .Gradient(glass.Darker(0.25f), glass.Lighter(0.15f))
            .Add(Shape.Cylinder(0.32f, 0.6f, 0.1f, 8).Paint(Palette.Maple).Move(0, 3.7f, 0))
            .Add(Shape.Cylinder(0.93f, 0.9f, 0, 12).Paint(Palette.Cream).Move(0, 1.15f, 0));

    public static Shape Jar(Color contents) => Shape.Cylinder(1.5f, 3.6f, 0.5f, 12).Paint(contents).Move(0, 1.8f, 0).Add(
        Shape.Cylinder(1.56f, 1.3f, 0, 12).Paint(Palette.Cream).Move(0, 1.8f, 0),
        Shape.Cylinder(1.3f, 0.7f, 0.15f, 12).Paint(Palette.Gold).Move(0, 3.9f, 0));

    /// <summary>Of radius 1 and height 1.5, filled with earth.</summary>
    public static Shape Pot(Color clay) =>
        Shape.Lathe([new(0.66f, 0), new(0.9f, 1.1f), new(1, 1.14f), new(1.02f, 1.45f), new(0.88f, 1.5f), new(0.84f, 1.3f)], 14)
            .Paint(clay).Grounded(1)
            .Add(Shape.Flat(Outline.Circle(0.86f, 14)).Paint(Palette.Cocoa).Move(0, 1.32f, 0));

    /// <summary>One unit long, from the origin along z.</summary>
    public static Shape Leaf(Color green) =>
        Shape.Sheet(2, Detail.Of(4, least: 2),
                (u, v) => new((u - 0.5f) * 0.7f * MathF.Sin(MathF.PI * MathF.Pow(v, 0.75f) * 0.99f),
                    0.5f * v * (1 - v) + MathF.Abs(u - 0.5f) * 0.12f, v))
            .Paint(point => point.X == 0 ? green.Darker(0.18f) : green.Lighter(0.18f * point.Z));

    /// <summary>A dome of leaves of about radius 1 round the origin.</summary>
    public static Shape Foliage(int leaves, float leafLength) =>
        Shape.Sphere(0.72f, 8).Paint(Palette.Basil.Darker(0.45f)).Add(Shape.Many(leaves, i =>
        {
            // Runs from 0 to just below 1 and drives pitch, tilt and colour together: later leaves
            // are paler and stand steeper.
            var height = (float)i / leaves;
            // Steps of 137.5 degrees, the golden angle, keep leaves from lining up in columns. The
            // pitch goes from 25 to nearly -85 degrees.
            var outwards = Quaternion.Euler(25 - 110 * height, i * 137.5f, 0);
            // The leaf takes the same yaw as its place, so it points away from the middle, and the
            // offset of 0.72 roots it on the surface of the dark core.
            return Leaf(Palette.Basil.Darker(0.25f - 0.25f * height).Mix(Palette.Butter, i % 3 * 0.08f)).Scale(leafLength)
                .Turn(35 - 45 * height, i * 137.5f, 0).Move(Vector3.Forward.Rotated(outwards) * 0.72f);
        }));

    /// <summary>
    /// The core's lowest point comes to 2 - 0.72 * 0.95, about 1.32, which is the height of the
    /// earth in the pot.
    /// </summary>
    public static Shape Basil() => Pot(Palette.Terracotta).Add(Foliage(26, 0.95f).Scale(0.95f).Move(0, 2, 0));

    /// <summary>Lies along z.</summary>
    public static Shape Log(float radius, float length) =>
        Shape.Cylinder(radius, length, radius * 0.15f, 9).Paint(Palette.Walnut.Darker(0.2f))
            .Add(Shape.Cylinder(radius * 0.78f, length + 0.1f, 0, 9)
                .Paint(point => point.XZ == default ? Palette.Crust : Palette.Dough))
            .Turn(90, 0, 0).Move(0, radius, 0);

    /// <summary>
    /// The profile is pinched to 2.9 at height 6.2 and widens again above, like a tied neck. The
    /// heap of flour, 2.8 in radius, covers the opening of 2.6.
    /// </summary>
    public static Shape FlourSack() => Shape.Loft(
            Outline.Polar(20, angle => 1 + 0.03f * Maths.CosDeg(5 * angle)),
            Spline.Through([new Vector2(2.6f, 0), new(3.6f, 1.4f), new(3.5f, 4.5f), new(2.9f, 6.2f), new(3.5f, 6.6f),
                new(3.3f, 7.5f), new(2.6f, 7.2f)], 2))
        .Gradient(Palette.Maple, Palette.Dough).Grounded(3)
        .Add(Plaque(Outline.Circle(1.5f, 14), 0.6f, Palette.Cream)
            .Add(Plaque(Outline.Leaf(2.1f, 1.1f), 0.8f, Palette.Gold)).Move(0, 3.3f, -3.55f))
        .Add(Shape.Ellipsoid(2.8f, 1.2f, 2.8f, 10).Paint(Palette.Flour).Move(0, 7.1f, 0));
}
