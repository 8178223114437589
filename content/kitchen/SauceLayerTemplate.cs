/*
 * Builds a sauce layer as a mesh with an alpha-blended material whose mask starts fully
 * transparent, plus a collider and the surface behaviour.
 */
namespace Pizza.Content;

/// <summary>One layer of sauce, as yet unpainted.</summary>
public static class SauceLayerTemplate
{
    /// <summary>
    /// Declared above Layer because static initialisers run in textual order and Layer's builder
    /// reads it.
    /// </summary>
    static readonly Texture Unpainted = Texture.Solid(256, 256, Color.White.WithAlpha(0));

    public static Template Layer { get; } = new("SauceLayer", root =>
    {
        var sauce = new Material
        {
            Surface = Surface.Painted,
            Blending = Blending.Alpha,
            Gloss = 0.75f,
            TakesDecals = true,
            DepthBias = 0.04f,
        };
        sauce.SetTexture(Material.MaskName, Unpainted);
        root.Layer = Layers.SauceSurface;
        root.Add(new MeshRenderer { SharedMaterial = sauce });
        root.Add(new MeshCollider());
        root.Add(new SauceSurface());
    });
}
