/*
 * Models what is worn with the hair, with the face towards +z. Cast adds these shapes to the hair
 * inside Headwear, and Physique turns the whole into one mesh, which Rig hangs under the head so
 * that it takes the head's scale. Hats are built from a rim near the origin and go through Worn,
 * which raises them before tipping, so the tilt swings a hat about the middle of the head and not
 * about its rim.
 */
using static Pizza.Content.Skull;

namespace Pizza.Content;

/// <summary>Hats, glasses and jewellery, placed round the middle of the head.</summary>
static class Accessories
{
    /// <summary>
    /// Only one half is modelled; the bridge starts at x = 0, so it meets its own reflection after
    /// Mirror.
    /// </summary>
    public static Shape Glasses(Color color, float squareness = 0) => Lens(squareness)
        .Add(Shape.Tube([new(0, 0.3f, 6.9f), new(0.7f, 0.1f, 6.8f)], 0.2f, 5),
            Shape.Tube([new(5, 0.2f, 5.7f), At(70, 3, 0.35f), At(92, 2, 0.2f)], 0.2f, 5))
        .Mirror().Paint(color);

    public static Shape Monocle() => Lens(0)
        .Add(Shape.Tube(Spline.Through([new Vector3(4.7f, -1.4f, 5.9f), new(5.8f, -4.6f, 4.6f), new(5, -7.5f, 3)]), 0.11f, 4))
        .Paint(Palette.Gold);

    public static Shape Hoops() =>
        Shape.Torus(1.1f, 0.22f, 14, 5).Turn(90, 25, 0).Move(7.7f, -3.7f, 0.7f).Mirror().Paint(Palette.Gold);

    public static Shape Studs(Color color) => Shape.Sphere(0.52f, 8).Move(7.5f, -2.7f, 0.9f).Mirror().Paint(color);

    /// <summary>
    /// The flower is made lying flat, with the petal repeated round its centre, and stood up by the
    /// last turn, which therefore has to stay after Around.
    /// </summary>
    public static Shape Flower(Color color) => Shape.Ellipsoid(0.85f, 0.35f, 0.65f, 8).Move(1, 0, 0).Around(5).Paint(color)
        .Add(Shape.Ellipsoid(0.6f, 0.5f, 0.6f, 8).Move(0, 0.2f, 0).Paint(Palette.Butter)).Turn(90, 0, 0);

    public static Shape BallCap(Color color, Color peak) => Worn(-9, 5, 2.9f,
        Dome(7.1f, 5.2f).Paint(color),
        Shape.Ellipsoid(5.3f, 0.5f, 4.4f).Deform(point => point with { Y = point.Y - 0.03f * point.X * point.X })
            .Turn(12, 0, 0).Move(0, 1.1f, 5.4f).Paint(peak),
        Shape.Sphere(0.6f, 8).Move(0, 5.2f, 0).Paint(peak),
        Shape.Extrude(Outline.Star(1.6f, 0.8f), 0.5f, 0.12f, 1).Turn(-125, 180, 0).Move(0, 3.1f, 5.5f).Paint(Palette.Flour));

    /// <summary>
    /// With 48 outline points 7.5 degrees apart, the cosine of 24 times the angle alternates
    /// between 1 and -1, which makes 24 ribs in the brim, each point 1.4 percent out or in.
    /// </summary>
    public static Shape Beanie(Color color) => Worn(-15, 4, 3,
        Dome(6.7f, 6).Gradient(color.Darker(0.15f), color),
        Shape.Loft(Outline.Polar(48, angle => 1 + 0.014f * Maths.CosDeg(angle * 24)),
            [new(6.2f, -0.7f), new(7.3f, -0.5f), new(7.3f, 1.5f), new(6.3f, 2)])
            .Scale(1, 1, 0.95f).Paint(color.Lighter(0.14f)),
        Shape.Sphere(1.6f, 10).Roughen(0.3f, 1.5f).Move(0, 6.8f, 0).Paint(Palette.Cream));

    public static Shape Beret(Color color) => Worn(-12, 16, 5.2f,
        Shape.Lathe(Spline.Through([new Vector2(5, -0.6f), new(7.3f, 0.7f), new(6.6f, 2.3f), new(3.6f, 3.3f), new(0, 3.5f)], 2),
            24).Gradient(color.Darker(0.2f), color),
        Shape.Capsule(0.35f, 1.8f, 6).Move(0, 3.9f, 0).Paint(color));

