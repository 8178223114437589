/*
 * Renders a short film in memory, one JPEG for each frame. The first read of Clip draws all the
 * frames and keeps the result for later reads. Shoot turns a phase from 0 up to but not including
 * 1 into a picture, and Draw must place everything by that phase alone so that the film loops.
 */
using SkiaSharp;
using static Pizza.Content.Figure;

namespace Pizza.Content;

/// <summary>A looping film for trying the cross-promotion out: a pizza slice hops over the hills after coins.</summary>
public static class SampleClip
{
    const int Width = 600, Height = 450, FrameCount = 24, Quality = 88;
    const float Ground = 370, HeroX = 200;

    public static VideoClip Clip => field ??= new("slice_hop", Width, Height, FrameCount,
        [.. Enumerable.Range(0, FrameCount).Select(frame => Shoot(frame / (float)FrameCount))]);

    static byte[] Shoot(float phase)
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        Draw(new(canvas), phase);
        // ToArray copies the bytes out, so they outlive the bitmap and the encoded data disposed
        // on return.
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg.ToArray();
    }

    static void Draw(Pen pen, float phase)
    {
        pen.Fill(Box(0, 0, Width, Height), Theme.Blue, Theme.Lit(Theme.Blue, 0.9f));
        pen.Fill(Circle(500, 80, 62), Color.White.WithAlpha(0.5f), blur: 14);
        pen.Fill(Circle(500, 80, 42), Theme.Lit(Theme.Gold, 0.4f));
        foreach (var (x, y) in new[] { (70f, 70f), (360f, 120f) })
            pen.Fill(
                Box(x - 20, y, 130, 36, 18) + Circle(x + 28, y, 28) + Circle(x + 66, y + 4, 20), Color.White.WithAlpha(0.9f));
        Scroll(200, x => pen.Fill(Oval(x, Ground, 135, 110), Theme.Lit(Theme.Teal, 0.5f), Theme.Teal));

        pen.Toy(Box(-20, Ground, Width + 40, 120), Theme.Wood, outline: 5, depth: 0);
        pen.Fill(Box(0, Ground, Width, 22), Theme.Green);
        Scroll(100, x => pen.Fill(Oval(x, Ground + 20, 52, 18), Theme.Green));
        Scroll(400, x =>
        {
            pen.Toy(Box(x - 38, Ground - 66, 76, 66, 14), Theme.Red, outline: 5, depth: 8);
            // A coin vanishes once it comes within 30 of the slice, as if collected.
            if (x > HeroX + 30) pen.Place(x, 160, 0.7f, 0, Icons.DrawCoin);
        });

        // Zero at both ends of the loop and 1 at half: the slice's height goes from 308 to 138 and
        // back. At phase 0.5 a block stands at 400 - 200 = 200, right under the slice at its
        // highest.
        var hop = 4 * phase * (1 - phase);
        pen.Place(HeroX, Ground - 62 - 170 * hop, 1.5f, 360 * phase, Icons.DrawSlice);

        // Each row moves on by its own spacing in one loop, so that the loop has no seam.
        void Scroll(float spacing, Action<float> draw)
        {
            // Starts up to one spacing left of the picture and ends one past its right edge, so a
            // figure must reach less than one spacing from its x or it would pop in and out.
            for (var x = -spacing * phase; x < Width + spacing; x += spacing) draw(x);
        }
    }
}
