namespace Pizza.Content;

/// <summary>A customer's joints, in the order in which the animator holds them.</summary>
enum Joint { Hips, Chest, Head, RightArm, RightForearm, RightLeg, LeftArm, LeftForearm, LeftLeg, Count }

/// <summary>Poses the joints in degrees. A side is 1 for the right and -1 for the left, and the two mirror each other.</summary>
readonly ref struct Pose(Span<JointPose> joints)
{
    readonly Span<JointPose> joints = joints;

    /// <summary>Lifts the whole body, and stretches it upwards by a share.</summary>
    public void Hop(float height, float stretch = 0) =>
        joints[(int)Joint.Hips] = new(Vector3.Up * height, default, new(-stretch / 2, stretch, -stretch / 2));

    public void Lean(float forward, float twist, float sideways) =>
        joints[(int)Joint.Chest].Angles = new(forward, twist, sideways);

    public void Head(float nod, float turn, float tilt) => joints[(int)Joint.Head].Angles = new(nod, turn, tilt);

    /// <param name="raise">Out to the side.</param>
    /// <param name="fold">The forearm, further out to the side.</param>
    /// <param name="swing">Forwards.</param>
    /// <param name="bend">The forearm, forwards.</param>
    /// <param name="inward">The whole arm, about the upright axis.</param>
    public void Arm(int side, float raise, float fold = 0, float swing = 0, float bend = 0, float inward = 0)
    {
        joints[(int)(side > 0 ? Joint.RightArm : Joint.LeftArm)].Angles = new(-swing, -inward * side, raise * side);
        joints[(int)(side > 0 ? Joint.RightForearm : Joint.LeftForearm)].Angles = new(-bend, 0, fold * side);
    }

    public void Arms(float raise, float fold = 0, float swing = 0, float bend = 0, float inward = 0)
    {
        Arm(1, raise, fold, swing, bend, inward);
        Arm(-1, raise, fold, swing, bend, inward);
    }

    public void Stride(float degrees)
    {
        joints[(int)Joint.RightLeg].Angles += Vector3.Left * degrees;
        joints[(int)Joint.LeftLeg].Angles += Vector3.Right * degrees;
    }
}
