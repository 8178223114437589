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
        var withLevels = texture is not RenderTexture && texture.TakeChanges() is null;
        // Told of the levels to come, a software renderer makes room for them with the first rather than again at the second.
        gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, withLevels ? BitOperations.Log2(Math.Max(width, height)) : 0);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureWrapS, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        if (texture is RenderTexture) return;

        Upload(Whole, withLevels);
        if (!withLevels) return;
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

    void Upload(Rect area, bool withLevels = false)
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
        if (withLevels) UploadLevels(pixels, width, height);
        ArrayPool<uint>.Shared.Return(staged);
    }

    /// <summary>
    /// Each smaller level down to one pixel, made from the one above. A software renderer makes mipmaps by drawing every level,
    /// at a few ms a picture in a frame that shows many new ones; made here, they cost a small share of that.
    /// </summary>
    void UploadLevels(ReadOnlySpan<uint> top, int width, int height)
    {
        uint[]? above = null;
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var below = ArrayPool<uint>.Shared.Rent(halfWidth * halfHeight);
            Halve(above is null ? top : above.AsSpan(0, width * height), width, height, below.AsSpan(0, halfWidth * halfHeight));
            gl.TexImage2D<uint>(Flat, level, InternalFormat.Rgba8, (uint)halfWidth, (uint)halfHeight, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, below);
            if (above is not null) ArrayPool<uint>.Shared.Return(above);
            (above, width, height) = (below, halfWidth, halfHeight);
        }
        if (above is not null) ArrayPool<uint>.Shared.Return(above);
    }

    /// <summary>
    /// Each pixel the mean of the two by two above it. Of an odd number of rows or columns the last is left out, unless it is
    /// the only one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ReadOnlySpan<uint> above, int width, int height, Span<uint> below)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        for (var y = 0; y < halfHeight; y++)
        {
            var (row, nextRow) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                below[y * halfWidth + x] = Mean(above[row + left], above[row + right], above[nextRow + left], above[nextRow + right]);
            }
        }
    }

    static uint Mean(uint a, uint b, uint c, uint d)
    {
        // Two channels at a time, each with room for the sum of four.
        var evens = (a & 0x00FF00FF) + (b & 0x00FF00FF) + (c & 0x00FF00FF) + (d & 0x00FF00FF) + 0x00020002;
        var odds = (a >> 8 & 0x00FF00FF) + (b >> 8 & 0x00FF00FF) + (c >> 8 & 0x00FF00FF) + (d >> 8 & 0x00FF00FF) + 0x00020002;
        return evens >> 2 & 0x00FF00FF | (odds >> 2 & 0x00FF00FF) << 8;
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
