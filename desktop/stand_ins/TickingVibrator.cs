namespace Pizza.Desktop;

/// <summary>Plays each pulse as a short soft tick: the longer the pulse, the deeper and fuller the tick.</summary>
public sealed class TickingVibrator : IVibrator
{
    const float TickLength = 0.06f;

    static readonly long[] PlainBuzz = [0, 60];

    readonly Dictionary<long[], AudioClip> clips = [];
    long lastPulseFrame = -1;

    public void Vibrate() => Vibrate(PlainBuzz, -1);

    /// <summary>Of the pulses of one step only the first is played.</summary>
    public void Vibrate(long[] pattern, int repeat)
    {
        // A phone's one motor cannot pulse twice at once, and ticks that start together add up in phase: a shower of
        // coins landing together would play louder than full scale.
        if (Time.Frame == lastPulseFrame) return;
        lastPulseFrame = Time.Frame;
        if (!clips.TryGetValue(pattern, out var clip))
            clips[pattern] = clip = new("Vibration", pattern.Sum() / 1000f + TickLength, time => Wave(pattern, time));
        Mixer.Play(clip, loops: repeat >= 0, owner: this);
    }

    public void Cancel()
    {
        Mixer.Stop(this);
        lastPulseFrame = -1;
    }

    static float Wave(long[] pattern, float time)
    {
        var sample = 0f;
        for (var i = 1; i < pattern.Length; i += 2)
        {
            time -= pattern[i - 1] / 1000f;
            var (pitch, volume) = (13000f / pattern[i], MathF.Min(pattern[i] / 220f, 0.2f));
            if (time is > 0 and < TickLength)
                sample += volume * MathF.Min(time / 0.002f, 1)
                    * MathF.Pow(1 - time / TickLength, 4) * MathF.Sin(MathF.Tau * pitch * time);
            time -= pattern[i] / 1000f;
        }
        return sample;
    }
}
