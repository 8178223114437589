/*
 * Checks the life of nodes and components: the order of hooks, destruction, scene loads, routines
 * and the input queue that is played step by step. Probe is the common tool: it writes each hook
 * with its node's name into the shared list of calls, which the tests compare with the expected
 * order. Creation happens at once when a node is added or woken, while start, update and late
 * update wait for Host.Step.
 */
namespace Pizza.Tests.Platform;

public class SceneTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void Hooks_run_parents_first_once_the_whole_tree_is_built()
    {
        Node sleeper = null!;
        new Template("a", root =>
        {
            // The action reads sleeper when the hook runs, not here. It is assigned further down
            // in the builder, so a hook that ran during the build would find null.
            root.Add(new Probe(calls) { whenCreated = () => sleeper.Active = false });
            root.Child("b").Add(new Probe(calls));
            (sleeper = root.Child("c")).Add(new Probe(calls));
            Assert.Empty(calls);
        }).Instantiate();
        Host.Step();
        // Node c is missing throughout, because the root's create hook put it to sleep before its
        // own turn came.
        Assert.Equal(["create a", "create b", "start a", "start b", "update a", "update b", "late a", "late b"], calls);

        calls.Clear();
        sleeper.Active = true;
        // Waking creates c immediately, without a step.
        Assert.Equal(["create c"], calls);
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        Scene.Create("a").Add(new Probe(calls) { whenUpdated = () => throw new InvalidOperationException("broken") });
        Scene.Create("b").Add(new Probe(calls));
        Host.Step();
        ExpectError("broken");
        // The late hook of b comes after the update of a that threw, so its entry proves that the
        // rest of the frame was run.
        Assert.Contains("late b", calls);
    }

    [Fact]
    public void Destroying_takes_effect_at_the_end_of_the_frame()
    {
        var parent = Scene.Create("parent");
        var probe = parent.Child("a").Add(new Probe(calls));
        parent.DestroyLater();
        Assert.True(probe.IsAlive());
        Host.Step();
        // The node still gets its whole frame, including its first start, and is destroyed after
        // the late hooks.
        Assert.Equal(["create a", "start a", "update a", "late a", "destroy a"], calls);
        Assert.False(probe.IsAlive());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_scene_load_spares_only_what_is_marked_to_survive()
    {
        Scene.Open(new Template("room", root => root.Add(new Probe(calls))));
        var (first, stray, keeper) = (Scene.Find<Probe>(), Scene.Create("stray"), Scene.Create("keeper"));
        keeper.SurvivesSceneLoad = true;
        Scene.Load("room");
        Host.Step();
        // The second search runs after the load and finds the probe of the new room, while first
        // still refers to the old one.
        Assert.Equal([false, false, true, true],
            new SceneObject?[] { first, stray, keeper, Scene.Find<Probe>() }.Select(o => o.IsAlive()));
    }

    [Fact]
    public void A_routine_starts_at_once_and_waits_for_frames_seconds_and_other_routines()
    {
        var owner = Scene.Create("a").Add(new Probe([]));
        List<long> frames = [];
        IEnumerator<Wait> Inner() { yield return Wait.Seconds(0.1f); }
        IEnumerator<Wait> Outer()
        {
            frames.Add(Time.Frame);
            yield return Wait.Frame;
            frames.Add(Time.Frame);
            yield return owner.StartRoutine(Inner());
            frames.Add(Time.Frame);
            // With time standing still a wait in scaled seconds would not end, so the next wait
            // must count real time.
            Time.Scale = 0;
            yield return Wait.RealSeconds(0.5f);
            frames.Add(Time.Frame);
        }
        owner.StartRoutine(Outer());
        Host.Run(1);
        // At 60 frames a second: frame 0 at once, 1 after one frame, 7 after another 0.1 seconds
        // and 37 after another 0.5.
        Assert.Equal([0, 1, 7, 37], frames);
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation()
    {
        var owner = Scene.Create("a").Add(new Probe([]));
        static IEnumerator<Wait> Forever() { while (true) yield return Wait.Frame; }
        var routine = owner.StartRoutine(Forever());
        owner.Enabled = false;
        Host.Step();
        Assert.True(routine.IsRunning);

        owner.Node.Active = false;
        // On an inactive node a routine is refused: it is returned already ended and an error is
        // logged.
        Assert.False(owner.StartRoutine(Forever()).IsRunning);
        ExpectError("inactive");
        owner.Node.Active = true;
        // Waking the node does not resume the routine that its sleep had ended.
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Instant_clicks_each_last_three_steps()
    {
        for (var i = 0; i < 2; i++)
        {
            // Both clicks are queued before the first step, so the queue has to spread them out:
            // two times three steps, and no touch in the seventh.
            Input.Queue.Press(new(10, 10));
            Input.Queue.Release(new(10, 10));
        }
        // Select is lazy, so the steps run when ToList goes through them below.
        var phases = Enumerable.Range(0, 7).Select(_ => { Host.Step(); return Input.Touch?.Phase; });
        TouchPhase?[] click = [TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Ended];
        Assert.Equal([.. click, .. click, null], phases.ToList());
    }

    sealed class Probe(List<string> calls) : Component
    {
        public Action? whenCreated, whenUpdated;

        protected override void OnCreate() => Note("create", whenCreated);
        protected override void OnStart() => Note("start");
        protected override void OnUpdate() => Note("update", whenUpdated);
        protected override void OnLateUpdate() => Note("late");
        protected override void OnDestroy() => Note("destroy");

        void Note(string hook, Action? then = null)
        {
            // Noted before the action runs, so a hook that throws is still in the list.
            calls.Add($"{hook} {Node.Name}");
            then?.Invoke();
        }
    }
}
