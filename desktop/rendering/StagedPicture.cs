using System.Buffers;
using System.Runtime.CompilerServices;
using Texture = Engine.Texture;

namespace Pizza.Desktop;

/// <summary>
/// A texture's pixels as the graphics card takes them: multiplied by their alpha, so that filtering leaves no dark fringes, and
/// followed by each smaller level down to one pixel. Making these is the dear part of a first showing, and needs no context, so
/// it may happen on any thread.
/// </summary>
sealed class StagedPicture : IDisposable
{
    /// <summary>Its own, since the shared pool keeps arrays per thread, and these are rented on one and returned on another.</summary>
    static readonly ArrayPool<uint> Arrays = ArrayPool<uint>.Create(maxArrayLength: 1 << 21, maxArraysPerBucket: 16);

    readonly List<Level> levels = [];

    /// <param name="withLevels">Whether to make the smaller levels, which a software renderer would make far slower.</param>
    public StagedPicture(Texture texture, bool withLevels)
    {
        var top = Level.Rent(texture.Width, texture.Height);
        texture.CopyTo(top.Pixels);
        Premultiply(top.Pixels);
        levels.Add(top);
        while (withLevels && levels[^1] is { Width: > 1 } or { Height: > 1 }) levels.Add(Halved(levels[^1]));
    }

    /// <summary>The largest first.</summary>
    public IReadOnlyList<Level> Levels => levels;

    public void Dispose()
    {
        foreach (var level in levels) Arrays.Return(level.Array);
        levels.Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Premultiply(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var scale = (pixel >> 24) + (pixel >> 31);
            pixel = pixel & 0xFF000000 | (pixel & 0xFF00FF) * scale >> 8 & 0xFF00FF | (pixel & 0xFF00) * scale >> 8 & 0xFF00;
        }
    }

    /// <summary>Each pixel the mean of the two by two above it; an odd last row or column is taken once more.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Level Halved(Level above)
    {
        var below = Level.Rent(Math.Max(above.Width / 2, 1), Math.Max(above.Height / 2, 1));
        Span<uint> from = above.Pixels, to = below.Pixels;
        for (var y = 0; y < below.Height; y++)
        {
            var (row, nextRow) = (Math.Min(2 * y, above.Height - 1) * above.Width, Math.Min(2 * y + 1, above.Height - 1) * above.Width);
            for (var x = 0; x < below.Width; x++)
            {
                var (left, right) = (Math.Min(2 * x, above.Width - 1), Math.Min(2 * x + 1, above.Width - 1));
                to[y * below.Width + x] = Mean(from[row + left], from[row + right], from[nextRow + left], from[nextRow + right]);
            }
        }
        return below;
    }

    static uint Mean(uint a, uint b, uint c, uint d)
    {
        // Two channels at a time, each with room for the sum of four.
        var evens = (a & 0x00FF00FF) + (b & 0x00FF00FF) + (c & 0x00FF00FF) + (d & 0x00FF00FF) + 0x00020002;
        var odds = (a >> 8 & 0x00FF00FF) + (b >> 8 & 0x00FF00FF) + (c >> 8 & 0x00FF00FF) + (d >> 8 & 0x00FF00FF) + 0x00020002;
        return evens >> 2 & 0x00FF00FF | (odds >> 2 & 0x00FF00FF) << 8;
    }

    /// <summary>One level, in an array that may be longer than its pixels.</summary>
    public readonly record struct Level(int Width, int Height, uint[] Array)
    {
        public Span<uint> Pixels => Array.AsSpan(0, Width * Height);

        public static Level Rent(int width, int height) => new(width, height, Arrays.Rent(width * height));
    }
}
