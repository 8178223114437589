/*
 * Makes the parts that Homes and Landmarks put together: boxes, walls, roofs and what hangs on a
 * wall. They come back as shapes round a known origin, which callers turn, mirror and move; the
 * order matters, for turns and mirrors work about that origin. Layers that share a middle are
 * given different depths, so that the one meant to be seen stands in front.
 */
using static Pizza.Content.Palette;

namespace Pizza.Content;

/// <summary>What the town's buildings are made of. Walls stand on the ground; what goes on a wall faces -z from z = 0.</summary>
static class Masonry
{
    public static readonly Color Stone = Color.Hex(0xD8CBBB), Glass = Color.Hex(0x6FC4EE), RoofRed = Color.Hex(0xE85A3C);

    /// <summary>
    /// How far a gable roof reaches past the walls, at both gable ends and down both slopes.
    /// </summary>
    const float Eaves = 0.6f;

    /// <summary>A sharp box that stands on a height.</summary>
    public static Shape Block(float width, float height, float depth, Color color, float on = 0) =>
        Shape.Box(width, height, depth).Paint(color).Move(0, on + height / 2, 0);

    public static Shape Slab(float width, float height, float depth, Color color, float on = 0) =>
        Shape.RoundedBox(width, height, depth, 0.18f, 1).Paint(color).Move(0, on + height / 2, 0);

    /// <summary>
    /// The gradient is painted before the stone foot is added, so that the foot keeps its own
    /// colour.
    /// </summary>
    public static Shape Walls(float width, float height, float depth, Color color) =>
        Slab(width, height, depth, color).Gradient(color.Lighter(0.15f), color.Darker(0.08f))
            .Add(Slab(width + 0.3f, 0.7f, depth + 0.3f, Stone));

    /// <summary>Two tiled slopes over a ridge along x, with the gables between them.</summary>
    public static Shape GableRoof(float width, float depth, float rise, Color tiles, Color gable)
    {
        var (run, length) = (new Vector2(depth / 2, rise), width + 2 * Eaves);
        // The cottage's roof, 9 by 6 with a rise of 2.8, gets length 10.2 and slant 4.1 + 0.6 =
        // 4.7, hence 8 columns and 4 rows. The eaves alone are enough for one of each, so neither
        // count falls to zero.
        var (slant, columns, dice) = (run.Length() + Eaves, (int)(length / 1.15f), new Dice(1));
        var rows = (int)MathF.Round(slant / 1.15f);
        // One slope is laid flat, from the ridge at z = 0 towards -z. The 9 degrees lift a tile's
        // lower edge over the next row.
        var slope = Shape.Many(rows * columns, i => Shape.Box(length / columns - 0.07f, 0.26f, slant / rows + 0.15f)
            .Paint((point, _, _) => (point.Z < 0 ? tiles.Lighter(0.12f) : tiles.Darker(0.14f)).Darker(dice.Value() * 0.07f))
            .Turn(9, 0, 0)
            .Move((i % columns + 0.5f) * length / columns - length / 2, 0.3f, -(i / columns + 0.5f) * slant / rows));
        // Add changes the slope itself, so its result can be dropped. The dark sheet lies under
        // the gaps between the tiles.
        slope.Add(Shape.Box(length - 0.1f, 0.3f, slant).Paint(tiles.Darker(0.4f)).Move(0, 0.05f, -slant / 2),
            Shape.Box(0.3f, 0.55f, slant + 0.1f).Paint(Flour).Move(length / 2, 0.1f, -slant / 2).Mirror());
        // Tilts the slope, by 43 degrees for the cottage, and raises it to the ridge; Around(2)
        // then gives the slope at the back.
        return slope.Turn(-MathF.Atan2(run.Y, run.X) * Maths.RadToDeg, 0, 0).Move(0, rise, 0).Around(2).Add(
            Shape.Rod(new(-length / 2, rise + 0.35f, 0), new(length / 2, rise + 0.35f, 0), 0.36f, 8).Paint(tiles.Darker(0.12f)),
            Shape.Extrude([new(-run.X, 0), new(run.X, 0), new(0, rise)], width - 0.05f).Paint(gable).Turn(-90, 90, 0));
    }

    /// <summary>Rings of tiles that narrow to <paramref name="top"/> of the outline.</summary>
    public static Shape TieredRoof(Vector2[] outline, float rise, Color tiles, float top = 0, int tiers = 5) =>
        Shape.Many(tiers, i =>
        {
            // With top 0 and three tiers the sizes run from 1 to 0.67, 0.67 to 0.33 and 0.33 to 0.
            float lower = Maths.Lerp(1, top, (float)i / tiers), upper = Maths.Lerp(1, top, (i + 1f) / tiers);
            float foot = rise * i / tiers, head = foot + rise / tiers;
            Color edge = tiles.Darker(0.3f), lit = tiles.Lighter(0.15f), shaded = tiles.Darker(0.12f);
            // A ring given twice in two colours makes a sharp edge instead of a blend. The 0.94
            // draws a tier's head in under the foot of the next, and the ring of size 0 closes the
            // top.
            return Shape.Loft(outline,
            [
                (lower, foot - 0.2f, edge), (lower, foot + 0.1f, edge), (lower, foot + 0.1f, lit),
                (upper * 0.94f, head, shaded), (upper * 0.94f, head, tiles), (0, head, tiles),
            ]);
        });

