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

    readonly bool blendsLevels;
    Sending? sending;

    /// <param name="blendsLevels">Blending two mipmaps doubles the work of reading the texture.</param>
    /// <param name="inShares">
    /// Sends nothing yet: <see cref="SendSome"/> sends it a share at a time, and a bind all that is left.
    /// </param>
    public GpuTexture(GL gl, Texture texture, bool blendsLevels, bool inShares = false)
    {
        (this.gl, this.texture, this.blendsLevels, Handle) = (gl, texture, blendsLevels, gl.GenTexture());
        gl.BindTexture(Flat, Handle);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        var withLevels = texture is not RenderTexture && texture.TakeChanges() is null;
        // Told of the levels to come, a software renderer makes room for them with the first rather than again at the second.
        gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, withLevels ? BitOperations.Log2(Math.Max(width, height)) : 0);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureWrapS, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        texture.IsSent = true;
        if (texture is RenderTexture) return;

        sending = new(texture.Width, texture.Height, withLevels);
        if (!inShares) SendRest();
    }

    public uint Handle { get; }

    /// <summary>Whether some of the picture is still to be sent.</summary>
    public bool IsSending => sending is not null;

    Rect Whole => new(0, 0, texture.Width, texture.Height);

    /// <summary>
    /// Binds to the active unit, having sent whatever is left of the picture. A texture that is being painted goes without
    /// mipmaps, which would be stale.
    /// </summary>
    public void Bind()
    {
        gl.BindTexture(Flat, Handle);
        SendRest();
        if (texture.TakeChanges() is not { } changed) return;
        Upload(changed.Intersect(Whole));
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
    }

    /// <summary>
    /// Sends the next rows of the top level, about so many pixels of them, or once those are all sent the smaller levels, which
    /// come to a third of the top. Binds the texture to the active unit.
    /// </summary>
    public void SendSome(int pixels)
    {
        if (sending is not { } left) return;
        gl.BindTexture(Flat, Handle);
        if (left.RowsSent < texture.Height)
        {
            var rows = left.Rows(pixels);
            Upload(new(0, left.RowsSent, texture.Width, rows), left);
            left.RowsSent += rows;
            return;
        }
        if (left.Below is { } below)
        {
            var (halfWidth, halfHeight) = Half(texture.Width, texture.Height);
            gl.TexImage2D<uint>(Flat, 1, InternalFormat.Rgba8, (uint)halfWidth, (uint)halfHeight, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, below);
            UploadLevels(below.AsSpan(0, halfWidth * halfHeight), halfWidth, halfHeight, level: 1);
            ArrayPool<uint>.Shared.Return(below);
        }
        if (left.WithLevels)
            Set(TextureParameterName.TextureMinFilter, blendsLevels ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        sending = null;
    }

    public void Dispose()
    {
        if (sending?.Below is { } below) ArrayPool<uint>.Shared.Return(below);
        gl.DeleteTexture(Handle);
        texture.IsSent = false;
    }

    void SendRest()
    {
        while (sending is not null) SendSome(int.MaxValue);
    }

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(Flat, name, (int)value);

    /// <summary>
    /// Sends the area of the top level; with <paramref name="sending"/>, whole rows, which it also halves into the next level.
    /// </summary>
    void Upload(Rect area, Sending? sending = null)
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
        if (sending?.Below is { } below) sending.HalveInto(below, pixels, bottom, height);
        ArrayPool<uint>.Shared.Return(staged);
    }

    /// <summary>
    /// Each level below the given one down to one pixel, made from the one above. A software renderer makes mipmaps by drawing
    /// every level, at a few ms a picture in a frame that shows many new ones; made here, they cost a small share of that.
    /// </summary>
    void UploadLevels(ReadOnlySpan<uint> top, int width, int height, int level)
    {
        uint[]? above = null;
        for (level++; width > 1 || height > 1; level++)
        {
            var (halfWidth, halfHeight) = Half(width, height);
            var below = ArrayPool<uint>.Shared.Rent(halfWidth * halfHeight);
            Halve(above is null ? top : above.AsSpan(0, width * height), width, height, below.AsSpan(0, halfWidth * halfHeight));
            gl.TexImage2D<uint>(Flat, level, InternalFormat.Rgba8, (uint)halfWidth, (uint)halfHeight, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, below);
            if (above is not null) ArrayPool<uint>.Shared.Return(above);
            (above, width, height) = (below, halfWidth, halfHeight);
        }
        if (above is not null) ArrayPool<uint>.Shared.Return(above);
    }

    static (int Width, int Height) Half(int width, int height) => (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    /// <summary>
    /// Each pixel the mean of the two by two above it. Of an odd number of rows or columns the last is left out, unless it is
    /// the only one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ReadOnlySpan<uint> above, int width, int height, Span<uint> below)
    {
        var (halfWidth, halfHeight) = Half(width, height);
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

    /// <summary>
    /// How far a texture has gone to the card: the rows of its top level sent so far, and the level below as far as those rows
    /// make it. Shares after the first begin on an even row, so that each row below is made from one share's two rows.
    /// </summary>
    sealed class Sending
    {
        readonly int width, height;

        public Sending(int width, int height, bool withLevels)
        {
            (this.width, this.height, WithLevels) = (width, height, withLevels);
            var (halfWidth, halfHeight) = Half(width, height);
            if (withLevels && (width > 1 || height > 1)) Below = ArrayPool<uint>.Shared.Rent(halfWidth * halfHeight);
        }

        public bool WithLevels { get; }
        public uint[]? Below { get; }
        public int RowsSent { get; set; }

        /// <summary>
        /// The rows of the next share of about so many pixels: an even number of them at least two, or all that are left.
        /// </summary>
        public int Rows(int pixels)
        {
            var rows = Math.Max(Math.Min(pixels / Math.Max(width, 1), height), 2);
            return Math.Min(rows + rows % 2, height - RowsSent);
        }

        /// <summary>Makes the rows below from these rows of the top level, premultiplied.</summary>
        public void HalveInto(uint[] below, ReadOnlySpan<uint> rows, int bottom, int count)
        {
            // Of an odd number of rows the last is left out, unless it is the only one.
            var used = height == 1 ? 1 : count - count % 2;
            if (used == 0) return;
            var halfWidth = Half(width, height).Width;
            Halve(rows[..(width * used)], width, used, below.AsSpan(bottom / 2 * halfWidth, halfWidth * Math.Max(used / 2, 1)));
        }
    }
}
