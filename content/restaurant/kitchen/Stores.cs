/*
 * Arranges wood, flour and jars from Groceries along the way, with soft shadows under those on the
 * worktop. The shadows are placed by hand, so moving a pile or sack means moving its spot too.
 */
using static Pizza.Content.Groceries;
using static Pizza.Content.Joinery;
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The stores that the camera passes on its way to the oven and to the prizes.</summary>
static class Stores
{
    public static readonly Scenery Scenery = new("Stores", () =>
    [
        Shape.Merge(Woodpile().Move(18, Worktop, 2), FlourSack().Scale(0.7f).Move(14.5f, Worktop, 6.4f)),
        Shape.Merge(FlourSack().Move(-28, Worktop, 11), Shelf().Move(-30, 18, KitchenWall - 2), Shelf()
            .Move(-30, 30, KitchenWall - 2)),
        Shadows(Spot(11, 11, 18, Worktop, 1.5f), Spot(8, 8, 14.5f, Worktop, 6), Spot(12, 12, -27.5f, Worktop, 10.5f)),
    ]);

    /// <summary>
    /// Rows hold 3, 2 and 1 logs, each shifted by half a log's spacing to rest in the gaps below.
    /// Only the middle row sits 0.4 forward, as -1 % 2 is -1.
    /// </summary>
    static Shape Woodpile() =>
        Shape.Many(3, row => Log(0.95f, 6).Repeat(3 - row, new(1.95f, 0, 0)).Move(row * 0.97f - 2, row * 1.65f, -row % 2 * 0.4f));

    /// <summary>
    /// The board is lowered by half its thickness, so its top is at 0, where the jars stand.
    /// </summary>
    static Shape Shelf() => Beam(13, 1, 4.4f, Palette.Walnut, 0.3f).Move(0, -0.5f, 0)
        .Add(Jar(Palette.Tomato).Move(-4, 0, 0), Jar(Palette.Basil), Jar(Palette.Butter).Move(4, 0, 0));
}
