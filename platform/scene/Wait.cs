namespace Engine;

/// <summary>What a routine yields to say when it wants to go on. Yielding a <see cref="Routine"/> waits for its end.</summary>
public readonly struct Wait
{
    internal enum Kind { Frame, Seconds, RealSeconds, PhysicsStep, EndOfFrame, Routine }

    Wait(Kind kind, float duration = 0, Routine? awaited = null) => (For, Duration, Awaited) = (kind, duration, awaited);

    public static Wait Frame => default;
    public static Wait PhysicsStep => new(Kind.PhysicsStep);
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Kind For { get; }
    internal float Duration { get; }
    internal Routine? Awaited { get; }

    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    /// <summary>Seconds that <see cref="Time.Scale"/> does not stretch.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    public static implicit operator Wait(Routine? routine) => routine is null ? Frame : new(Kind.Routine, awaited: routine);
}
