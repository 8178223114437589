/*
 * Builds the fixed parts of the cook's side from measures in RoomPlan, so that worktop, walls and
 * counter meet along shared edges. Build places the three pieces made here at the room's origin,
 * together with the props and stores, and puts the prize stage at its own spot. Surfaces that must
 * join are cut from common limits and overlap slightly, so moving one limit moves its neighbours
 * too.
 */
using static Pizza.Content.Joinery;
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The cook's side of the counter: the worktop, the tiled walls and the awning over the hatch.</summary>
static class Kitchen
{
    const float BoardSpan = 24, TileSpan = 20, WallLeft = -100, WallRight = 100, WallTop = 70, FloorFront = -70;

    /// <summary>Half the width over which the oven's floor takes the place of the boards.</summary>
    const float OvenHole = 8.5f;

    /// <summary>Neighbouring stretches of boards overlap by this much, so that no crack shows between them.</summary>
    const float Lap = 0.02f;

    /// <summary>
    /// Stays 8 inside the worktop's left, right and front edges, so its border on the floor lies
    /// beneath the worktop.
    /// </summary>
    static readonly Rect UnderCupboards = Rect.Between(new(WorktopLeft + 8, WorktopFront + 8), new(WorktopRight - 8, KitchenWall + 1));

    /// <summary>
    /// The floured patch is framed by plain boards in front and at both sides. Before the oven the
    /// boards end at Oven.Front + 0.5, where the oven's floor takes over. Oven.Front is measured
    /// from the baking point but used here as a depth in the room, which counts on the baking point
    /// lying at depth 0.
    /// </summary>
    static readonly Scenery Table = new("Worktop", () =>
    [
        Boards(-12, 12, -12, CounterFront).In(Facings.FlouredBoards),
        Shape.Merge(
            Boards(-12, 12, WorktopFront, -12),
            Boards(WorktopLeft, -12, WorktopFront, KitchenWall),
            Boards(12, BakingPoint.X - OvenHole, WorktopFront, KitchenWall),
            Boards(BakingPoint.X - OvenHole, BakingPoint.X + OvenHole, WorktopFront, Oven.Front + 0.5f),
            Boards(BakingPoint.X + OvenHole, WorktopRight, WorktopFront, KitchenWall)).In(Facings.Boards),
        Shape.Merge(
            Beam(WorktopRight - WorktopLeft + 2, 2.4f, 1.6f, Palette.Walnut)
                .Move((WorktopLeft + WorktopRight) / 2, -1.1f, WorktopFront),
            Beam(1.6f, 2.4f, KitchenWall - WorktopFront, Palette.Walnut).Move(WorktopLeft, -1.1f, (KitchenWall + WorktopFront) / 2),
            Wall(WorktopLeft + 1, WorktopRight - 1, Floor, Worktop - 1, WorktopFront + 1).Paint(Palette.Teal),
            Shape.Box(0.2f, 17, KitchenWall - WorktopFront - 2).Paint(Palette.Teal)
                .Move(WorktopLeft + 1.1f, Floor + 8.5f, (KitchenWall + WorktopFront) / 2),
            Shape.Many(6, i => CupboardDoor().Move(WorktopLeft + 9.2f + 15.5f * i, -10, WorktopFront + 0.8f))),
    ]);

    /// <summary>
    /// The two walls leave the hatch open between them. Their tiles are mapped from the position in
    /// the room after merging, so the rows run on at the same height on both sides.
    /// </summary>
    static readonly Scenery Walls = new("Walls", () =>
    [
        Shape.Merge(Wall(WallLeft, HatchLeft, Floor, WallTop, KitchenWall, 9),
            Wall(HatchRight, WallRight, Floor, WallTop, KitchenWall, 9))
            .MapUvs(point => point.XY / TileSpan).Grounded(12).In(Facings.WallTiles),
        Chequers(WallLeft, WallRight, FloorFront, KitchenWall, 14, UnderCupboards).Move(0, -0.1f, 0),
        Shape.Merge(Post(HatchLeft), Post(HatchRight), Awning().Move((HatchLeft + HatchRight) / 2, 38, KitchenWall - 2)),
    ]);

    /// <summary>
    /// The shade grows from nothing at height 4 to 0.3 at height 7, which darkens the tiles under
    /// the counter's top.
    /// </summary>
    static readonly Scenery CounterTiles = new("Counter", () =>
    [
        Wall(HatchLeft, HatchRight, Worktop, CounterTop - 1, CounterFront, 1.7f).MapUvs(point => point.XY / 6.4f)
            .Shade(point => 0.3f * Maths.SmoothStep(4, 7, point.Y)).Grounded(1.6f).In(Facings.Majolica),
        Shape.Merge(
            Beam(HatchRight - HatchLeft, 0.6f, 0.5f, Palette.Walnut, 0.2f)
                .Move((HatchLeft + HatchRight) / 2, 0.1f, CounterFront - 0.1f),
            Beam(1.6f, CounterTop - 0.6f, 9, Palette.Walnut).Repeat(2, new(HatchRight - HatchLeft, 0, 0))
                .Move(HatchLeft, 3.3f, CounterFront + 4.1f)),
    ]);

    public static void Build(Node room)
    {
        foreach (var piece in (Scenery[])[Table, Walls, CounterTiles, TableProps.Scenery, Stores.Scenery]) piece.Place(room);
        PrizeStage.Scenery.Place(room, Stage);
    }

    // The wood is brightest under the dough, which draws the eye there.
    static Shape Boards(float left, float right, float near, float far) =>
        Ground(left - Lap, right + Lap, near - Lap, far, Worktop, 3).PlanarUvs(BoardSpan)
        .Shade(point => 0.12f * Maths.SmoothStep(5, 13, point.XZ.Length()) + 0.22f * Maths.SmoothStep(5.5f, CounterFront, point.Z));

    static Shape CupboardDoor() =>
        Beam(13.5f, 13, 1, Palette.Teal.Lighter(0.2f)).Add(Shape.Sphere(0.9f, 8).Paint(Palette.Gold).Move(0, 4, -1));

    /// <summary>
    /// Lowered by 1, so it runs from CounterTop - 1 to WallTop - 1 and its foot sinks into the
    /// counter.
    /// </summary>
    static Shape Post(float x) =>
        Beam(2.6f, WallTop - CounterTop, 3, Palette.Walnut).Move(x, (WallTop + CounterTop) / 2 - 1, KitchenWall);

    static Shape Awning()
    {
        // Needs to be odd: the whole division gives 6, so the stripes run from -6 to 6 about the
        // middle, and both outer ones are red.
        const int Stripes = 13;
        const float Width = 3.4f;
        return Shape.Many(Stripes, i =>
        {
            var cloth = i % 2 == 0 ? Palette.Tomato : Palette.Flour;
            // The arch is turned upside down to hang from height 3; being 4.7 tall, it reaches
            // down to -1.7.
            var scallop = Plaque(Arch(Width, 3 + Width / 2, 8), 0.4f, cloth).Turn(0, 0, 180).Move(0, 3, 0);
            // The cloth starts at 2.8, just under the scallop's top edge, so the two overlap. The
            // square root bends it most at its foot: a quarter of the way up it already has half
            // its depth of 2.
            var slope = Shape.Sheet(1, 4, (u, v) => new((u - 0.5f) * Width, 2.8f + 30 * v, 2 * MathF.Sqrt(v)))
                .Paint(cloth.Darker(0.08f));
            return scallop.Add(slope).Move((i - Stripes / 2) * Width, 0, 0);
        });
    }
}
