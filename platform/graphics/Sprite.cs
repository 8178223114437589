namespace Engine;

/// <summary>A picture for widgets and sprite renderers.</summary>
public sealed record Sprite(Texture Texture)
{
    /// <summary>The part of the texture that is shown.</summary>
    public Rect Uv { get; init; } = Rect.Unit;

    /// <summary>The edges that nine-slicing leaves unstretched (left, bottom, right, top), in canvas units.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Texture pixels to a canvas unit.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) * Uv.Size / Density;
}
