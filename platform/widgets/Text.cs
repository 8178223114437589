namespace Engine;

public enum TextAlignment { Left, Center, Right }

/// <summary>Outlined lettering, centred on the height of its rectangle. It shrinks until it fits.</summary>
public sealed class Text : Graphic
{
    const float LineSpacing = 1.22f, SmallestScale = 0.4f;

    readonly List<string> lines = [];
    readonly List<Shown?> shown = [], awaited = [];
    (string Value, Font Font, int FontSize, Vector2 Room) laidOutFor;
    int fittedSize;
    (WidgetDrawList? List, long Fill) drawnIn;

    public string Value { get; set; } = "";
    public Font Font { get; set; } = Font.Default;
    public int FontSize { get; set; } = 48;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public bool Wraps { get; set; }

    /// <summary>The outline's width as a share of the font size; 0 for none. It also hangs a little lower, as a shadow.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Pixels to a unit: more than 1 keeps a text sharp that is shown enlarged.</summary>
    public int Density { get; set; } = 1;

    public float PreferredWidth => Font.Measure(Value, FontSize);

    /// <summary>The width of the blanks that the text starts with.</summary>
    public float IndentWidth => PreferredWidth - Font.Measure(Value.AsSpan().TrimStart(), FontSize);

    /// <summary>The share of <see cref="FontSize"/> at which the text is shown.</summary>
    public float FittedScale => Fit() / (float)FontSize;

    protected internal override void Draw(WidgetDrawList list)
    {
        var size = Fit();
        var outline = Outline > 0 ? (int)MathF.Ceiling(size * Outline) : 0;
        Choose(list, outline);
        if (outline > 0) DrawLines(list, OutlineColor.WithAlpha(OutlineColor.A * Color.A), line => line.Outline);
        DrawLines(list, Color, line => line.Letters);
    }

    /// <summary>
    /// Picks the pictures of each line. Where a worker has still to paint a line's new pictures, the line shows the newest of
    /// its earlier ones that is ready, or nothing if it had none or was not on show just now: a frame or two later, but not a
    /// frame held up, and a text that changes in every frame still moves on.
    /// </summary>
    void Choose(WidgetDrawList list, int outline)
    {
        if (drawnIn.List != list || list.Fills - drawnIn.Fill > 1)
        {
            shown.Clear();
            awaited.Clear();
        }
        drawnIn = (list, list.Fills);
        MatchLines(shown);
        MatchLines(awaited);
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Length == 0)
            {
                (shown[i], awaited[i]) = (null, null);
                continue;
            }
            var line = new Shown(Picture(lines[i], 0, list.MayPaintLate),
                outline > 0 ? Picture(lines[i], outline, list.MayPaintLate) : null, Font.Measure(lines[i], fittedSize));
            var isReady = !list.MayPaintLate || line.IsReady;
            if (isReady) shown[i] = line;
            else if (awaited[i] is { IsReady: true } earlier) shown[i] = earlier;
            awaited[i] = isReady ? null : line;
        }
    }

    void MatchLines(List<Shown?> perLine)
    {
        if (perLine.Count > lines.Count) perLine.RemoveRange(lines.Count, perLine.Count - lines.Count);
        while (perLine.Count < lines.Count) perLine.Add(null);
    }

    Texture Picture(string line, int outline, bool mayPaintLate) => mayPaintLate
        ? Lettering.PictureSoon(Font, line, fittedSize * Density, outline * Density)
        : Lettering.Picture(Font, line, fittedSize * Density, outline * Density);

    void DrawLines(WidgetDrawList list, Color color, Func<Shown, Texture?> pictureOf)
    {
        var area = Rect.Rect;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i] is not { } line || pictureOf(line) is not { } picture) continue;
            var slack = (area.Width - line.Width) / 2 * ((int)Alignment - 1);
            var centre = area.Center + new Vector2(slack, ((lines.Count - 1) / 2f - i) * fittedSize * LineSpacing);
            var size = new Vector2(picture.Width, picture.Height) / Density;
            list.Quad(picture, new(centre - size / 2, size), Engine.Rect.Unit, color);
        }
    }

    int Fit()
    {
        var room = Rect.Size;
        if (laidOutFor == (Value, Font, FontSize, room)) return fittedSize;
        laidOutFor = (Value, Font, FontSize, room);
        for (fittedSize = FontSize; ; fittedSize--)
        {
            Break(Wraps ? room.X : float.PositiveInfinity);
            var fits = (lines.Count * LineSpacing - 0.25f) * fittedSize <= room.Y && Widest() <= room.X + 0.5f;
            if (fits || fittedSize <= MathF.Max(FontSize * SmallestScale, 1)) return fittedSize;
        }
    }

    float Widest() => lines.Max(line => Font.Measure(line, fittedSize));

    void Break(float width)
    {
        lines.Clear();
        foreach (var paragraph in Value.Split('\n'))
        {
            var (start, lastBreak) = (0, 0);
            for (var i = 1; i < paragraph.Length; i++)
            {
                if (paragraph[i - 1] == ' ' || Font.IsIdeographic(paragraph[i]) && !char.IsPunctuation(paragraph[i]))
                    lastBreak = i;
                if (lastBreak <= start || Font.Measure(paragraph.AsSpan(start..(i + 1)).TrimEnd(), fittedSize) <= width) continue;
                lines.Add(paragraph[start..lastBreak].TrimEnd());
                start = lastBreak;
            }
            lines.Add(paragraph[start..]);
        }
    }

    /// <param name="Width">The line's width at the size it was painted at.</param>
    readonly record struct Shown(Texture Letters, Texture? Outline, float Width)
    {
        public bool IsReady => !Letters.IsPainting && Outline?.IsPainting != true;
    }
}
