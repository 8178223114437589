/*
 * Builds the town's greenery from spheres, lathed profiles and rounded boxes. Foliage goes through
 * Sunlit, which lays a two-tone gradient over the crown it is given, and trees join theirs to a
 * Trunk painted separately, so the wood keeps its own colour.
 */
using static Pizza.Content.Palette;

namespace Pizza.Content;

/// <summary>What grows in the town.</summary>
static class Plants
{
    public static readonly Color Leaves = Color.Hex(0x4DB648), Lime = Color.Hex(0x8CCB3C), Blossom = Color.Hex(0xFFA6C4);

    static readonly Color Evergreen = Color.Hex(0x2C9562);

    public static Shape Tree(Color color) => Trunk(2.6f).Add(
        Sunlit(Shape.Sphere(1.75f, 10).Move(0, 4.5f, 0)
            .Add(Shape.Sphere(1.25f, 8).Move(0, 3.3f, -1.15f).Turn(0, 25, 0).Around(4)), color));

    /// <summary>
    /// Each orange is pushed out by the crown's radius, 2.1, then lifted to its centre, 3.9, so
    /// these numbers must change together. Yaw runs from -81 to 81 while pitch hops 0, 47, 14, 61,
    /// which scatters the seven over one side.
    /// </summary>
    public static Shape OrangeTree() => Trunk(2.6f).Add(
        Sunlit(Shape.Sphere(2.1f, 12).Move(0, 3.9f, 0), Leaves.Mix(Evergreen, 0.4f)),
        Shape.Many(7, i => Shape.Sphere(0.3f, 5).Paint(Color.Hex(0xFF9A26))
            .Move(Vector3.Back.Rotated(Quaternion.Euler(i * 47 % 80, i * 27 - 81, 0)) * 2.1f + Vector3.Up * 3.9f)));

    /// <summary>
    /// Tiers shrink to 1, 0.78 and 0.56 before being lifted to 1.2, 2.8 and 4.4, so the scale
    /// leaves the lift alone and each starts below the tip of the last.
    /// </summary>
    public static Shape Pine() => Trunk(1.6f).Add(Shape.Many(3, i =>
        Sunlit(Shape.Lathe([new(0, 0), new(2, 0), new(2.1f, 0.35f), new(0.9f, 1.9f), new(0, 3)], 9), Evergreen.Lighter(0.05f * i))
            .Scale(1 - 0.22f * i).Move(0, 1.2f + 1.6f * i, 0)));

    public static Shape Cypress() => Trunk(1).Add(
        Sunlit(
            Shape.Lathe([new(0, 0.6f), new(0.8f, 1), new(1.1f, 2.3f), new(0.9f, 4.2f), new(0.45f, 5.8f), new(0, 6.6f)], 9),
            Evergreen));

    public static Shape Bush() =>
        Sunlit(Shape.Sphere(1, 8).Move(0, 0.75f, 0).Add(Shape.Sphere(0.72f, 7).Move(0.95f, 0.45f, -0.2f).Mirror()), Leaves);

    public static Shape FloweringBush(Color petals) => Bush().Add(Shape.Many(6, i =>
        Shape.Sphere(0.22f, 5).Paint(petals)
            .Move(i * 0.46f - 1.15f, 1.45f - 0.2f * MathF.Abs(i - 2.5f) - i % 2 * 0.35f, -0.5f - i % 2 * 0.35f)));

    /// <summary>Along z.</summary>
    public static Shape Hedge(float length) =>
        Sunlit(Shape.RoundedBox(1.2f, 1.5f, length + 0.5f, 0.45f, 2).Move(0, 0.6f, 0), Leaves);

    public static Shape TomatoVine() => Sunlit(Shape.Ellipsoid(0.75f, 1, 0.7f, 7).Move(0, 0.9f, 0), Leaves).Add(
        Shape.Many(3, i => Shape.Sphere(0.27f, 5).Paint(Tomato).Move(0.42f * i - 0.42f, 0.85f + i % 2 * 0.65f, -0.6f)));

    static Shape Trunk(float height) => Shape.Lathe([new(0.55f, 0), new(0.36f, 0.5f), new(0.3f, height)], 6).Paint(Walnut);

    static Shape Sunlit(Shape crown, Color color) =>
        crown.Gradient(color * new Color(0.62f, 0.72f, 0.8f), color.Mix(Butter.Lighter(0.5f), 0.22f));
}
