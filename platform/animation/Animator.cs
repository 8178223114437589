namespace Engine;

/// <summary>How one joint departs from the way it was built.</summary>
public record struct JointPose(Vector3 Offset, Vector3 Angles, Vector3 Growth);

/// <summary>Writes the pose of every joint at a time, in seconds, since its state began. The poses start out as zero.</summary>
public delegate void Motion(float time, Span<JointPose> joints);

/// <summary>Moves a character's joints by named motions, and cross-fades from one to the next.</summary>
public sealed class Animator(Node[] joints, IReadOnlyDictionary<string, Motion> states, string initialState) : Component
{
    readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] rest =
        Array.ConvertAll(joints, joint => (joint.LocalPosition, joint.LocalRotation, joint.LocalScale));

    readonly JointPose[] shown = new JointPose[joints.Length], faded = new JointPose[joints.Length];
    float fadeDuration;

    public string State { get; private set; } = initialState;
    public float StateTime { get; set; }
    public float Speed { get; set; } = 1;

    public void Play(string state) => CrossFade(state, 0);

    public void CrossFade(string state, float seconds)
    {
        if (!states.ContainsKey(state)) throw new ArgumentException($"{Node} has no animation \"{state}\".");
        shown.CopyTo(faded, 0);
        (State, StateTime, fadeDuration) = (state, 0, seconds);
    }

    /// <summary>Puts the joints where the current state has them now.</summary>
    public void Apply()
    {
        Array.Clear(shown);
        states[State](StateTime, shown);
        var blend = fadeDuration > 0 ? Maths.SmoothStep(0, fadeDuration, StateTime) : 1;
        for (var i = 0; i < joints.Length; i++)
        {
            var (from, to) = (faded[i], shown[i]);
            var pose = shown[i] = new(Maths.Lerp(from.Offset, to.Offset, blend),
                Maths.Lerp(from.Angles, to.Angles, blend), Maths.Lerp(from.Growth, to.Growth, blend));
            joints[i].LocalPosition = rest[i].Position + pose.Offset;
            joints[i].LocalRotation = rest[i].Rotation * Quaternion.Euler(pose.Angles);
            joints[i].LocalScale = rest[i].Scale * (Vector3.One + pose.Growth);
        }
    }

    protected override void OnCreate() => Apply();

    protected internal override void OnLateUpdate()
    {
        StateTime += Time.Delta * Speed;
        Apply();
    }
}
