/*
 * Models the town's small props by joining painted primitives, each around its own origin for the
 * caller to place. The order within a chain matters: Paint comes before Add where parts keep
 * different colours, and Mirror or Around doubles just what its own chain has built so far.
 */
using static Pizza.Content.Masonry;
using static Pizza.Content.Palette;

namespace Pizza.Content;

/// <summary>The small things in the town's streets, gardens and river.</summary>
static class Props
{
    /// <summary>Along z.</summary>
    public static Shape Fence(float length)
    {
        // Rounded up, so gaps are 0.8 at most: a length of 5 gives 7 gaps of about 0.71. The
        // length must be above zero, because it is divided by this count.
        var pickets = (int)MathF.Ceiling(length / 0.8f);
        return Block(0.22f, 1.5f, 0.42f, Flour).Repeat(pickets + 1, Vector3.Forward * length / pickets).Move(0, 0, -length / 2)
            .Add(Block(0.14f, 0.24f, length, Cream.Darker(0.08f), 0.8f));
    }

    /// <summary>
    /// Heights fall with the square of the distance from the middle, 1.7, 1.63, 1.42, 1.07, for an
    /// arched top. The slabs end at z 5.6 and the posts begin at 5.35, so no gap shows.
    /// </summary>
    public static Shape Parapet() =>
        Shape.Many(7, i => Slab(0.9f, 1.7f - 0.07f * (i - 3) * (i - 3), 1.6f, Terracotta.Lighter(0.15f + i % 2 * 0.14f))
            .Move(0, 0, 1.6f * (i - 3)))
            .Add(Slab(1.3f, 1.7f, 1.3f, Stone).Add(Shape.Sphere(0.5f, 8).Paint(Cream).Move(0, 2.05f, 0))
                .Move(0, 0, 6).Around(2));

    public static Shape Lamp() => Shape.Merge(
        Shape.Lathe([new(0.4f, 0), new(0.15f, 0.8f), new(0.12f, 3.8f)], 6)
            .Add(Shape.Cone(0.62f, 0.5f, 0, 6).Move(0, 4.85f, 0)).Paint(Teal.Darker(0.5f)),
        Shape.Sphere(0.5f, 8).Paint(Butter.Lighter(0.5f)).Move(0, 4.15f, 0));

    public static Shape Bench() => Shape.Merge(
        Slab(3, 0.25f, 1.1f, Maple, 0.7f),
        Slab(3, 0.75f, 0.22f, Maple.Darker(0.1f), 1.15f).Move(0, 0, 0.55f),
        Block(0.25f, 0.8f, 1, Cocoa).Move(1.2f, 0, 0).Mirror());

    /// <summary>
    /// Ten panels of 36 degrees close the circle, and an even count keeps the two colours
    /// alternating all the way round. From v 0 to 1 the radius shrinks from 2.2 to 0 while the
    /// height climbs from 3.2 to 4.3.
    /// </summary>
    public static Shape Parasol(Color color) => Shape.Cylinder(0.1f, 4, 0, 5).Paint(Flour).Move(0, 2, 0).Add(Shape.Many(10, i =>
        Shape.Sheet(1, 3, (u, v) =>
            Vector3.OnCircle(36 * (i + u)) * 2.2f * (1 - v * v * 0.4f - v * 0.6f) + Vector3.Up * (3.2f + 1.1f * MathF.Sqrt(v)))
            .Paint(i % 2 == 0 ? color : Flour)));

    public static Shape Table(Color color) => Parasol(color).Add(
        Shape.Cylinder(1.1f, 0.25f, 0, 12).Paint(Flour).Move(0, 1.3f, 0),
        Shape.Cylinder(0.45f, 0.8f, 0.1f, 8).Paint(Walnut).Move(1.6f, 0.4f, -0.4f).Mirror());

    /// <summary>
    /// The inner cylinder is 0.06 longer, so its ends show past the bale's. The lift equals the
    /// radius, which rests the bale on the ground once it is tipped over.
    /// </summary>
    public static Shape HayBale() => Shape.Cylinder(0.9f, 1.5f, 0.2f, 12).Paint(Butter)
        .Add(Shape.Cylinder(0.5f, 1.56f, 0, 10).Paint(Gold.Darker(0.1f))).Turn(90, 30, 0).Move(0, 0.9f, 0);

    public static Shape Sheep() => Shape.Merge(
        Shape.Sphere(0.62f, 7).Move(0.5f, 0, 0).Around(5).Add(Shape.Sphere(0.7f, 7).Move(0, 0.3f, 0))
            .Scale(1.15f, 1, 0.85f).Paint(Flour).Move(0, 1.15f, 0),
        Shape.Ellipsoid(0.5f, 0.42f, 0.38f, 7).Add(Shape.Ellipsoid(0.5f, 0.12f, 0.14f, 5).Turn(0, 60, 0).Move(0.15f, 0.25f, 0))
            .Paint(Charcoal.Lighter(0.15f)).Move(-1.3f, 1.35f, -0.35f),
        Block(0.2f, 0.8f, 0.2f, Charcoal).Move(0.6f, 0, -0.35f).Mirror());

    public static Shape Duck() =>
        Shape.Ellipsoid(0.7f, 0.45f, 0.48f, 7).Add(Shape.Sphere(0.35f, 7).Move(-0.45f, 0.65f, 0)).Paint(Butter)
            .Add(Shape.Ellipsoid(0.24f, 0.1f, 0.16f, 5).Paint(Tomato).Move(-0.85f, 0.6f, 0)).Move(0, 0.2f, 0);

    /// <summary>
    /// The loft's pairs are scale and height: out to the rim at 0.95, inwards across it, down to
    /// 0.6, and to scale 0, which closes the deck. The sails are drawn flat and turned upright.
    /// </summary>
    public static Shape Boat() => Shape.Merge(
        Shape.Loft(Outline.Leaf(4.8f, 2.1f),
        [
            (0.7f, 0, Tomato), (1, 0.8f, Tomato), (1, 0.95f, Flour), (0.85f, 0.95f, Flour), (0.8f, 0.6f, Maple), (0, 0.6f, Maple),
        ])
            .Turn(0, 90, 0),
        Block(0.16f, 4.4f, 0.16f, Walnut, 0.5f),
        Shape.Extrude([new(-0.2f, 1.4f), new(-0.2f, 4.8f), new(-2.1f, 1.4f)], 0.1f).Paint(Flour).Turn(-90, 0, 0),
        Shape.Extrude([new(0.2f, 1.4f), new(0.2f, 4.2f), new(1.6f, 1.4f)], 0.1f).Paint(Butter).Turn(-90, 0, 0));
}
