namespace Pizza.Desktop;

/// <summary>Turns real time into whole steps of the game.</summary>
public sealed class StepTimer
{
    public const int MostStepsAtOnce = 5;

    /// <summary>
    /// A step may run this much early, so that the jitter of a 60 Hz display does not make frames of none and of two.
    /// </summary>
    const double Slack = 0.2;

    double owed;

    public double SecondsToWait => Math.Max(StepsPerDraw - owed, 0) / Time.StepsPerSecond;

    static int StepsPerDraw =>
        Time.TargetFrameRate > 0 ? Math.Clamp(Time.StepsPerSecond / Time.TargetFrameRate, 1, MostStepsAtOnce) : 1;

    /// <summary>The steps that are due after so many more seconds. Time that cannot be caught up with is let slip.</summary>
    public int TakeSteps(double seconds)
    {
        owed = Math.Min(owed + seconds * Time.StepsPerSecond, MostStepsAtOnce);
        if (owed + Slack < StepsPerDraw) return 0;
        var steps = Math.Max((int)owed, StepsPerDraw);
        owed -= steps;
        return steps;
    }
}
