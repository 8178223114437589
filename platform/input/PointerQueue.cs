namespace Engine;

/// <summary>
/// Turns pointer events, which come at any pace, into one touch phase per step.
/// No click is lost, and the shortest lasts three steps, because tools do nothing on a touch's first frame.
/// </summary>
public sealed class PointerQueue
{
    enum Kind { Press, Move, Release, Cancel }

    readonly List<(Kind Kind, Vector2 Position)> events = [];
    float pendingWheel;
    bool pendingBack;

    /// <summary>How many steps the host is about to run, so that the pointer's path is spread over them.</summary>
    public int StepsDue { get; set; }

    internal Touch? Touch { get; private set; }
    internal Vector2 Position { get; private set; }
    internal float Wheel { get; private set; }
    internal bool BackPressed { get; private set; }
    internal bool BackReleased { get; private set; }

    public void Press(Vector2 position) => events.Add((Kind.Press, position));

    public void Move(Vector2 position) => events.Add((Kind.Move, position));

    public void Release(Vector2 position) => events.Add((Kind.Release, position));

    /// <summary>Drops whatever is queued and ends the touch without a click.</summary>
    public void Cancel()
    {
        events.Clear();
        events.Add((Kind.Cancel, Position));
    }

    public void Scroll(float notches) => pendingWheel += notches;

    public void PressBack() => pendingBack = true;

    internal void Advance()
    {
        BackReleased = BackPressed;
        (Wheel, BackPressed, pendingWheel, pendingBack) = (pendingWheel, pendingBack, 0, false);
        var before = Position;
        var phase = Touch is { IsDown: true } held ? Continue(held) : Begin();
        Touch = phase is null ? null : new(phase.Value, Position, phase == TouchPhase.Began ? Vector2.Zero : Position - before);
        StepsDue = Math.Max(StepsDue - 1, 0);
    }

    TouchPhase? Begin()
    {
        while (events.Count > 0)
            if (Take(1) == Kind.Press) return TouchPhase.Began;
        return null;
    }

    TouchPhase Continue(Touch held)
    {
        if (events.Count == 0) return TouchPhase.Stationary;
        switch (events[0].Kind)
        {
            case Kind.Cancel:
                Take(1);
                return TouchPhase.Canceled;
            case Kind.Move:
                FollowPath();
                return Position == held.Position ? TouchPhase.Stationary : TouchPhase.Moved;
            case Kind.Release when held.Phase == TouchPhase.Began:
                return TouchPhase.Stationary;
            default:
                if (events[0].Kind == Kind.Release) Take(1);
                return TouchPhase.Ended;
        }
    }

    void FollowPath()
    {
        var moves = events.FindIndex(static queued => queued.Kind != Kind.Move) is var end and >= 0 ? end : events.Count;
        var steps = Math.Max(StepsDue, 1);
        if (moves >= steps) Take(moves / steps);
        else Position = Vector2.Lerp(Position, events[0].Position, moves / (float)steps);
    }

    Kind Take(int count)
    {
        (var kind, Position) = events[count - 1];
        events.RemoveRange(0, count);
        return kind;
    }
}
