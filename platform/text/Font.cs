using SkiaSharp;

namespace Engine;

/// <summary>Installed font families in order of preference. Each character comes from the first that has it.</summary>
public sealed class Font
{
    const float MeasuringSize = 100, LetterSpacing = 0.015f, MarkMargin = 0.12f;

    /// <summary>Marks that fonts set in a square of their own, whose blank part would push a short line off centre.</summary>
    const string WideMarks = "！？：・";

    // Keyed by the list of families, so that the fonts of a restarted game find their glyphs again.
    static readonly Dictionary<string, Dictionary<char, Glyph>> Glyphs = [];
    static readonly Dictionary<string, SKTypeface?> Faces = [];

    public required string[] families;

    public static Font Default { get; set; } = new() { families = ["DejaVu Sans"] };

    internal string Key => field ??= string.Join(',', families);

    Dictionary<char, Glyph> Known => field ??= Glyphs.TryGetValue(Key, out var known) ? known : Glyphs[Key] = [];

    /// <summary>Chinese and Japanese may break anywhere, and clog when thickened.</summary>
    public static bool IsIdeographic(char character) => character >= '\u2E80';

    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var character in text) width += GlyphOf(character).Advance;
        return width * size;
    }

    internal Glyph GlyphOf(char character) =>
        Known.TryGetValue(character, out var glyph) ? glyph : Known[character] = Trace(character);

    Glyph Trace(char character)
    {
        var text = character.ToString();
        var face = families.Select(Installed).FirstOrDefault(face => face is not null && Has(face, text))
            ?? SKFontManager.Default.MatchCharacter(character) ?? SKTypeface.Default;
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var outline = font.GetTextPath(text);
        outline.Transform(SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize));
        var advance = font.MeasureText(text) / MeasuringSize + (IsIdeographic(character) ? 0 : LetterSpacing);
        if (WideMarks.Contains(character))
        {
            advance = outline.TightBounds.Width + 2 * MarkMargin;
            outline.Transform(SKMatrix.CreateTranslation(MarkMargin - outline.TightBounds.Left, 0));
        }
        // Worked out now, since painters on several threads may share the outline, and a path works out its bounds when first drawn.
        _ = outline.Bounds;
        return new(outline, advance);
    }


    static SKTypeface? Installed(string family)
    {
        if (Faces.TryGetValue(family, out var face)) return face;
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return Faces[family] = styles.Count > 0 ? styles.CreateTypeface(SKFontStyle.Bold) : null;
    }

    static bool Has(SKTypeface face, string text)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyphs(text);
    }

    /// <summary>A character's outline and width at size 1.</summary>
    internal readonly record struct Glyph(SKPath Outline, float Advance);
}
