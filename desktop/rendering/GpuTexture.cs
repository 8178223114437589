using System.Buffers;
using System.Runtime.CompilerServices;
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
    public GpuTexture(GL gl, Texture texture, bool blendsLevels)
    {
        (this.gl, this.texture, Handle) = (gl, texture, gl.GenTexture());
        gl.BindTexture(Flat, Handle);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureWrapS, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        if (texture is RenderTexture) return;

        Upload(Whole);
        if (texture.TakeChanges() is not null) return;
        gl.GenerateMipmap(Flat);
        Set(TextureParameterName.TextureMinFilter, blendsLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
    }

    public uint Handle { get; }

    Rect Whole => new(0, 0, texture.Width, texture.Height);

    /// <summary>Binds to the active unit. A texture that is being painted goes without mipmaps, which would be stale.</summary>
    public void Bind()
    {
        gl.BindTexture(Flat, Handle);
        if (texture.TakeChanges() is not { } changed) return;
        Upload(changed.Intersect(Whole));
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
        if (area == Whole) texture.CopyTo(pixels);
        else
            for (var y = 0; y < height; y++) texture.Pixels.Slice((bottom + y) * texture.Width + left, width).CopyTo(pixels[(y * width)..]);
        Premultiply(pixels);
        gl.TexSubImage2D<uint>(Flat, 0, left, bottom, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, staged);
        ArrayPool<uint>.Shared.Return(staged);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Premultiply(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var scale = (pixel >> 24) + (pixel >> 31);
            pixel = pixel & 0xFF000000 | (pixel & 0xFF00FF) * scale >> 8 & 0xFF00FF | (pixel & 0xFF00) * scale >> 8 & 0xFF00;
        }
    }
}
