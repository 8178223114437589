/*
 * Builds a chest and its lid, each on first use and then kept. Both are assembled from small
 * helpers: Frame gives the brass rims, Rivet the studs, Arch and OnArch the lid's curve, and Coins
 * and Lock finish the body. The lid's parts are made round height 0 and lifted to Rim at the end.
 */
namespace Pizza.Content;

/// <summary>A chest full of coins, 10 wide and 8.5 high, whose lock faces -z. Both meshes stand on the same origin.</summary>
public static class TreasureChest
{
    const float Width = 10, Depth = 7, Rim = 4.8f, StrapOffset = 3.3f;

    static readonly Color Wood = Color.Hex(0xB5652F), Brass = Palette.Gold;

    /// <summary>
    /// Each plank is 0.2 larger than the one below, and 1.6 high at steps of 1.45, so they overlap
    /// by 0.15 and leave no gap.
    /// </summary>
    public static Mesh Body => field ??= Shape.Merge(
        Shape.Many(3, i => Shape.RoundedBox(Width - 0.6f + 0.2f * i, 1.6f, Depth - 0.6f + 0.2f * i, 0.3f, 2)
            .Move(0, 0.9f + 1.45f * i, 0).Paint(Plank(i))),
        Frame(0.35f, -0.2f), Frame(Rim - 0.3f, 0),
        Shape.RoundedBox(1.2f, Rim - 0.4f, Depth + 0.1f, 0.2f, 1).Move(StrapOffset, Rim / 2 - 0.2f, 0).Paint(Brass)
            .Add(Rivet().Move(StrapOffset, 1.6f, -Depth / 2).Repeat(2, Vector3.Up * 1.6f)).Mirror(),
        Coins(), Lock());

    /// <summary>
    /// The straps reach 3.5 * 1.05 above Rim, which makes 8.475 in all. The rods, centred at 0.965
    /// of the radius, stand slightly proud of the wood at 0.97.
    /// </summary>
    public static Mesh Lid => field ??= Shape.Merge(
        Arch(Width - 0.3f, 0.97f).Paint((point, _, _) => Wood.Lighter(point.Y * 0.04f)),
        Shape.Many(4, i => Shape.Rod(OnArch(36 + 36 * i, -4.6f) * 0.965f, OnArch(36 + 36 * i, 4.6f) * 0.965f, 0.08f, 4))
            .Paint(Wood.Darker(0.5f)),
        Arch(1.2f, 1.05f).Move(StrapOffset, 0, 0).Paint(Brass)
            .Add(Shape.Many(4, i => Rivet().Move(OnArch(30 + 40 * i, StrapOffset) * new Vector3(1, 1.04f, 1.04f)))).Mirror(),
        Frame(0.35f, 0.05f),
        Shape.RoundedBox(1.5f, 1.9f, 0.5f, 0.25f, 2).Move(0, 0.6f, -Depth / 2 - 0.3f).Paint(Palette.Butter),
        Shape.Ellipsoid(0.45f, 0.55f, 0.3f, 8).Move(0, 0.75f, -Depth / 2 - 0.55f).Paint(Palette.Teal)).Move(0, Rim, 0);

    static Color Plank(int row) => Wood.Darker(0.22f - 0.1f * row);

    /// <summary>
    /// 0 degrees is the front at -z, 90 the top and 180 the back.
    /// </summary>
    static Vector3 OnArch(float degrees, float x) =>
        new(x, Maths.SinDeg(degrees) * Depth / 2, -Maths.CosDeg(degrees) * Depth / 2);

    static Shape Arch(float width, float scale) =>
        Shape.Extrude(Outline.Arc(default, Depth / 2 * scale, -90, 90, 14), width, 0.2f).Turn(0, 0, 90);

    static Shape Rivet() => Shape.Sphere(0.27f, 8).Paint(Palette.Cream);

    static Shape Frame(float level, float grown) =>
        Shape.Loft(Outline.RoundedRect(Width + 0.4f + grown, Depth + 0.4f + grown, 0.6f),
            [new(0.88f, -0.38f), new(0.98f, -0.38f), new(1, -0.2f), new(1, 0.2f), new(0.98f, 0.38f), new(0.88f, 0.38f),
                new(0.87f, -0.3f)])
        .Gradient(Brass.Darker(0.12f), Palette.Butter).Move(0, level, 0);

    /// <summary>
    /// An arc of 300 degrees and two points below it form the keyhole, which lies 0.02 in front of
    /// the plate.
    /// </summary>
    static Shape Lock() => Shape.RoundedBox(2.5f, 2.4f, 0.6f, 0.3f, 2).Gradient(Brass, Palette.Butter)
        .Add(Shape.Flat([.. Outline.Arc(new(0, 0.2f), 0.4f, -60, 240, 10), new(-0.3f, -0.75f), new(0.3f, -0.75f)]).Turn(-90, 0, 0)
            .Move(0, 0, -0.32f).Paint(Palette.Cocoa))
        .Move(0, Rim - 1.4f, -Depth / 2 - 0.15f);

    static Shape Coins()
    {
        var dice = new Dice(2);
        return Shape.Ellipsoid(4.4f, 1.1f, 3, 12).Paint(Brass.Darker(0.2f)).Add(Shape.Many(20, i =>
        {
            // Turning by 137.5 degrees while the radius grows with the square root spreads the
            // coins evenly; the heap falls from 1.35 in the middle to about 0.69 at the edge.
            var at = Vector3.OnCircle(i * 137.5f) * MathF.Sqrt(i / 20f);
            return Shape.Cylinder(0.75f, 0.22f, 0, 10).Turn(dice.Range(-35f, 5), 0, dice.Range(-20f, 20))
                .Move(at * new Vector3(3.6f, 0, 2.1f) + Vector3.Up * (1.35f - 0.7f * at.LengthSquared()))
                .Paint(Brass.Lighter(dice.Range(0, 0.35f)));
        })).Move(0, Rim - 0.3f, 0);
    }
}
