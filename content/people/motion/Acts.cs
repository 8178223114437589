/*
 * Defines how customers move in each animation state. All maps a state's name to a pose function,
 * a mood and a length; Motions wraps each function for the animator, and Demeanour looks up the
 * current state to choose the face and to know when to return to Idle. A pose function computes
 * its angles from the time alone, with Swing for the rhythm. Except for Stride, which adds, the
 * Pose calls set their joints outright, so the last call for a joint wins.
 */
namespace Pizza.Content;

/// <summary>
/// The customers' animation states. Each has a face, and most last some seconds before <see cref="Demeanour"/> ends it.
/// </summary>
static class Acts
{
    public const string Idle = "Idle", Wave = "Idle_Waving", Walk = "Walk_Male";

    public delegate void Move(float time, Pose pose);

    /// <summary>
    /// With the default Seconds no time is ever greater, so such a state runs until something else
    /// changes it.
    /// </summary>
    public sealed record Act(Move Move, Mood Mood, float Seconds = float.PositiveInfinity);

    /// <summary>
    /// Demeanour indexes this by the animator's state, so a state without an entry would throw.
    /// </summary>
    public static IReadOnlyDictionary<string, Act> All { get; } = new Dictionary<string, Act>
    {
        [Idle] = new(Stand, Mood.Calm),
        [Walk] = new(Step, Mood.Calm),
        [Wave] = new(Greet, Mood.Greeting, 1.4f),
        ["happy_001"] = new(Jump, Mood.Joy, 2.2f),
        ["happy_003"] = new(Swoon, Mood.Smitten, 2.2f),
        ["2star"] = new(Approve, Mood.Content, 2.4f),
        ["1star"] = new(Shrug, Mood.Unsure, 2.4f),
        ["sadness_001"] = new(Slump, Mood.Sad, 2.8f),
        ["Delight"] = new(Cheer, Mood.Joy, 1.5f),
    };

    public static Dictionary<string, Motion> Motions(bool isSeller) =>
        All.ToDictionary(state => state.Key, state => (Motion)((time, joints) =>
    {
        state.Value.Move(time, new(joints));
        // Runs after the act and overrides the chest and right arm. Greet waves the left arm, so a
        // seller can wave and present at once.
        if (isSeller && state.Key is (Idle or Walk or Wave)) Present(new(joints));
    }));

    static float Swing(float time, float perSecond) => Maths.SinDeg(time * perSecond * 360);

    static void Present(Pose pose)
    {
        pose.Lean(0, 0, 0);
        pose.Arm(1, raise: 66, fold: 92, inward: 26);
    }

    /// <summary>
    /// The rates 0.4, 0.11, 0.2 and 0.13 line up again only after 100 seconds, which keeps the loop
    /// from showing.
    /// </summary>
    static void Stand(float time, Pose pose)
    {
        var breath = Swing(time, 0.4f);
        pose.Hop(0, 0.007f * breath);
        pose.Lean(0, 3 * Swing(time, 0.11f), 1.3f * Swing(time, 0.2f));
        pose.Head(-7 + breath, 6 * Swing(time, 0.13f), -3 * Swing(time, 0.2f));
        pose.Arms(raise: 17 + 2 * breath, fold: -12, swing: 3, bend: 18);
    }

    static void Step(float time, Pose pose)
    {
        var stride = Swing(time, 2);
        // Highest as the legs pass each other, when stride is 0, which gives four bounces a
        // second.
        pose.Hop(0.9f * (1 - MathF.Abs(stride)));
        pose.Lean(3, 6 * stride, 2 * stride);
        pose.Head(-5, -5 * stride, -2 * stride);
        pose.Stride(28 * stride);
        pose.Arm(1, raise: 16, swing: -30 * stride, bend: 35);
        pose.Arm(-1, raise: 16, swing: 30 * stride, bend: 35);
    }

    static void Greet(float time, Pose pose)
    {
        Stand(time, pose);
        pose.Lean(0, 0, -3);
        pose.Head(-7, 0, -6);
        pose.Arm(-1, raise: 96, fold: 68 + 17 * Swing(time, 2.6f), inward: 36);
    }

    static void Jump(float time, Pose pose)
    {
        var height = MathF.Abs(Swing(time, 1.1f));
        pose.Hop(2.4f * height, 0.06f * (height - 0.5f));
        pose.Head(-10, 0, 5 * Swing(time, 1.1f));
        pose.Arms(raise: 106 + 18 * height, fold: 48 - 18 * height, inward: 32);
    }

    static void Swoon(float time, Pose pose)
    {
        var sway = Swing(time, 1.4f);
        pose.Hop(0.7f * MathF.Abs(sway));
        pose.Lean(0, 7 * sway, 5 * sway);
        pose.Head(-6, 0, 6 * sway);
        pose.Arms(raise: 14, swing: 62, bend: 92, inward: 6);
    }

    static void Approve(float time, Pose pose)
    {
        Stand(time, pose);
        var nod = Swing(time, 1.8f);
        pose.Head(5 * nod - 5, 0, -7);
        pose.Arm(1, raise: 50, fold: -95, inward: -10);
        pose.Arm(-1, raise: 10, swing: 58, bend: 100 + 6 * nod, inward: 8);
    }

    static void Shrug(float time, Pose pose)
    {
        var lift = Maths.SmoothStep(0.1f, 0.45f, time) + 0.2f * Swing(time, 1.2f);
        pose.Hop(0, 0.012f * lift);
        pose.Head(-5, 8 * Swing(time, 0.8f), -11 * lift);
        pose.Arms(raise: 42 + 18 * lift, fold: 55 + 18 * lift, inward: 30);
    }

    static void Slump(float time, Pose pose)
    {
        pose.Hop(0, -0.03f + 0.006f * Swing(time, 4));
        pose.Lean(3, 0, 0);
        pose.Head(1, 13 * Swing(time, 1.1f), 0);
        pose.Arms(raise: 8, swing: 6);
    }

    static void Cheer(float time, Pose pose)
    {
        pose.Hop(1.5f * MathF.Abs(Swing(time, 1.5f)));
        pose.Head(-8, 0, 6 * Swing(time, 1.5f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The sign of side makes the arms pump in turn: at pump 1 an arm is raised 124 and
            // folded 30, while the other has 56 and 102.
            var pump = side * Swing(time, 1.5f);
            pose.Arm(side, raise: 90 + 34 * pump, fold: 66 - 36 * pump, inward: 32);
        }
    }
}
