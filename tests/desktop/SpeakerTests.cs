using Nimbra;
using Pizza.Robot.Play;

namespace Pizza.Tests;

/// <summary>What a day of play gives the speaker, where the vibration plays as ticks.</summary>
public sealed class SpeakerTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_day_reaches_the_speaker_only_with_the_sound_on(bool soundOn)
    {
        IOUtility.PlayerPrefs.SaveEncryptedBool(SeIcon.key, soundOn);
        Assert.True(VibrationManager.Instance.Enable); // Without ticks to silence, the quiet day would prove nothing.
        var (samples, loudest) = (new float[AudioClip.SampleRate / Time.StepsPerSecond], 0f);
        Host.Stepped += () =>
        {
            Mixer.Fill(samples);
            loudest = MathF.Max(loudest, samples.Max(MathF.Abs));
        };
        Mixer.HasListener = true;
        try
        {
            OpenDay(0);
            new Player(Host, new() { Spends = false }).PlayDays(1);
        }
        finally
        {
            Mixer.HasListener = false;
        }
        Assert.Equal(soundOn, loudest > 0);
    }
}
