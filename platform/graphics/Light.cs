namespace Engine;

/// <summary>The scene's one light, which shines along its node's forward axis.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.Grey(0.5f);

    protected override void OnEnable() => Lighting.Sun = this;

    protected override void OnDisable()
    {
        if (Lighting.Sun == this) Lighting.Sun = null;
    }
}

/// <summary>How the world is lit.</summary>
public static class Lighting
{
    static readonly PerRun<Color> AmbientColor = new(() => Color.Grey(0.62f));

    public static Color Ambient { get => AmbientColor.Value; set => AmbientColor.Value = value; }

    public static Light? Sun { get; internal set; }
}
