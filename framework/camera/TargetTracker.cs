/*
 * Moves a node part of the way to its target on each update, and can turn it to face the same way.
 * Tracking needs both playTracking and a live target. The camera's version registers with
 * CameraProvider, which can then switch it on and off, and stops at the goal.
 */
namespace Pendrel;

/// <summary>Makes its node follow another.</summary>
public class TargetTracker : Component
{
    /// <summary>To the target itself, or keeping <see cref="basePos"/> from it.</summary>
    public enum TrackType { Sync, DiffSync }

    public enum TrackMethod { Lerp, Slerp }

    public bool playTracking, hasLimitHeight;
    public bool isSyncDirection = true;
    public float speed = 10;
    public TrackType trackType;
    public TrackMethod trackMethod;
    public Vector2 heightRange;

    /// <summary>
    /// The offset for DiffSync. It starts as the node's own position, so it is a true distance only
    /// if the target starts at the origin or UpdateBasePos is called.
    /// </summary>
    Vector3 basePos;

    public Node? Target { get; set; }
    public TrackType MyTrackType => trackType;

    public void UpdateIsTrack(bool isTrack) => playTracking = isTrack;

    public void UpdateIsSyncDirection(bool isSync) => isSyncDirection = isSync;

    public void UpdateTarget(Node newTarget) => Target = newTarget;

    /// <summary>
    /// Jumps straight to the target, ignoring the offset and the height limits.
    /// </summary>
    public void UpdateTargetInTheMoment(Node newTarget) => (Target, Node.Position) = (newTarget, newTarget.Position);

    public void UpdateTrackType(TrackType newType) => trackType = newType;

    public void UpdateBasePos(Vector3 pos) => basePos = pos;

    /// <summary>
    /// The limits of 1 and 20 apply here, not to a speed set directly in the field.
    /// </summary>
    public void UpdateSpeed(int newSpeed) => speed = Math.Clamp(newSpeed, 1, 20);

    /// <summary>
    /// Without a target the node is measured against itself, which gives 0.
    /// </summary>
    public float CurrentDistance() => Vector3.Distance(Node.Position, (Target ?? Node).Position);

    protected override void OnCreate() => basePos = Node.Position;

    protected override void OnUpdate()
    {
        if (!playTracking || !Target.IsAlive()) return;
        // A step of 0.02 seconds at speed 10 gives a rate of 0.2, a fifth of the remaining way.
        var (goal, rate) = (Target.Position + (trackType == TrackType.DiffSync ? basePos : Vector3.Zero), Time.Delta * speed);
        var position = trackMethod == TrackMethod.Lerp ? Maths.Lerp(Node.Position, goal, rate) : Slerp(Node.Position, goal, rate);
        // The lower limit is X and the upper is Y; Math.Clamp throws if they are reversed.
        if (hasLimitHeight) position.Y = Math.Clamp(position.Y, heightRange.X, heightRange.Y);
        Node.Position = position;
        if (isSyncDirection) Node.Forward = Maths.Lerp(Node.Forward, Target.Forward, rate * 0.8f);
    }

    static Vector3 Slerp(Vector3 from, Vector3 to, float rate)
    {
        // A zero vector has no direction to turn from.
        if (from.Normalized == Vector3.Zero) return Maths.Lerp(from, to, rate);
        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), Maths.Clamp01(rate));
        // Direction and length are blended separately, so the path curves around the world's
        // origin.
        return from.Normalized.Rotated(turn) * Maths.Lerp(from.Length(), to.Length(), rate);
    }
}

/// <summary>The tracker of the main camera, which lets go of its target at the goal.</summary>
public sealed class TargetTrackingCamera : TargetTracker
{
    /// <summary>Designer slots of a camera that keeps its distance from a player; this game has no player.</summary>
    public Vector3 diffPos;
    public ActorState? playerProvider;

    protected override void OnStart()
    {
        CameraProvider.Instance.UpdateTracker(this);
        // Tracking stays off after the goal until something sets it again.
        GameManager.Instance.OnGoal += () => playTracking = false;
    }
}
