namespace Pizza.Content;

/// <summary>A sauce that is squeezed from a bottle in ribbons.</summary>
public sealed class Drizzle(Color color, Color cap, Func<Shape> emblem)
{
    public Material Ribbon { get; } = new()
    {
        Color = color,
        Gloss = 0.85f,
        RenderQueue = Finishes.PieceQueue,
        DepthBias = 0.15f,
        DoubleSided = true,
    };

    public Mesh Bottle => field ??= Model();

    public Shape Model() => Utensils.SqueezeBottle(color, cap, emblem());
}
