namespace Engine;

/// <summary>The device's vibrator.</summary>
public interface IVibrator
{
    /// <summary>The device's own plain buzz.</summary>
    void Vibrate();

    /// <param name="pattern">Milliseconds of waiting and of vibrating in turn, starting with a wait.</param>
    /// <param name="repeat">The index from which the pattern repeats; -1 plays it once.</param>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
