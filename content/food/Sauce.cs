namespace Pizza.Content;

/// <summary>A sauce that is spread with a ladle: two shades swirled together, with flecks of herb or spice.</summary>
public sealed class Sauce(Color light, Color dark, Color fleck, float fleckShare)
{
    const int FleckCells = 34;

    /// <summary>Wide enough that the stamps of a brisk stroke still overlap.</summary>
    public static readonly Brush Brush = new(
        Texture.From(64, 64, uv => Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.25f, Vector2.Distance(uv, new(0.5f))))), 0.16f)
    {
        IsAlphaOnly = true,
    };

    public Color Color => light;
    public Texture Texture => LazyInitializer.EnsureInitialized(ref field, () => Texture.From(320, 320, Shade));
    public Mesh Ladle => field ??= Utensils.Ladle(light);

    Color Shade(Vector2 uv)
    {
        var (lumps, pulp) = (Noise.Perlin(uv.X * 7, uv.Y * 7), Noise.Perlin(uv.X * 38, uv.Y * 38));
        var swirl = MathF.Sin(Vector2.Distance(uv, new(0.5f)) * 58 + lumps * 7);
        var color = light.Mix(dark, 0.2f * swirl + 0.9f * pulp + 0.5f * lumps - 0.35f);

        // Bent out of true, so that the flecks show no rows.
        uv += new Vector2(lumps, Noise.Perlin(uv.Y * 9 + 5, uv.X * 9)) * 0.06f;
        var cell = Vector2.Truncate(uv * FleckCells);
        var dice = new Dice((long)(cell.X * 7919 + cell.Y * 104729));
        if (dice.Value() > fleckShare) return color;
        var offset = uv * FleckCells - cell - new Vector2(dice.Range(0.3f, 0.7f), dice.Range(0.3f, 0.7f));
        return color.Mix(fleck,
            Maths.SmoothStep(0.32f, 0.14f, (offset * new Vector2(dice.Range(1f, 2f), dice.Range(1f, 2f))).Length()) * 0.85f);
    }
}
