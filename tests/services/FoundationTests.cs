/*
 * Checks the helpers that the other services build on: the main-thread dispatcher, background
 * workers, orientation detection, time spans, conditions, timed routines and value groups. Many
 * tests append to the shared ran list from callbacks and compare it at the end, so order and count
 * are tested together. Time moves when a test steps or runs the host, which makes frame numbers
 * exact.
 */
using System.Globalization;
using Nimbra;
using static Nimbra.Calculator.CompareOperation;
using static Nimbra.ConditionFactory;
using static Nimbra.UnityTimeSpan;

namespace Pizza.Tests.Services;

public class FoundationTests : ServicesTest
{
    readonly List<string> ran = [];

    /// <summary>
    /// The first posted callback posts another, the second throws and the third must still run. The
    /// repost appears one step later, so a callback that keeps reposting itself cannot hold up a
    /// frame.
    /// </summary>
    [Fact]
    public void Posted_callbacks_run_in_order_past_a_failing_one_and_a_repost_waits_a_frame()
    {
        var dispatcher = MainThreadActionContainer.Instance;
        dispatcher.AddActionOnLateUpdate(() => ran.Add("late"));
        Worker.Run(() =>
        {
            dispatcher.AddActionOnUpdate(() => dispatcher.AddActionOnUpdate(() => ran.Add("again")));
            dispatcher.AddActionOnUpdate(() => throw new InvalidOperationException("careless"));
            dispatcher.AddActionOnUpdate(() => ran.Add("first"));
        });
        Scene.Open(new("First", _ => { }));
        Host.Step();
        Assert.Equal(["first", "late"], ran);
        Host.Step();
        Assert.Equal("again", ran[^1]);
        ExpectError("careless");

        // Callbacks added through the instance are dropped with their scene, while those given to
        // the static Post survive the change.
        dispatcher.AddActionOnUpdate(() => ran.Add("of the old scene"));
        MainThreadActionContainer.Post(() => ran.Add("lasting"));
        Scene.Open(new("Second", _ => { }));
        Host.Step();
        Assert.Equal(["first", "late", "again", "lasting"], ran);
    }

    /// <summary>
    /// The work blocks until the runtime signals that it is stopping, so Stop has to cancel it and
    /// wait for its end. The follow-up registered with After must not run once the runtime has
    /// stopped.
    /// </summary>
    [Fact]
    public void Work_on_a_free_running_worker_ends_with_the_runtime()
    {
        var options = Runtime.Options;
        Runtime.Stop();
        Runtime.Start(options);
        using var begun = new ManualResetEventSlim();
        var work = Worker.Run(() =>
        {
            // The token is fetched before the signal is set, so the test cannot stop the runtime
            // before the work holds it.
            var stopping = Worker.Stopping;
            begun.Set();
            stopping.WaitHandle.WaitOne();
        });
        Worker.After(work, _ => ran.Add("after the stop"));
        begun.Wait(TestContext.Current.CancellationToken);
        Runtime.Stop();
        Assert.True(work.IsCompleted);
        Assert.Empty(ran);
    }

    /// <summary>
    /// The device starts lying flat, and the first move to Portrait is not reported as a change.
    /// FaceDown is ignored, which leaves LandscapeLeft as the one report.
    /// </summary>
    [Fact]
    public void Turning_the_device_is_reported_once_and_lying_flat_not_at_all()
    {
        Start(new()
        {
            AllowedOrientations = [DeviceOrientation.Portrait, DeviceOrientation.LandscapeLeft],
            Orientation = DeviceOrientation.FaceUp,
        });
        ApplicationStatusDetector.Instance.OnChangeOrientation += orientation => ran.Add($"{orientation}");
        foreach (var held in (DeviceOrientation[])
        [
            DeviceOrientation.Portrait,
            DeviceOrientation.FaceDown,
            DeviceOrientation.LandscapeLeft,
        ])
        {
            Device.Current.Orientation = held;
            Host.Run(0.5f);
        }
        Assert.Equal(["LandscapeLeft"], ran);
    }

