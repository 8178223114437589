using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Pizza.Desktop;

/// <summary>A texture on the graphics card. Its colours are multiplied by their alpha, so that filtering leaves no dark fringes.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    readonly Texture texture;

    /// <param name="blendsLevels">Blending two mipmaps doubles the work of reading the texture.</param>
    /// <param name="staged">Its pixels made ready beforehand; they are made now when there are none.</param>
    public GpuTexture(GL gl, Texture texture, bool blendsLevels, StagedPicture? staged)
    {
        (this.gl, this.texture, Handle) = (gl, texture, gl.GenTexture());
        gl.BindTexture(Flat, Handle);
        Set(TextureParameterName.TextureWrapS, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        if (texture is RenderTexture)
        {
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
            return;
        }

        using var picture = staged ?? new StagedPicture(texture, withLevels: true);
        // A texture that is being painted goes without mipmaps, which would be stale at its next stroke.
        var levels = texture.TakeChanges() is null ? picture.Levels.Count : 1;
        for (var level = 0; level < levels; level++)
        {
            var (width, height, array) = picture.Levels[level];
            gl.TexImage2D<uint>(Flat, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, array);
        }
        if (levels > 1)
            Set(TextureParameterName.TextureMinFilter, blendsLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
    }

    public uint Handle { get; }

    /// <summary>Binds to the active unit. A texture that is being painted goes without mipmaps, which would be stale.</summary>
    public void Bind()
    {
        gl.BindTexture(Flat, Handle);
        if (texture.TakeChanges() is not { } changed) return;
        Upload(changed.Intersect(new(0, 0, texture.Width, texture.Height)));
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Flat, name, (int)value);

    void Upload(Rect area)
    {
        var (left, bottom, width, height) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        if (width == 0 || height == 0) return;
        var staged = ArrayPool<uint>.Shared.Rent(width * height);
        var pixels = staged.AsSpan(0, width * height);
        for (var y = 0; y < height; y++) texture.Pixels.Slice((bottom + y) * texture.Width + left, width).CopyTo(pixels[(y * width)..]);
        StagedPicture.Premultiply(pixels);
        gl.TexSubImage2D<uint>(Flat, 0, left, bottom, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, staged);
        ArrayPool<uint>.Shared.Return(staged);
    }
}
