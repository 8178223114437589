namespace Nimbra;

/// <summary>The calls of the device's vibrator service.</summary>
public static class AndroidHapticFeedback
{
    public const int Once = -1;

    // A pulse is a pattern of one beat; keeping them spares the grater an allocation in every frame.
    static readonly Dictionary<long, long[]> Pulses = [];

    static IVibrator Vibrator => Outside.Get<IVibrator>();

    public static bool isAndroid() => true;

    public static void Vibrate() => Vibrator.Vibrate();

    public static void Vibrate(long milliseconds) =>
        Vibrate(Pulses.TryGetValue(milliseconds, out var pulse) ? pulse : Pulses[milliseconds] = [0, milliseconds], Once);

    public static void Vibrate(long[] pattern, int repeat) => Vibrator.Vibrate(pattern, repeat);

    public static void Cancel() => Vibrator.Cancel();
}
