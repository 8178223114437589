namespace Engine;

/// <summary>
/// Sums the sounds that are playing. The host pulls samples from any thread; with no host listening, or muted, nothing
/// is kept.
/// </summary>
public static class Mixer
{
    const int MaxVoices = 16;

    static readonly List<Voice> Voices = [];

    public static bool HasListener { get; set; }

    /// <summary>Muting silences what is playing, loops included, and everything played until it is lifted.</summary>
    public static bool IsMuted
    {
        get;
        set
        {
            field = value;
            if (value) lock (Voices) Voices.Clear();
        }
    }

    public static void Play(AudioClip clip, float volume = 1, float pitch = 1, bool loops = false, object? owner = null)
    {
        if (!HasListener || IsMuted) return;
        lock (Voices)
        {
            if (Voices.Count == MaxVoices) Voices.RemoveAt(0);
            Voices.Add(new(clip.Samples, volume, pitch, loops, owner));
        }
    }

    public static void Stop(object owner)
    {
        lock (Voices) Voices.RemoveAll(voice => voice.Owner == owner);
    }

    /// <summary>Forgets what is playing, and lifts the mute: the next run starts from nothing.</summary>
    internal static void Reset()
    {
        IsMuted = false;
        lock (Voices) Voices.Clear();
    }

    public static void Fill(Span<float> output)
    {
        output.Clear();
        lock (Voices)
        {
            foreach (var voice in Voices) voice.AddTo(output);
            Voices.RemoveAll(static voice => voice.HasEnded);
        }
    }

    sealed record Voice(float[] Samples, float Volume, float Pitch, bool Loops, object? Owner)
    {
        double position;

        public bool HasEnded => position >= Samples.Length;

        public void AddTo(Span<float> output)
        {
            for (var i = 0; i < output.Length && !HasEnded; i++)
            {
                output[i] += Samples[(int)position] * Volume;
                position = Loops ? (position + Pitch) % Samples.Length : position + Pitch;
            }
        }
    }
}
