namespace Pizza.Desktop;

/// <summary>The light in which a list of meshes is drawn.</summary>
readonly record struct Illumination(Vector3 ToSun, Color Sun, Color Ambient)
{
    /// <summary>For meshes among widgets, which stay bright when the world's light fades.</summary>
    public static Illumination Studio => new(new Vector3(-0.35f, 0.6f, -0.72f).Normalized, Color.Grey(0.5f), Color.Grey(0.64f));

    /// <summary>A scene without a light gets one from over the viewer's left shoulder.</summary>
    public static Illumination World => Lighting.Sun is { } sun
        ? new(-sun.Node.Forward, sun.Color, Lighting.Ambient)
        : new(new Vector3(-0.38f, 0.78f, -0.5f).Normalized, Color.Grey(0.5f), Lighting.Ambient);
}
