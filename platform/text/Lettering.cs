using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Lines of text as white pictures, to be tinted when drawn. A line lies in the middle of its picture.</summary>
static class Lettering
{
    const int MaxCached = 300;
    const float Thickening = 0.035f, IdeographThickening = 0.012f;

    /// <summary>From the middle of a line down to its baseline.</summary>
    const float BaselineDrop = 0.36f;

    /// <summary>How much lower an outline also hangs, as a share of its width.</summary>
    const float ShadowDrop = 0.8f;

    static readonly Dictionary<(string Font, string Line, int Size, int Outline), Texture> Cache = [];

    /// <param name="outline">How many pixels the letters are swollen by, for the picture that goes behind them.</param>
    public static Texture Picture(Font font, string line, int size, int outline) => Cached(font, line, size, outline, out _);

    /// <summary>
    /// Like <see cref="Picture"/>, but a picture not seen before is painted on a worker, and is <see cref="Texture.IsPainting"/>
    /// until that is done.
    /// </summary>
    public static Texture PictureSoon(Font font, string line, int size, int outline)
    {
        var picture = Cached(font, line, size, outline, out var isNew);
        if (isNew) picture.PaintAhead();
        return picture;
    }

    static Texture Cached(Font font, string line, int size, int outline, out bool isNew)
    {
        isNew = !Cache.TryGetValue((font.Key, line, size, outline), out var picture);
        if (!isNew) return picture!;
        if (Cache.Count >= MaxCached) Cache.Clear();
        picture = Draw(font, line, size, outline);
        picture.IsFleeting = true;
        return Cache[(font.Key, line, size, outline)] = picture;
    }

    static Texture Draw(Font font, string line, int size, int outline)
    {
        var (length, margin) = (font.Measure(line, size), outline + size / 8 + 2);
        var (width, height) = ((int)length + 2 * margin, (int)(size * 1.2f) + 2 * (margin + outline));
        // Looked up here, since a font learns its glyphs on the main thread and the painting may happen on a worker.
        // A loop rather than a query: the library's code for an array of these pairs is not compiled ahead.
        var glyphs = new (Font.Glyph, bool)[line.Length];
        for (var i = 0; i < line.Length; i++) glyphs[i] = (font.GlyphOf(line[i]), Font.IsIdeographic(line[i]));
        return Texture.Drawn(width, height, isStencil: true, canvas =>
        {
            canvas.Translate((width - length) / 2, height / 2f + size * BaselineDrop);
            canvas.Scale(size);
            var swelling = outline / (float)size;
            Write(canvas, glyphs, swelling, drop: 0, SKBlendMode.SrcOver);
            if (outline == 0) return;

            // Hollow, so that an outline does not show through letters that fade.
            Write(canvas, glyphs, swelling, swelling * ShadowDrop, SKBlendMode.SrcOver);
            Write(canvas, glyphs, -1f / size, drop: 0, SKBlendMode.DstOut);
        });
    }

    static void Write(SKCanvas canvas, (Font.Glyph Shape, bool IsIdeograph)[] glyphs, float swelling, float drop, SKBlendMode blending)
    {
        using var paint =
            new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round, BlendMode = blending };
        canvas.Save();
        canvas.Translate(0, drop);
        foreach (var (glyph, isIdeograph) in glyphs)
        {
            var stroke = (isIdeograph ? IdeographThickening : Thickening) + 2 * swelling;
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(glyph.Outline, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, MathF.Max(stroke, 0));
            if (stroke > 0) canvas.DrawPath(glyph.Outline, paint);
            canvas.Translate(glyph.Advance, 0);
        }
        canvas.Restore();
    }
}

/// <summary>Textures painted with a canvas, whose origin is at the top left.</summary>
public static class CanvasTextures
{
    extension(Texture)
    {
        /// <param name="isStencil">Keeps only the alpha, on white.</param>
        public static Texture Drawn(int width, int height, bool isStencil, Action<SKCanvas> draw) => new(width, height, pixels =>
        {
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(1, -1, 0, height / 2f);
            draw(canvas);

            // Painting is quicker with premultiplied alpha, so the pixels are straightened only at the end.
            using var straight = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var painted = bitmap.PeekPixels();
            painted.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
            MemoryMarshal.Cast<byte, uint>(straight.GetPixelSpan()).CopyTo(pixels);
            if (!isStencil) return;
            foreach (ref var pixel in pixels) pixel |= 0xFFFFFF;
        });
    }
}