    public static Shape HardHat(Color color) => Worn(-12, -4, 3.1f,
        Dome(7, 5.4f).Paint(color),
        Shape.Cylinder(7.9f, 0.6f, 0.3f, 24).Move(0, 0, 0.7f).Paint(color.Darker(0.1f)),
        Shape.Ellipsoid(1.2f, 5.9f, 7.1f).Deform(point => point with { Y = MathF.Max(point.Y, 0) }).Paint(color.Lighter(0.25f)));

    public static Shape TopHat(Color color, Color band) => Worn(-10, -9, 4.3f,
        Shape.Cylinder(8.2f, 0.55f, 0.27f, 24).Deform(point => point with { Y = point.Y + 0.016f * point.X * point.X })
            .Paint(color),
        Shape.Lathe([new(5.3f, 0), new(5.1f, 2.5f), new(5.8f, 5.6f), new(5.4f, 6.1f), new(0, 6.2f)], 24)
            .Gradient(color.Darker(0.2f), color.Lighter(0.1f)),
        Shape.Cylinder(5.5f, 1.9f, 0.2f, 24).Move(0, 1.2f, 0).Paint(band),
        Shape.Extrude(Outline.Star(1.7f, 0.85f), 0.5f, 0.12f, 1).Turn(-90, 180, 0).Move(0, 1.8f, 5.6f).Paint(Palette.Butter));

    public static Shape Crown()
    {
        const int Points = 7;
        var band = Shape.Skin(Points * 4, 5, (column, row) =>
        {
            // The height repeats every four columns as 4.3, 3.25, 2.2, 3.25, so 28 columns make
            // seven points.
            var peak = 2.2f + MathF.Abs(column % 4 - 2) * 1.05f;
            Vector2[] profile = [new(4.2f, 0), new(4.2f + peak * 0.25f, peak), new(4 + peak * 0.25f, peak + 0.1f),
                new(3.8f + peak * 0.25f, peak), new(3.7f, 0)];
            // At 90 / 7 degrees a column, 28 columns close the circle. Tips fall 360 / 7 degrees
            // apart, the same spacing at which Around repeats the pearls and gems below.
            return Vector3.OnCircle(90 + column * 90f / Points) * profile[row].X + Vector3.Up * profile[row].Y;
        });
        return Worn(-8, 9, 6,
            band.Gradient(Palette.Gold, Palette.Butter.Lighter(0.2f)),
            Shape.Torus(4.3f, 0.6f, 14, 4).Paint(Palette.Gold),
            Dome(3.9f, 3).Paint(Palette.Tomato.Darker(0.25f)),
            Shape.Sphere(0.55f, 6).Move(0, 4.6f, 5.1f).Paint(Palette.Flour)
                .Add(Shape.Ellipsoid(0.6f, 0.8f, 0.4f, 6).Move(0, 1.8f, 4.7f).Paint(Palette.Teal)).Around(Points));
    }

    /// <summary>
    /// The ring is turned upright first because the deform works on x and y. Points on the axes
    /// stay put and the diagonals move out: at radius 2.15, x * y is about 2.31 there, so a
    /// squareness of 0.13 scales them by about 1.13, while 0 leaves the ring round.
    /// </summary>
    static Shape Lens(float squareness) => Shape.Torus(2.15f, 0.24f, 20, 5).Turn(90, 0, 0)
        .Deform(point => point * (1 + squareness * MathF.Pow(point.X * point.Y / 2.3f, 2))).Turn(0, 14, 0)
        .Move(2.85f, -0.25f, 6.3f);

    static Shape Dome(float radius, float height) =>
        Shape.Lathe(Outline.Arc(default, 1, 0, 90, 6), 24).Scale(radius, height, radius * 0.95f);

    /// <summary>A hat built upwards from its rim, raised to a height on the head and tipped.</summary>
    static Shape Worn(float pitch, float roll, float height, params Shape[] parts) =>
        Shape.Merge(parts).Move(0, height, 0).Turn(pitch, 0, roll);
}
