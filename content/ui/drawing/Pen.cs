using SkiaSharp;

namespace Pizza.Content;

/// <summary>Paints figures, each over the last.</summary>
public sealed class Pen(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    public void Fill(Figure figure, Color color, float blur = 0)
    {
        using var paint = Paint(color);
        using var filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = filter;
        canvas.DrawPath(figure.Outline, paint);
    }

    public void Fill(Figure figure, Color top, Color bottom)
    {
        var bounds = figure.Outline.TightBounds;
        Shade(figure, SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [Skia(top), Skia(bottom)],
            SKShaderTileMode.Clamp));
    }

    /// <summary>Fills with rings of colour, from the figure's middle outwards.</summary>
    public void Radial(Figure figure, params Color[] colors)
    {
        var bounds = figure.Outline.TightBounds;
        var radius = MathF.Max(bounds.Width, bounds.Height) / 2;
        Shade(figure, SKShader.CreateRadialGradient(new(bounds.MidX, bounds.MidY), radius, Array.ConvertAll(colors, Skia),
            SKShaderTileMode.Clamp));
    }

    public void Stroke(Figure figure, Color color, float width)
    {
        using var paint = Paint(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
            (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(figure.Outline, paint);
    }

    /// <summary>A line along SVG path data.</summary>
    public void Line(string data, Color color, float width) => Stroke(Figure.Path(data), color, width);

    /// <summary>The house style: a plump shape with a cocoa outline, lit from above.</summary>
    public void Toy(Figure figure, Color color, float outline = 3.2f, float depth = 4)
    {
        if (outline > 0) Stroke(figure, Theme.Ink, 2 * outline);
        Fill(figure, Theme.Lit(color, 0.3f), color);
        Edge(figure, Theme.Shaded(color, 0.3f), -depth);
        Edge(figure, Color.White.WithAlpha(0.5f), depth * 0.55f);
    }

    /// <summary>A band inside the figure: along its top for a positive depth, along its bottom for a negative one.</summary>
    public void Edge(Figure figure, Color color, float depth) => Within(figure, () =>
    {
        canvas.ClipPath(figure.Moved(0, depth).Outline, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(Skia(color), SKBlendMode.SrcOver);
    });

    public void Within(Figure figure, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(figure.Outline, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws an icon's 100 x 100 square with its middle at a point.</summary>
    public void Place(float x, float y, float scale, float degrees, Action<Pen> draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-50, -50);
        draw(this);
        canvas.Restore();
    }

    static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    static SKPaint Paint(Color color) => new() { IsAntialias = true, Color = Skia(color) };

    void Shade(Figure figure, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(figure.Outline, paint);
        shader.Dispose();
    }
}
