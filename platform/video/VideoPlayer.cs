/*
 * Shows a looping film by decoding one JPEG at a time into a single texture. Setting Clip drops
 * the texture and ends playback; Prepare or Play then lets OnUpdate create a new one, pick the
 * frame due by elapsed time and decode it only when it differs from the current one.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>A film as a run of JPEG frames.</summary>
public sealed record VideoClip(string Name, int Width, int Height, float FramesPerSecond, IReadOnlyList<byte[]> Frames);

/// <summary>Plays a clip, in a loop, into a texture.</summary>
public sealed class VideoPlayer : Component
{
    bool isPreparing;
    double startedAt;

    public VideoClip? Clip
    {
        get;
        set => (field, Target, Frame, IsPlaying) = (value, null, -1, false);
    }

    /// <summary>None until the clip is prepared.</summary>
    public Texture? Target { get; private set; }

    public int Frame { get; private set; } = -1;
    public bool IsPrepared => Target is not null;
    public bool IsPlaying { get; private set; }

    /// <summary>Has the first picture ready by the next frame.</summary>
    public void Prepare() => isPreparing = true;

    public void Play() => (isPreparing, IsPlaying, startedAt) = (true, Clip is not null, Time.UnscaledElapsed);

    public void Stop() => (isPreparing, IsPlaying) = (false, false);

    protected internal override void OnUpdate()
    {
        if (Clip is not { } clip || !isPreparing) return;
        Target ??= new(clip.Width, clip.Height);
        // Unscaled time keeps the film's speed apart from Time.Scale. At 30 frames per second and
        // 45 frames, 2 s give 60 % 45 = 15. A clip needs at least one frame.
        var due = IsPlaying ? (int)((Time.UnscaledElapsed - startedAt) * clip.FramesPerSecond) % clip.Frames.Count : 0;
        if (due != Frame) Decode(clip.Frames[Frame = due], Target);
    }

    static void Decode(byte[] jpeg, Texture target)
    {
        var (width, height) = (target.Width, target.Height);
        using var picture = SKBitmap.Decode(jpeg, new SKImageInfo(width, height, SKColorType.Rgba8888));
        if (picture is null) return;
        var rows = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        // The bitmap's top row goes to the texture's last, as texture rows run from the bottom up.
        for (var y = 0; y < height; y++) rows.Slice(y * width, width).CopyTo(target.Pixels[((height - 1 - y) * width)..]);
        target.MarkChanged(new(0, 0, width, height));
    }
}
