namespace Engine;

/// <summary>A running sequence of steps, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    internal enum Stage { Physics, Update, EndOfFrame }

    // Durations are single precision, so 0.1 s is a hair longer than six steps.
    const double Tolerance = 1e-5;

    static readonly List<Routine> Waiting = [];

    IEnumerator<Wait>? steps;
    Wait wait;
    long waitingSince;
    double dueAt;
    Routine? follower;

    internal Routine(IEnumerator<Wait>? steps) => this.steps = steps;

    internal static Routine Ended { get; } = new(null);

    public bool IsRunning => steps is not null;

    /// <summary>Ends the routine at its current or next yield. Harmless once it has ended.</summary>
    public void Stop() => steps = null;

    internal static void RunDue(Stage stage)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
            if (Waiting[i].IsDue(stage)) Waiting[i].Resume();
        if (stage == Stage.EndOfFrame) Waiting.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Waiting.Clear();

    internal void Start()
    {
        Resume();
        if (IsRunning) Waiting.Add(this);
    }

    bool IsDue(Stage stage) => IsRunning && wait.For switch
    {
        Wait.Kind.PhysicsStep => stage == Stage.Physics,
        Wait.Kind.EndOfFrame => stage == Stage.EndOfFrame,
        _ when stage != Stage.Update || Time.Frame == waitingSince => false,
        Wait.Kind.Seconds => Time.Elapsed >= dueAt,
        Wait.Kind.RealSeconds => Time.UnscaledElapsed >= dueAt,
        Wait.Kind.Routine => !wait.Awaited!.IsRunning,
        _ => true,
    };

    void Resume()
    {
        if (TryStep()) return;
        steps = null;
        // Whoever waits for this routine goes on at once, so nesting routines costs no frames.
        if (follower is { IsRunning: true } && follower.wait.Awaited == this) follower.Resume();
    }

    bool TryStep()
    {
        var current = steps!;
        try
        {
            if (!current.MoveNext()) return false;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
        wait = current.Current;
        waitingSince = Time.Frame;
        dueAt = (wait.For == Wait.Kind.Seconds ? Time.Elapsed : Time.UnscaledElapsed) + wait.Duration - Tolerance;
        if (wait.Awaited is { IsRunning: true } awaited) awaited.follower = this;
        return true;
    }
}
