/*
 * Models the lemon trees, the crates they replace and the hanging baskets. Trees and crates take
 * their positions from Places, but only the first two places have crates, so the third stays empty
 * until the trees are bought. Variety comes from arithmetic on each item's index, not from dice.
 */
using static Pizza.Content.Groceries;
using static Pizza.Content.Joinery;
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The plants, and the crates that stand in their place at first.</summary>
static class Greenery
{
    static readonly Vector3[] Places = [new(43, Floor, 140), new(-29, Floor, 158), new(21, Floor, 158)];

    public static readonly Scenery Crates = new("Crates", () =>
    [
        Shape.Merge(
            Crate().Move(Places[0]),
            Crate().Scale(0.8f).Turn(0, 20, 0).Move(Places[0] + Vector3.Up * 11),
            Crate().Turn(0, -12, 0).Move(Places[1])),
        Shadows(Spot(24, 20, 0, 0, 0).At(Places[..2])),
    ]);

    public static readonly Scenery LemonTrees = new("Lemon trees", detail: 0.5f, model: () =>
    [
        LemonTree().Scale(1.2f).At(Places),
        Shadows(Spot(20, 20, 0, 0, 0).At(Places)),
    ]);

    public static readonly Scenery Vines = new("Vines", detail: 0.6f, model: () =>
    {
        // The strands get 7, 9, 11 and 13 leaves. The finished basket is mirrored about x = 0 and
        // the pair shifted, which leaves them at x = 11 and -15.
        var basket = Bowl(2.6f, Palette.Terracotta).Add(
            Foliage(44, 0.7f).Scale(2.7f, 2.3f, 2.7f).Move(0, 2.6f, 0),
            Shape.Rod(new(2.3f, 1.5f, 0), new(0, 20, 0), 0.06f, 4).Around(3).Paint(Palette.Cocoa),
            Shape.Many(4, i => Tendril(7 + i * 5 % 4 * 2).Move(Vector3.OnCircle(190 + 53 * i) * 2.6f + Vector3.Up * 1.6f)));
        return [basket.Scale(0.72f).Move(13, 25, KitchenWall + 2).Mirror().Move(-2, 0, 0)];
    });

    static Shape Crate() => Shape.Box(12, 10, 9).Paint(Palette.Walnut).Move(0, 5, 0).Add(
        Beam(13, 2.8f, 10, Palette.Maple, 0.3f).Repeat(3, new(0, 3.8f, 0)).Move(0, 1.8f, 0),
        Beam(1.8f, 11, 10.6f, Palette.Maple.Darker(0.12f), 0.3f).Move(5.8f, 5.5f, 0).Mirror()).Grounded(6);

    static Shape LemonTree() => Pot(Palette.Terracotta).Scale(6).Add(
        Shape.Tube(Spline.Through([new Vector3(0, 7, 0), new(0.8f, 15, 0), new(0, 25, 0)]), 0.9f, 6).Paint(Palette.Walnut),
        Foliage(70, 0.5f).Scale(9).Move(0, 28, 0),
        Shape.Many(7, i => Shape.Ellipsoid(1.1f, 1.4f, 1.1f, 7).Paint(Palette.Butter)
            .Move(Vector3.Back.Rotated(Quaternion.Euler(i * 37 % 70 - 15, i * 24 - 72, 0)) * 9 + Vector3.Up * 27)));

    /// <summary>
    /// Leaves shrink by 0.05 each, from 1.4 to 0.8 on the longest strand used here; at 28 leaves
    /// further down the size would reach zero. They turn alternately to either side.
    /// </summary>
    static Shape Tendril(int leaves) => Shape.Many(leaves, i =>
        Leaf(Palette.Basil.Darker(i % 3 * 0.1f)).Scale(1.4f - 0.05f * i).Turn(60, 180 + (i % 2 * 2 - 1) * 45, 0)
            .Move(0.2f * MathF.Sin(i), -0.65f * i, 0));
}
