namespace Pizza.Desktop;

/// <summary>What a variant of the surface shader does. Each material gets the least that it needs.</summary>
[Flags]
enum SurfaceFeatures
{
    None = 0,
    Lit = 1,
    Textured = 2,
    Opaque = 4,

    /// <summary>Highlights for every pixel; otherwise all light is worked out at the vertices.</summary>
    Glossy = 8,
    TwoSided = 16,
    Coat = 32,
    Decals = 64,
    Worn = 128,

    /// <summary>
    /// For solid coarse stand-ins, whose vertices lie a pixel or two apart: the texture is read at the vertices too, from about
    /// the level whose texels are as wide as a pixel, and the pixels only blend what the vertices worked out.
    /// </summary>
    AtVertices = 256,

    /// <summary>Decals of which at least one shows only where the mask lies.</summary>
    MaskedDecals = 512,
}
