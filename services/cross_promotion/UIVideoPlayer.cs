namespace Nimbra;

/// <summary>Shows the film of the <see cref="VideoPlayer"/> on its node in the <see cref="RawImage"/> on its node.</summary>
public sealed class UIVideoPlayer : Component
{
    static readonly Wait waitTime = Wait.Seconds(0.1f);

    Routine? playback;

    RawImage image => Node.Get<RawImage>();
    VideoPlayer videoPlayer => field ??= Node.Get<VideoPlayer>();

    public void Play(VideoClip clip, Action? onPlayStart)
    {
        Stop();
        videoPlayer.Clip = clip;
        playback = StartRoutine(Playback(onPlayStart));
    }

    /// <summary>The same clip, from its start.</summary>
    public void Play()
    {
        Stop();
        playback = StartRoutine(Playback(null));
    }

    public void Stop()
    {
        playback?.Stop();
        videoPlayer.Stop();
    }

    protected override void OnStart() => image.Color = Color.White;

    IEnumerator<Wait> Playback(Action? onPlayStart)
    {
        videoPlayer.Prepare();
        while (!videoPlayer.IsPrepared) yield return waitTime;
        image.Texture = videoPlayer.Target;
        videoPlayer.Play();
        onPlayStart?.Invoke();
        while (videoPlayer.IsPlaying) yield return Wait.Frame;
    }
}
