namespace Engine;

/// <summary>Game time. Every frame is one step of 1/60 s, however long the machine took over it.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float Step = 1f / StepsPerSecond;

    /// <summary>How fast scaled time runs; a change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame in seconds.</summary>
    public static float Delta { get; private set; } = Step;

    public static long Frame { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    public static double UnscaledElapsed => Frame / (double)StepsPerSecond;

    /// <summary>How often the host should draw. It does not change the length of a step.</summary>
    public static int TargetFrameRate { get; set; } = StepsPerSecond;

    internal static void Advance()
    {
        Frame++;
        Delta = Step * Scale;
        Elapsed += Scale / (double)StepsPerSecond;
    }

    internal static void Reset() => (Scale, Delta, Frame, Elapsed, TargetFrameRate) = (1, Step, 0, 0, StepsPerSecond);
}
