namespace Engine;

/// <summary>The soft dark spots that ground small things on what they lie on.</summary>
public static class ContactShadows
{
    /// <summary>After the surfaces that take the shadows; things that cast them go in a later queue.</summary>
    public const int Queue = 2150;

    /// <summary>In square units. Things that would cast more lie in a heap, which hides their shadows.</summary>
    const float MostArea = 90;

    static readonly Vector3 Offset = new(0.05f, -0.05f, -0.09f);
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

    internal static void Add(DrawList list, Vector3 position, float width)
    {
        if ((list.ShadowArea += width * width) > MostArea) return;
        var place = Matrix4x4.CreateTranslation(position + Offset * width);
        list.Add(Primitives.Quad, Shade, Matrix4x4.CreateScale(width) * Lying * place, Color.White);
    }
}
