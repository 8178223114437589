/*
 * Submits one quad per sprite to the draw list, with the sprite's texture replacing the material's
 * own.
 */
namespace Engine;

/// <summary>A picture standing in the world, facing its node's back.</summary>
public sealed class SpriteRenderer : Renderer
{
    public const float PixelsPerUnit = 100;

    /// <summary>
    /// Line renderers without a material fall back on this instance too, so changing it alters them
    /// as well.
    /// </summary>
    internal static readonly Material Flat = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, DoubleSided = true };

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    internal override void Submit(DrawList list)
    {
        if (Sprite is null) return;
        // Scale comes before the node's transform: a 200 by 50 sprite is scaled to 2 by 0.5 in
        // node space.
        list.Add(Primitives.Quad, SharedMaterial ?? Flat, Matrix4x4.CreateScale((Sprite.Size / PixelsPerUnit).WithZ(1)) * Node.LocalToWorld, Color, Sprite.Texture);
    }
}
