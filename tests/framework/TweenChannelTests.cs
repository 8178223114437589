/*
 * Tests tweens on a bare channel and through the moves, turns and scalings of a MapObject. For the
 * bare channel, Start logs each rate and the callback's name, and RunFrames logs a bar before each
 * frame, so the joined log shows in which frame something happened.
 */
namespace Pizza.Tests;

public sealed class TweenChannelTests : EngineTest
{
    readonly TweenChannel channel = new();
    readonly List<string> events = [];
    readonly MapObject owner;

    public TweenChannelTests()
    {
        owner = Scene.Create("Owner").Add(new MapObject());
        Host.Step();
    }

    /// <summary>
    /// Starting already counts as one frame: 1 of 1.9 is logged as 0.5, and the next frame passes
    /// the end and is held at 1.0. The callback waits for the frame after that. With no duration,
    /// 1.0 comes at once.
    /// </summary>
    [Theory]
    [InlineData(1.9f, "0.5 | 1.0 | done |")]
    [InlineData(0, "1.0 | done | |")]
    public void A_tween_steps_at_once_and_calls_back_a_frame_after_its_end(float frames, string expected)
    {
        Start(frames, "done");
        RunFrames(3);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void A_second_tween_takes_the_channel_and_the_first_never_calls_back()
    {
        Start(1.9f, "first");
        RunFrames(1);
        // The first tween has reached 1.0 here and only its callback is outstanding. Taking over
        // the channel must drop that too.
        Start(1.9f, "second");
        RunFrames(3);
        Assert.Equal("0.5 | 1.0 0.5 | 1.0 | second |", string.Join(' ', events));
    }

    [Fact]
    public void A_callback_may_start_the_next_tween_on_its_own_channel()
    {
        // The channel must be free before it calls back, or clearing it afterwards would wipe out
        // the move just started.
        owner.MoveWorldPos(Vector3.Up, 0.1f, () => owner.MoveWorldPos(Vector3.Right, 0.1f));
        Host.Run(0.5f);
        AssertNear(Vector3.Right, owner.MyWorldPos);
    }

    [Fact]
    public void Moves_share_a_channel_turns_share_another_and_a_scale_runs_beside_them()
    {
        owner.MoveWorldPos(Vector3.Up * 10, 1, () => events.Add("world"));
        owner.ChangeScale(new Vector3(3), 0.2f, () => events.Add("scale"));
        owner.UpdateLocalRotation(new Vector3(0, 90, 0), 1, () => events.Add("turn"));
        Host.Run(0.1f);
        // The local move replaces the world move and the forward turn replaces the rotation, so
        // those two never call back. The scale ends at 0.2 seconds and the replacements at about
        // 0.3, hence the order below.
        owner.MoveLocalPos(Vector3.Right, 0.2f, () => events.Add("local"));
        owner.UpdateForward(Curve.Linear, Vector3.Right, 0.2f, () => events.Add("forward"));
        Host.Run(1.5f);

        Assert.Equal(["scale", "local", "forward"], events);
        AssertNear(Vector3.Right, owner.MyLocalPos);
        AssertNear(new Vector3(3), owner.MyScale);
        AssertNear(Vector3.Right, owner.MyForward);
    }

    [Fact]
    public void A_turn_from_a_given_start_keeps_its_winding()
    {
        owner.rotationCurve = Curve.Linear;
        owner.UpdateLocalRotation(new Vector3(0, 360, 0), Vector3.Zero, 1);
        Host.Run(0.5f);
        // Halfway through a full circle the angle is about 180. Blending rotations the shortest
        // way would not move at all, as 0 and 360 degrees are the same pose.
        Assert.InRange(owner.MyLocalRotation.Y, 170, 190);
    }

    [Fact]
    public void A_running_tween_allocates_nothing()
    {
        owner.MoveWorldPos(Vector3.Up, 10);
        Host.Step(5);
        // An allocation in every frame shows in every span. A rare one-off, seen only in full runs of the tests, does not
        // fail the test.
        var spans = new long[3];
        for (var i = 0; i < spans.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step(100);
            spans[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Contains(0L, spans);
    }

    void Start(float frames, string name) =>
        channel.Start(owner, frames * Time.Step, rate => events.Add($"{rate:0.0}"), () => events.Add(name));

    void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            events.Add("|");
            Host.Step();
        }
    }
}
