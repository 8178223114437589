/*
 * Stamp bounds the brush to a box of target pixels, maps each pixel's centre back into the brush's
 * coordinates and blends by the alpha found there. Only the alpha of the brush's texture counts;
 * the colour comes from Color.
 */
namespace Engine;

/// <summary>A stamp for painting into a texture.</summary>
/// <param name="Scale">Its radius, in texture coordinates.</param>
public sealed record Brush(Texture Texture, float Scale)
{
    public float Degrees { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>Whether the stamp only adds to the alpha and leaves the colours.</summary>
    public bool IsAlphaOnly { get; init; }

    public void Stamp(Texture target, Vector2 uv)
    {
        var size = new Vector2(target.Width, target.Height);
        // A turned square reaches as far as its half diagonal, so the box grows by the root of 2.
        var reach = new Vector2(Scale * (Degrees == 0 ? 1 : MathF.Sqrt(2)));
        var area = Rect.Between(Vector2.Truncate((uv - reach) * size), Vector2.Truncate((uv + reach) * size) + Vector2.One)
            .Intersect(new(Vector2.Zero, size));
        var unturn = Matrix3x2.CreateRotation(-Degrees * Maths.DegToRad);
        var pixels = target.Pixels;
        for (var y = (int)area.Y; y < area.Max.Y; y++)
        {
            for (var x = (int)area.X; x < area.Max.X; x++)
            {
                // Dividing by the stamp's full width and adding a half puts its centre at 0.5:
                // with Scale 0.1, an offset of 0.05 reads 0.75.
                var onBrush = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f) / size - uv, unturn) / (2 * Scale)
                    + new Vector2(0.5f);
                if (!Rect.Unit.Contains(onBrush) || Texture.Sample(onBrush).A * Color.A is not (> 0 and var cover)) continue;
                var old = target[x, y];
                pixels[y * target.Width + x] = (IsAlphaOnly ? old : Maths.Lerp(old, Color, cover))
                    .WithAlpha(old.A + cover * (1 - old.A)).ToPixel();
            }
        }
        target.MarkChanged(area);
    }
}
