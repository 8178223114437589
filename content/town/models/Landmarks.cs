/*
 * Models the landmarks round their own origins, for Townscape to place. The sails are a model
 * apart from the windmill so that they can spin. Townscape sets the smoke and the sails by
 * ChimneyTop and SailHub, which the building models read too, so the points and the models have to
 * change together.
 */
using static Pizza.Content.Masonry;
using static Pizza.Content.Palette;

namespace Pizza.Content;

/// <summary>The pizzeria, the windmill and the fountain.</summary>
static class Landmarks
{
    /// <summary>
    /// The pizzeria's chimney starts at 7.4 and is 4 high, and its topmost block begins 0.2 above
    /// that: 11.6.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(-5.2f, 11.6f, 0), SailHub = new(0, 8.6f, -3.2f);

    const float PizzeriaTurn = -10;

    /// <summary>
    /// The turn comes last, so that the parts can be placed as on a house that faces -z squarely.
    /// In the shop windows the depths 0.26, 0.34 and 0.4 put the glass before the frame and the
    /// bars before the glass.
    /// </summary>
    public static Shape Pizzeria() => Walls(14, 6.8f, 7, Cream).Add(
        GableRoof(14, 7, 3, Tomato, Cream).Move(0, 6.8f, 0),
        Chimney(4, Terracotta).Scale(1.3f, 1, 1.3f).Move(ChimneyTop with { Y = 7.4f }),
        Block(14.2f, 1.3f, 7.2f, Terracotta, 0.5f),
        Door(Basil, 2.3f, 3.7f).Move(0, 0, -3.6f),
        Shape.Box(3.5f, 2.3f, 0.34f).Gradient(Butter, Gold.Darker(0.15f))
            .Add(Shape.Box(4, 2.8f, 0.26f).Add(Shape.Box(0.16f, 2.4f, 0.4f).Repeat(2, Vector3.Right * 1.2f).Move(-0.6f, 0, 0))
                .Paint(Basil.Darker(0.2f)))
            .Move(4.3f, 2.8f, -3.6f).Mirror(),
        Awning(4.9f, 1.7f, Basil, 7).Move(4.3f, 5.3f, -3.6f).Mirror(),
        Window(Basil).OnSides(14, 3.6f),
        Sign().Turn(-68, 0, 0).Move(0.6f, 9.6f, -3.6f),
        Shape.Cone(0.45f, 0.9f, 0.62f, 8).Paint(Terracotta).Move(0, 0.45f, 0)
            .Add(Plants.Bush().Scale(0.5f).Move(0, 0.8f, 0)).Move(2.2f, 0, -4.9f).Mirror())
        .Turn(0, PizzeriaTurn, 0);

    /// <summary>
    /// Solids are centred on their origin, so a cone 8.4 high is raised by 4.2 to stand on the
    /// ground.
    /// </summary>
    public static Shape Windmill() => Shape.Merge(
        Shape.Cone(3, 8.4f, 1.9f, 12).Gradient(Cream.Darker(0.06f), Flour).Move(0, 4.2f, 0),
        Shape.Cone(3.15f, 1.2f, 3, 12).Paint(Stone).Move(0, 0.6f, 0),
        TieredRoof(Outline.Circle(2.5f, 12), 3, RoofRed, tiers: 3).Move(0, 8.4f, 0),
        Door(Walnut, 1.4f, 2.5f).Move(0, 0, -2.95f),
        Shape.Rod(SailHub, SailHub with { Z = 0 }, 0.3f, 6).Paint(Walnut));

    /// <summary>They turn about z.</summary>
    public static Shape Sails() => Shape.Merge(
            Shape.Box(0.28f, 0.28f, 5.4f).Paint(Walnut).Move(0, 0, 2.7f),
            Shape.Box(1.5f, 0.1f, 4).Paint(Butter.Lighter(0.55f)).Move(0.8f, 0, 3.3f),
            Shape.Box(1.6f, 0.18f, 0.12f).Paint(Maple.Darker(0.2f)).Repeat(5, Vector3.Forward).Move(0.8f, 0, 1.3f))
        .Around(4).Add(Shape.Sphere(0.55f, 8).Paint(Tomato)).Turn(-90, 0, 0);

    /// <summary>
    /// A jet leaves at height 3, peaks near 3.86 and ends at x = 1.9, height 0.7: beyond the upper
    /// basin of 1.3, within the lower one of 2.7 and just over its water at 0.65.
    /// </summary>
    public static Shape Fountain()
    {
        var water = Color.Hex(0x62D0F0);
        return Shape.Merge(
            Basin(2.7f).Move(0, 0.1f, 0),
            Shape.Cone(0.6f, 2.2f, 0.3f, 8).Paint(Stone).Move(0, 1.5f, 0),
            Basin(1.3f).Move(0, 2.1f, 0),
            Shape.Tube(Spline.Sample(6, t => new(1.9f * t, 3 + 5 * t - 7.3f * t * t, 0)), 0.12f, 4).Around(6)
                .Add(Shape.Capsule(0.26f, 2, 6).Move(0, 3.6f, 0)).Paint(water.Lighter(0.65f)));

        // The water lies level with the middle of the rim and reaches into it, which hides the
        // water's edge.
        Shape Basin(float radius) => Shape.Cylinder(radius - 0.1f, 0.6f, 0, 16).Paint(Stone).Move(0, 0.2f, 0).Add(
            Shape.Torus(radius - 0.15f, 0.26f, 16, 6).Paint(Cream).Move(0, 0.55f, 0),
            Shape.Flat(Outline.Circle(radius - 0.2f, 16)).Paint(water).Move(0, 0.55f, 0));
    }

    /// <summary>A giant pizza, lying.</summary>
    static Shape Sign() => Shape.Torus(3, 0.5f, 24, 8).Paint(Crust).Add(
        Shape.Cylinder(3, 0.4f, 0, 24).Paint(Tomato.Darker(0.1f)),
        Shape.Extrude(Outline.Polar(36, angle => 2.25f + 0.12f * Maths.SinDeg(9 * angle)), 0.6f, 0.1f, 1).Paint(Butter),
        Shape.Cylinder(0.48f, 0.2f, 0, 10).Paint(Tomato).Move(1.45f, 0.35f, 0)
            .Around(5).Add(Shape.Cylinder(0.45f, 0.9f, 0, 10).Paint(Tomato)),
        Shape.Extrude(Outline.Leaf(0.85f, 0.42f, 8), 0.15f).Paint(Basil).Move(1.55f, 0.35f, 0).Turn(0, 36, 0).Around(5));
}
