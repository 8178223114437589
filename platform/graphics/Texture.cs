using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Pixels on the CPU (see <see cref="Color.ToPixel"/>), with straight alpha and the bottom row first.
/// They are painted on first use, so a picture that is never shown costs nothing.
/// </summary>
public class Texture(int width, int height, Action<Span<uint>>? paint = null)
{
    readonly Action<Span<uint>>? painter = paint;
    readonly Lazy<uint[]> pixels = new(() =>
    {
        var fresh = new uint[width * height];
        paint?.Invoke(fresh);
        return fresh;
    });

    static readonly PerRun<ConcurrentQueue<Texture>> ToSend = new(() => []);

    Rect? changed;
    Task<uint[]?>? ahead;

    public static Texture White { get; } = Solid(1, 1, Color.White);

    public int Width => width;
    public int Height => height;

    /// <summary>Whether coordinates outside 0..1 tile the texture or hold its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>For pictures that are many and quick to paint: <see cref="CopyTo"/> paints anew and keeps nothing.</summary>
    public bool IsFleeting { get; set; }

    /// <summary>
    /// Whether the host holds the picture on the graphics card, which it says itself. A fleeting picture held there is not
    /// painted ahead again, for nothing would take up those pixels until the host lets it go.
    /// </summary>
    public bool IsSent { get; set; }

    /// <summary>Whether <see cref="PaintAhead"/> has a worker still painting.</summary>
    public bool IsPainting => ahead is { IsCompleted: false };

    /// <summary>Call <see cref="MarkChanged"/> after writing.</summary>
    public Span<uint> Pixels => pixels.Value;

    public Color this[int x, int y] => Color.FromPixel(Pixels[y * width + x]);

    public static Texture Solid(int width, int height, Color color) => new(width, height, pixels => pixels.Fill(color.ToPixel()));

    /// <summary>A texture whose colour is a function of the texture coordinate.</summary>
    public static Texture From(int width, int height, Func<Vector2, Color> shade, bool repeats = false) =>
        new(width, height, pixels =>
        {
            for (var i = 0; i < pixels.Length; i++) pixels[i] = shade(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)).ToPixel();
        })
        { Repeats = repeats };

    /// <summary>The colour at a texture coordinate, blended from the four nearest pixels.</summary>
    public Color Sample(Vector2 uv)
    {
        if (Repeats) uv = new(Maths.Repeat(uv.X, 1), Maths.Repeat(uv.Y, 1));
        var at = Vector2.Clamp(uv * new Vector2(width, height) - new Vector2(0.5f), Vector2.Zero, new(width - 1, height - 1));
        var (x, y, right, above) = ((int)at.X, (int)at.Y, (int)MathF.Ceiling(at.X), (int)MathF.Ceiling(at.Y));
        return Maths.Lerp(Maths.Lerp(this[x, y], this[right, y], at.X - x), Maths.Lerp(this[x, above], this[right, above], at.X - x), at.Y - y);
    }

    /// <summary>
    /// Has the picture painted on a worker. A fleeting one is kept only until the next <see cref="CopyTo"/> takes it up; a copy
    /// asked for before the worker is done paints the picture itself.
    /// </summary>
    public void PaintAhead()
    {
        if (ahead is not null || pixels.IsValueCreated || IsFleeting && IsSent) return;
        ahead = Worker.Run<uint[]?>(IsFleeting ? PaintApart : PaintKept);
    }

    uint[]? PaintKept()
    {
        _ = pixels.Value;
        return null;
    }

    uint[]? PaintApart()
    {
        var painted = new uint[width * height];
        painter?.Invoke(painted);
        return painted;
    }

    public void CopyTo(Span<uint> copy)
    {
        if (ahead is { IsCompletedSuccessfully: true, Result: { } painted })
        {
            painted.CopyTo(copy);
            ahead = null;
            return;
        }
        if (!IsFleeting || pixels.IsValueCreated)
        {
            Pixels.CopyTo(copy);
            return;
        }
        copy.Clear();
        painter?.Invoke(copy);
        // Pixels that a worker is still painting would now be kept for nothing.
        ahead = null;
    }

    /// <summary>
    /// Asks the host to send the picture to the graphics card a share a frame, so that the frame that first shows it does not
    /// send it all. Safe on any thread. The host takes the pictures in the order named, each once it is painted: it never
    /// paints one itself. A fleeting picture or a camera's is not kept in pixels to send, and is left to its first showing.
    /// </summary>
    public void SendAhead()
    {
        if (!IsFleeting && this is not RenderTexture) ToSend.Value.Enqueue(this);
    }

    /// <summary>For the host: the picture named longest ago by <see cref="SendAhead"/>, once it is painted.</summary>
    public static Texture? NextToSend() =>
        ToSend.Value.TryPeek(out var next) && next.pixels.IsValueCreated && ToSend.Value.TryDequeue(out next) ? next : null;

    public void MarkChanged(Rect pixelArea) => changed = changed?.Union(pixelArea) ?? pixelArea;

    /// <summary>The area written since the last call, for the host to upload.</summary>
    public Rect? TakeChanges()
    {
        var area = changed;
        changed = null;
        return area;
    }
}
