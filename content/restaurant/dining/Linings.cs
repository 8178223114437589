/*
 * Models the back wall and the floor in a plain and a fine version. Shade is painted on vertices,
 * so the surfaces that need a gradient are divided into cells or tiles. Lit and NearWall are
 * shared by the two versions, so the room's light stays the same when one replaces the other.
 */
using static Pizza.Content.Joinery;
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The dining room's wall and floor, plain and fine.</summary>
static class Linings
{
    const float Dado = 2, Span = 2 * DiningHalfWidth;

    static readonly (Vector3 Place, float Width, float Height)[] Pictures =
        [(new(20, 40, BackWall - 1), 13, 16), (new(20, 23, BackWall - 1), 11, 11), (new(-27, 36, BackWall - 1), 11, 14)];

    public static readonly Scenery PlasterWall = new("Plaster", () =>
    [
        Lit(Plaster())
            .Add(Beam(Span, 4, 2, Palette.Walnut).Move(0, Floor + 2, BackWall), BareBricks(20, 44), BareBricks(-27, 30)),
    ]);

    public static readonly Scenery PanelledWall = new("Panelling", () =>
    [
        Lit(Wallpaper()).Add(Wainscot(), Shape.Many(Pictures.Length, Frame)),
        Shape.Many(Pictures.Length, Print).In(Paintings.Prints),
    ]);

    public static readonly Scenery BoardFloor = new("Boards", () =>
    [
        Ground(-DiningHalfWidth, DiningHalfWidth, CounterBack, BackWall, Floor, 12).Shade(NearWall)
            .MapUvs(point => new(point.Z / 90, point.X / 30)).In(Facings.FloorBoards),
    ]);

    public static readonly Scenery TiledFloor = new("Tiles", () =>
        [Chequers(-DiningHalfWidth, DiningHalfWidth, CounterBack, BackWall, 14).Shade(NearWall)]);

    static float NearWall(Vector3 point) => 0.3f * Maths.SmoothStep(BackWall - 30, BackWall, point.Z);

    /// <summary>
    /// Walls darken by up to 0.28 from height 40 to the ceiling, and by up to 0.35 towards the
    /// floor. Whatever is added after this call keeps its own brightness.
    /// </summary>
    static Shape Lit(Shape wall) => wall.Shade(point => 0.28f * Maths.SmoothStep(40, Ceiling, point.Y)).Grounded(22, Floor);

    static Shape Plaster() => Wall(-DiningHalfWidth, DiningHalfWidth, Floor, Ceiling, BackWall, 6)
        .Paint(Color.Hex(0xFFE6BC)).Mottle(Color.Hex(0xF5D2A0), 0.05f);

    /// <summary>
    /// The 32 strips of 6 fill the span of 192. Separate sheets keep the stripes' borders sharp.
    /// </summary>
    static Shape Wallpaper() => Shape.Many(32, i => Wall(0, 6, Dado, Ceiling, BackWall, 11)
        .Move(6 * i - DiningHalfWidth, 0, 0).Paint(Color.Hex(i % 2 == 0 ? 0xB4E4C8u : 0xD6F2D8u)));

    /// <summary>
    /// Two bricks lie below, one above, and one at either side of the middle row.
    /// </summary>
    static Shape BareBricks(float x, float y) => Shape.Many(5, i =>
        Beam(5.4f, 2.4f, 1, Palette.Terracotta.Lighter(0.3f + i % 3 * 0.08f))
            .Move(x + 3 * i - 6, y + (i == 2 ? 1 : -(i % 2)) * 2.9f, BackWall));

    static Shape Wainscot() =>
        Wall(-DiningHalfWidth, DiningHalfWidth, Floor, Dado, BackWall - 0.2f).Paint(Palette.Teal.Darker(0.12f))
            .Add(Beam(9, 12, 1, Palette.Teal.Lighter(0.12f)).Repeat(16, new(12, 0, 0))
                .Move(6 - DiningHalfWidth, Floor + 11, BackWall - 0.3f))
            .Grounded(16, Floor)
            .Add(Beam(Span, 2, 2, Palette.Flour).Move(0, Dado, BackWall))
            .Add(Beam(Span, 3, 2, Palette.Flour).Move(0, Floor + 1.5f, BackWall));

    static Shape Frame(int index) =>
        Beam(Pictures[index].Width + 2, Pictures[index].Height + 2, 1.6f, Palette.Walnut).Move(Pictures[index].Place);

    static Shape Print(int index)
    {
        var (place, width, height) = Pictures[index];
        // The prints share one picture, a quarter each: 0 and 1 are centred at v = 0.75, 2 at
        // 0.25. There is room for four.
        var quarter = new Vector2(0.25f + index % 2 * 0.5f, 0.75f - index / 2 * 0.5f);
        // The longer side fills the quarter and the shorter keeps its proportion: 13 x 16 covers
        // 0.41 by 0.5. The mapping needs the print centred on the origin, so the move comes last.
        return WallSpot(width, height, 0, 0, -1).MapUvs(point => quarter + point.XY / MathF.Max(width, height) / 2).Move(place);
    }
}