    /// <summary>
    /// A null number of seconds means that the text is rejected. Zero is accepted even with an
    /// unknown unit, but 10x is not. 0.0006s is rounded to a whole millisecond, 0.001 seconds.
    /// </summary>
    [Theory]
    [InlineData("1.5h", 5400f, TimeUnit.Minutes)]
    [InlineData(" 90 Seconds ", 90f, TimeUnit.Seconds)]
    [InlineData("8d", 691_200f, TimeUnit.Weeks)]
    [InlineData("-2 weeks", -1_209_600f, TimeUnit.Weeks)]
    [InlineData("0.0006s", 0.001f, TimeUnit.Milliseconds)]
    [InlineData("0x", 0f, TimeUnit.Milliseconds)]
    [InlineData("10x", null, TimeUnit.Milliseconds)]
    [InlineData("h", null, TimeUnit.Milliseconds)]
    public void Time_spans_are_read_from_text(string text, float? seconds, TimeUnit properUnit)
    {
        var language = CultureInfo.CurrentCulture;
        try
        {
            // Where a comma is the decimal mark, the point of 1.5h is a thousands mark to the usual number parser.
            foreach (var name in (string[])["en-US", "de-DE"])
            {
                CultureInfo.CurrentCulture = new(name);
                Assert.Equal(seconds, TryParse(text, out var span) ? span.ToTotalSeconds() : null);
                // The conversion is also made after a failed parse, where the span must be usable
                // and come out in milliseconds.
                span.ConvertToProperTimeUnit();
                Assert.Equal(properUnit, span.Unit);
            }
        }
        finally
        {
            // Restored even when an assertion fails, so that later code on the same thread does
            // not inherit the German number format.
            CultureInfo.CurrentCulture = language;
        }
    }

    /// <summary>
    /// An empty All holds and an empty Any fails. A null inside All is ignored, while Not of null
    /// fails. Probabilities above 1 count as certain.
    /// </summary>
    [Fact]
    public void Conditions_combine_and_game_time_stands_still_with_the_game()
    {
        Condition[] holding = [All(), All(null, Satisfied()), Probability(1.5f)], failing = [Any(), Not(null), Probability(0)];
        Assert.All(holding, condition => Assert.True(condition.IsSatisfied()));
        Assert.All(failing, condition => Assert.False(condition.IsSatisfied()));

        var rule = All(IntervalFromOpen(2, GreaterThanOrEqualTo), PlayCountFromOpen(3, Less));
        Assert.Equal("[AllCondition([IntervalCondition>=2Seconds],[CountCondition<3])]", $"{rule}");
        // Five seconds at scale 0 add nothing to the interval of 2, so the rule fails until 2
        // seconds pass at normal speed.
        Time.Scale = 0;
        Host.Run(5);
        Assert.False(rule.IsSatisfied());
        Time.Scale = 1;
        Host.Run(2);
        Assert.True(rule.IsSatisfied());
    }

    /// <summary>
    /// At 60 frames a second, 0.1 seconds are 6 frames, so the ticks fall on frames 0, 6 and 12.
    /// The other routine lasts 0.14 seconds, or 8.4 frames: it is called 9 times, starting with an
    /// elapsed time of 0, and finishes on frame 9.
    /// </summary>
    [Fact]
    public void Timed_routines_keep_their_beats()
    {
        var owner = ApplicationStatusDetector.Instance;
        List<float> elapsed = [];
        owner.DoAfterSeconds(0, () => ran.Add("at once"));
        owner.DoRepeatedly(0.1f, immediate: true, times: 3, count => ran.Add($"tick {count} at {Time.Frame}"));
        owner.DoOnEveryUpdate(0.14f, elapsed.Add, () => ran.Add($"finish at {Time.Frame}"));
        Host.Run(1);
        Assert.Equal(["at once", "tick 1 at 0", "tick 2 at 6", "finish at 9", "tick 3 at 12"], ran);
        Assert.Equal((0, 9), (elapsed[0], elapsed.Count));
    }

    /// <summary>
    /// Each bound belongs to the group below it, so 10 is in 0~10 and 11 opens the next. Values
    /// above the last bound share an open group.
    /// </summary>
    [Theory]
    [InlineData(10, "0~10")]
    [InlineData(11, "11~20")]
    [InlineData(51, "51~")]
    public void A_value_is_named_by_its_group(int value, string group) =>
        Assert.Equal(group, ((int[])[10, 20, 50]).GetGroupName(value));
}
