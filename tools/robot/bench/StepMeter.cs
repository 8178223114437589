/*
 * Records the time, allocated bytes and player's activity of each step that a host makes while a
 * routine plays. Measure listens to the host's Stepping and Stepped events, so work between steps
 * is not counted. The extension methods reduce such lists to the medians and percentiles that the
 * benchmarks print.
 */
using System.Diagnostics;

namespace Pizza.Robot.Bench;

/// <summary>What the player is doing during a step.</summary>
enum Activity { Other, Stretching, Saucing, Baking, Waiting, Reloading }

readonly record struct StepCost(Activity Activity, double Milliseconds, long Bytes);

/// <summary>Measures the game's steps alone, without the robot's thinking between them.</summary>
static class StepMeter
{
    public static List<StepCost> Measure(HeadlessHost host, Action play)
    {
        List<StepCost> costs = [];
        // Starting at -2 keeps frame 0 from counting as a reload, since 0 - (-2) is more than 1.
        var (started, allocated, loads, reloadedIn) = (0L, 0L, 0, -2L);
        host.Stepping += Start;
        host.Stepped += Stop;
        play();
        host.Stepping -= Start;
        host.Stepped -= Stop;
        return costs;

        // The timestamp is read last here and first in Stop, which keeps the other readings out of
        // the time.
        void Start() =>
            (loads, allocated, started) = (Scene.LoadCount, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

        void Stop()
        {
            var (time, bytes) = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
            // A load seen in frame 100 marks frames 100 and 101 as Reloading; frame 102 is
            // classified by Doing again.
            if (loads != Scene.LoadCount) reloadedIn = Time.Frame;
            // The kitchen is built in the step after the load.
            costs.Add(new(Time.Frame - reloadedIn > 1 ? Doing() : Activity.Reloading, time.TotalMilliseconds, bytes));
        }
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>
    /// Takes an element of the sorted list, without interpolating: of ten values, 50 gives index 9
    /// * 50 / 100 = 4 and 99 gives index 8. An empty list throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[(sorted.Length - 1) * percent / 100], 3);
    }

    public static double Milliseconds(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    static Activity Doing()
    {
        if (Scene.Find<PhaseManager>() is not { } phases) return Activity.Other;
        var isTouching = Input.Touch is { IsDown: true };
        return phases.CurrentPhase switch
        {
            StretchPhase { isMyPhase: true } when isTouching => Activity.Stretching,
            FreePlacePhase { isMyPhase: true, toppingerManager.CurrentToppinger: BaseSauceSpreader } when isTouching =>
                Activity.Saucing,
            BakePhase { isMyPhase: true, MyBakeCanvas.CurrentRate: > 0 } => Activity.Baking,
            _ => PanelSwitcher.Instance.GetPanel(PanelType.Title) is { IsActive: true } ? Activity.Waiting : Activity.Other,
        };
    }
}
