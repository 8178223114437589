namespace Engine;

/// <summary>Lays its material's texture and colour, from above, as a tint on the materials that take decals.</summary>
public sealed class Projector : Component
{
    static readonly List<Projector> RunningProjectors = [];

    public static ListView<Projector> Running => new(RunningProjectors);

    public required Material Material { get; set; }

    /// <summary>The side of the square that the texture covers, in the node's space.</summary>
    public float Size { get; set; } = 10;

    /// <summary>Whether the decal shows only where the view's mask lets masked materials show.</summary>
    public bool IsMasked { get; set; }

    /// <summary>Seconds over which the decal comes in once the projector is switched on.</summary>
    public float FadeIn { get; set; }

    public float Strength => FadeIn > 0 ? Maths.Clamp01((float)(Time.Elapsed - enabledAt) / FadeIn) : 1;

    double enabledAt;

    protected override void OnEnable()
    {
        enabledAt = Time.Elapsed;
        RunningProjectors.Add(this);
    }

    protected override void OnDisable() => RunningProjectors.Remove(this);
}