    /// <summary>Centred on its glass.</summary>
    public static Shape Window(Color? shutters = null, float width = 1.3f, float height = 1.6f)
    {
        var window = Shape.Box(width + 0.4f, height + 0.4f, 0.24f).Paint(Flour).Add(
            Shape.Box(width, height, 0.3f).Gradient(Glass.Lighter(0.5f), Glass.Darker(0.2f)),
            Shape.Box(0.13f, height, 0.36f).Add(Shape.Box(width, 0.13f, 0.36f)).Paint(Flour),
            Block(width + 0.7f, 0.18f, 0.6f, Flour, -height / 2 - 0.3f));
        return shutters is { } color
            ? window.Add(Shape.Box(0.55f, height + 0.3f, 0.3f).Paint(color).Move(width / 2 + 0.48f, 0, 0).Mirror())
            : window;
    }

    /// <summary>
    /// The offsets count from the middle of the glass and suit the default window of 1.3 by 1.6, so
    /// call this before moving it.
    /// </summary>
    public static Shape WithFlowers(this Shape window, Color petals) => window.Add(
        Block(1.8f, 0.45f, 0.6f, Walnut, -1.45f).Move(0, 0, -0.35f),
        Shape.Many(5, i =>
            Shape.Sphere(0.28f, 6).Paint(i % 2 == 0 ? petals : Plants.Leaves).Move(i * 0.35f - 0.7f, -0.9f, -0.45f)));

    public static Shape Porthole(float radius = 0.6f) =>
        Shape.Cylinder(radius + 0.2f, 0.24f, 0, 12).Paint(Flour)
            .Add(Shape.Cylinder(radius, 0.3f, 0, 12).Paint(Glass)).Turn(-90, 0, 0);

    /// <summary>An arched door over a step.</summary>
    public static Shape Door(Color color, float width = 1.6f, float height = 2.9f) => Shape.Merge(
        Arch(width + 0.5f, height + 0.25f, 0.4f).Paint(Flour),
        Arch(width, height, 0.5f).Gradient(color, color.Darker(0.15f)),
        Shape.Sphere(0.14f, 6).Paint(Gold).Move(width * 0.28f, height * 0.45f, -0.3f),
        Slab(width + 1, 0.36f, 1.8f, Stone));

    public static Shape Chimney(float height, Color color) =>
        Slab(1.2f, height, 1.2f, color)
            .Add(Slab(1.55f, 0.45f, 1.55f, color.Lighter(0.5f), height - 0.2f), Block(0.8f, 0.1f, 0.8f, Cocoa, height + 0.2f));

    /// <summary>A striped canopy with a scalloped hem, hung from its back edge.</summary>
    public static Shape Awning(float width, float reach, Color color, int stripes)
    {
        var stripe = width / stripes;
        // Moved forward by half the reach before the turn, a stripe tilts about its back edge. The
        // scallop goes where the front edge lands: for a reach of 1.7, 0.8 down and 1.5 out.
        return Shape.Many(stripes, i => Shape.Box(stripe, 0.16f, reach).Move(0, 0, -reach / 2).Turn(-28, 0, 0)
            .Add(Shape.Ellipsoid(stripe / 2, stripe * 0.55f, 0.12f, 8)
                .Move(0, -reach * Maths.SinDeg(28), -reach * Maths.CosDeg(28)))
            .Paint(i % 2 == 0 ? color : Flour).Move((i + 0.5f) * stripe - width / 2, 0, 0));
    }

    /// <summary>A floor with a railing along its front.</summary>
    public static Shape Balcony(float width, Color color)
    {
        // This counts the gaps: a width of 3.6 gives 6 of 0.6, and 7 bars. The width has to be at
        // least 0.55, so that there is a gap to divide by.
        var bars = (int)(width / 0.55f);
        return Block(0.2f, 1, 0.16f, color).Repeat(bars + 1, Vector3.Right * width / bars).Move(-width / 2, 0, -1.05f)
            .Add(Block(width + 0.3f, 0.2f, 0.28f, color, 1).Move(0, 0, -1.05f),
                Block(width + 0.3f, 0.25f, 1.2f, color.Darker(0.15f), -0.2f).Move(0, 0, -0.6f));
    }

    /// <summary>Puts a part on both side walls of a building of this width.</summary>
    public static Shape OnSides(this Shape part, float width, float height) =>
        part.Turn(0, 90, 0).Move(-width / 2, height, 0).Mirror();

    /// <summary>
    /// The half circle is centred half a width below the top, so the arch ends exactly at its
    /// height: for 1.6 by 2.9, centre 2.1 and radius 0.8. It is extruded lying and then stood up.
    /// </summary>
    static Shape Arch(float width, float height, float thickness) =>
        Shape.Extrude(
            [new(-width / 2, 0), new(width / 2, 0), .. Outline.Arc(new(0, height - width / 2), width / 2, 0, 180, 6)], thickness)
            .Turn(-90, 0, 0);
}
