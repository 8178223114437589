namespace Engine;

/// <summary>A mono sound, synthesised on first use from a function of time.</summary>
public sealed class AudioClip(string name, float seconds, Func<float, float> wave)
{
    public const int SampleRate = 44100;

    public string Name => name;
    public float Length => seconds;

    internal float[] Samples =>
        field ??= [.. Enumerable.Range(0, (int)(seconds * SampleRate)).Select(i => wave(i / (float)SampleRate))];

    /// <summary>A soft plucked note that glides from one pitch to another as it dies away.</summary>
    public static AudioClip Blip(string name, float seconds, float fromHertz, float toHertz, float volume) =>
        new(name, seconds, time =>
        {
            var rate = time / seconds;
            var phase = MathF.Tau * time * (fromHertz + (toHertz - fromHertz) * rate / 2);
            return volume * MathF.Min(time / 0.002f, 1) * MathF.Pow(1 - rate, 3)
                * (MathF.Sin(phase) + 0.2f * MathF.Sin(2 * phase));
        });
}
