/*
 * Draws textures into a widget's rectangle, whole, sliced, partly filled or round. An Image first
 * settles its area, then either fans triangles round the centre for a radial fill or cuts the area
 * into nine cells, of which it draws what the fill leaves visible. A RawImage draws one quad or a
 * fan that makes an oval. Everything ends in the draw list's Quad and Triangle, with uvs cut in
 * step with the positions.
 */
namespace Engine;

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>
/// A sprite, nine-sliced if it has a border; without one, a plain rectangle. It can be shown in part, as a gauge.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>
    /// A multiple of 8, so that some step ends exactly on each corner of the rectangle, 45 degrees
    /// being 6 steps; otherwise a full fill would cut the corners off.
    /// </summary>
    const int RadialSteps = 48;

    public Sprite? Sprite { get; set; }
    public bool PreserveAspect { get; set; }

    /// <summary>From the left, from the bottom, or clockwise from the top.</summary>
    public FillMethod Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    protected internal override void Draw(WidgetDrawList list)
    {
        var (area, uv, texture) = (Rect.Rect, Sprite?.Uv ?? Engine.Rect.Unit, Sprite?.Texture ?? Texture.White);
        if (PreserveAspect && Sprite is not null)
        {
            // The smaller ratio makes both sides fit: a 200 by 100 sprite in a 100 by 100 area
            // gets scale 0.5 and is drawn 100 by 50, centred.
            var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = new(area.Center - size / 2, size);
        }
        if (Fill == FillMethod.Radial)
        {
            DrawSector(list, texture, area, uv);
            return;
        }

        var shown = Fill switch
        {
            FillMethod.Horizontal => area with { Width = area.Width * FillAmount },
            FillMethod.Vertical => area with { Height = area.Height * FillAmount },
            _ => area,
        };
        var (border, natural) = (Sprite?.Border ?? default, Sprite?.Size ?? Vector2.One);
        Vector2 low = new(border.X, border.Y), high = new(border.Z, border.W);
        // Shrinks borders that do not fit, so that they meet instead of overlapping: 30 and 30 in
        // a width of 40 become 20 each. The 1e-3 avoids a division by zero where there is no
        // border.
        var squeeze = MathF.Min(1,
            MathF.Min(area.Width / MathF.Max(low.X + high.X, 1e-3f), area.Height / MathF.Max(low.Y + high.Y, 1e-3f)));
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvLines = [uv.Min, uv.Min + low / natural * uv.Size, uv.Max - high / natural * uv.Size, uv.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            // Cropping the uv from its low corner is right because a fill takes away only from the
            // right or the top. Without a border just the middle cell has any size; the empty ones
            // are skipped before the division by their size.
            Rect whole = Cell(lines, cell), wholeUv = Cell(uvLines, cell), part = whole.Intersect(shown);
            if (part.Width > 0 && part.Height > 0)
                list.Quad(texture, part, new(wholeUv.Min, wholeUv.Size * part.Size / whole.Size), Color);
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) =>
        Engine.Rect.Between(new(lines[cell % 3].X, lines[cell / 3].Y), new(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));

    void DrawSector(WidgetDrawList list, Texture texture, Rect area, Rect uv)
    {
        // The last triangle stops at the fill itself: 0.26 gives 12.48 steps, hence 13 triangles,
        // the last ending at 0.26 and not at 13/48. A fill of 0 draws none.
        for (var step = 0; step < RadialSteps * FillAmount; step++)
        {
            Vector2 a = Rim(step / (float)RadialSteps), b = Rim(MathF.Min((step + 1f) / RadialSteps, FillAmount));
            list.Triangle(texture, Color,
                [area.Center, area.Center + a * area.Size, area.Center + b * area.Size],
                [uv.Center, uv.Center + a * uv.Size, uv.Center + b * uv.Size]);
        }

        // Gives the point where a ray from the centre meets the edge of a unit square: no turn
        // gives (0, 0.5), an eighth gives (0.5, 0.5).
        static Vector2 Rim(float turn)
        {
            var direction = new Vector2(Maths.SinDeg(turn * 360), Maths.CosDeg(turn * 360));
            return direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        }
    }
}

/// <summary>A bare texture, such as a camera's or a video's.</summary>
public sealed class RawImage : Graphic
{
    const int RoundStep = 10;

    public Texture? Texture { get; set; }
    public Rect Uv { get; set; } = Engine.Rect.Unit;

    /// <summary>Shows only the oval that fits the rectangle.</summary>
    public bool IsRound { get; set; }

    protected internal override void Draw(WidgetDrawList list)
    {
        var (area, texture) = (Rect.Rect, Texture ?? Texture.White);
        if (!IsRound) list.Quad(texture, area, Uv, Color);
        for (var degrees = 0; IsRound && degrees < 360; degrees += RoundStep)
        {
            // Scaling one offset by width and height separately makes the oval, and the same
            // offset picks the matching point of the uv.
            Vector2 a = Vector3.OnCircle(degrees + RoundStep).XZ / 2, b = Vector3.OnCircle(degrees).XZ / 2;
            list.Triangle(texture, Color,
                [area.Center, area.Center + a * area.Size, area.Center + b * area.Size],
                [Uv.Center, Uv.Center + a * Uv.Size, Uv.Center + b * Uv.Size]);
        }
    }
}
