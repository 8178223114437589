namespace Engine;

/// <summary>The soft dark spots that ground small things on what they lie on.</summary>
public static class ContactShadows
{
    /// <summary>After the surfaces that take the shadows; things that cast them go in a later queue.</summary>
    public const int Queue = 2150;

    static readonly Matrix4x4 Lying = Matrix4x4.CreateRotationX(MathF.PI / 2);

    static readonly Material Shade = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        RenderQueue = Queue,
        DepthBias = 0.25f,
        Color = Color.Hex(0x7A2400, 0.4f),
        MainTexture = Texture.From(32, 32, uv => Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.15f, Vector2.Distance(uv, new(0.5f))))),
    };

    internal static void Add(DrawList list, Vector3 position, float width) => list.Add(
        Primitives.Quad, Shade, Matrix4x4.CreateScale(width) * Lying * Matrix4x4.CreateTranslation(position + new Vector3(0.05f, -0.05f, -0.09f) * width), Color.White);
}
