namespace Engine;

/// <summary>
/// Plays clips. Whether it is playing follows game time, so a run behaves alike with and without an audio device.
/// </summary>
public sealed class AudioSource : Component
{
    double startedAt, endsAt;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;

    /// <summary>
    /// From 0, heard alike everywhere, to 1, fading out towards <see cref="MaxDistance"/> from the main camera.
    /// </summary>
    public float SpatialBlend { get; set; }

    public float MaxDistance { get; set; } = 500;

    /// <summary>Kept for hosts with more than one speaker; the mixer is mono.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <inheritdoc cref="DopplerLevel"/>
    public float Spread { get; set; }

    public bool IsPlaying => Time.UnscaledElapsed < endsAt;

    /// <summary>Seconds into the sound that is playing.</summary>
    public float Position => IsPlaying ? (float)(Time.UnscaledElapsed - startedAt) * Pitch : 0;

    public void Play()
    {
        Stop();
        if (Clip is not null) Start(Clip, 1, Loop);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Start(clip, volume, loops: false);

    public void Stop()
    {
        endsAt = 0;
        Mixer.Stop(this);
    }

    protected override void OnDisable() => Stop();

    void Start(AudioClip clip, float volume, bool loops)
    {
        startedAt = Time.UnscaledElapsed;
        endsAt = loops ? double.PositiveInfinity : startedAt + clip.Length / Pitch;
        if (SpatialBlend > 0)
            volume *= 1 - SpatialBlend * Maths.Clamp01(Vector3.Distance(Node.Position, Camera.Main.Node.Position) / MaxDistance);
        Mixer.Play(clip, volume, Pitch, loops, this);
    }
}
