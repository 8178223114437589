using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>A film as a run of JPEG frames.</summary>
public sealed record VideoClip(int Width, int Height, float FramesPerSecond, IReadOnlyList<byte[]> Frames);

/// <summary>Plays a clip, in a loop, into a texture.</summary>
public sealed class VideoPlayer : Component
{
    VideoClip? clip;
    double startedAt;

    public Texture? Target { get; private set; }
    public int Frame { get; private set; } = -1;
    public bool IsPlaying => clip is not null;

    public void Play(VideoClip film)
    {
        (clip, startedAt, Frame, Target) = (film, Time.UnscaledElapsed, -1, new(film.Width, film.Height));
        OnUpdate();
    }

    public void Stop() => clip = null;

    protected internal override void OnUpdate()
    {
        if (clip is null || Target is null) return;
        var due = (int)((Time.UnscaledElapsed - startedAt) * clip.FramesPerSecond) % clip.Frames.Count;
        if (due == Frame) return;
        Frame = due;

        using var picture = SKBitmap.Decode(clip.Frames[due], new SKImageInfo(clip.Width, clip.Height, SKColorType.Rgba8888));
        if (picture is null) return;
        var rows = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        for (var y = 0; y < clip.Height; y++) rows.Slice(y * clip.Width, clip.Width).CopyTo(Target.Pixels[((clip.Height - 1 - y) * clip.Width)..]);
        Target.MarkChanged(new(0, 0, clip.Width, clip.Height));
    }
}
