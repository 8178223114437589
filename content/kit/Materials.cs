namespace Pizza.Content;

/// <summary>Materials that show a mesh's vertex colours. Everything shares them: clone one before changing it.</summary>
public static class Materials
{
    public static readonly Material Matt = new() { Gloss = 0.05f };
    public static readonly Material Satin = new() { Gloss = 0.35f };
    public static readonly Material Glossy = new() { Gloss = 0.8f };

    /// <summary>Full colour whatever the light: lamps, flames, the sky.</summary>
    public static readonly Material Glowing = new() { Shading = Shading.Unlit };

    /// <summary>A soft dark spot; see <see cref="Modelling.BlobShadow"/>.</summary>
    public static readonly Material BlobShadow = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        RenderQueue = ContactShadows.Queue,
        DepthBias = 0.1f,
        Color = Palette.Cocoa.WithAlpha(0.38f),
        MainTexture = Texture.From(64, 64, uv =>
            Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.2f, Vector2.Distance(uv, new(0.5f))))),
    };

    public static Material Textured(Texture texture, float gloss = 0.1f) => new() { MainTexture = texture, Gloss = gloss };
}
