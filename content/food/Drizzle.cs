namespace Pizza.Content;

/// <summary>A sauce that is squeezed from a bottle in ribbons.</summary>
public sealed class Drizzle(Color color, Color cap, Func<Shape> emblem)
{
    /// <summary>Where across a ribbon's texture its top lies.</summary>
    const float Crest = 0.52f;

    /// <summary>Dark along its edges, so that it shows on a sauce of its own colour.</summary>
    public Material Ribbon { get; } = new()
    {
        MainTexture = Texture.From(32, 1, uv => color.Darker(0.65f * Maths.SmoothStep(0.08f, 0.36f, MathF.Abs(uv.X - Crest)))),
        Gloss = 0.85f,
        RenderQueue = Finishes.PieceQueue,
        DepthBias = 0.15f,
        DoubleSided = true,
    };

    public Mesh Bottle => field ??= Model();

    public Shape Model() => Utensils.SqueezeBottle(color, cap, emblem());
}
