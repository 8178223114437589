using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using Pizza.Content;
using Pizza.Desktop;
using Pizza.Robot.Play;

namespace Pizza.Robot.Bench;

/// <summary>
/// A new player's first day and first look at the town, in a fresh process and a window, at the program's own pace. Every
/// frame is timed from the first in which the player can act, since a frame that is slow only once is still a stutter.
/// </summary>
static class FirstDay
{
    public const string Command = "first-day";

    const float LookAround = 4;
    const int SlowestKept = 8;

    /// <summary>Runs the first day in a process of its own, and returns what it measured.</summary>
    public static OrderedDictionary<string, object> Measure()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(FirstDay).Assembly.Location, Command])
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        child.WaitForExit();
        if (child.ExitCode != 0 || lines is [])
            throw new HostException($"The first day did not play through (exit code {child.ExitCode}).");
        return JsonSerializer.Deserialize<OrderedDictionary<string, object>>(lines[^1])!;
    }

    /// <summary>The other side of <see cref="Measure"/>: plays, and prints the figures as the last line.</summary>
    public static int Play()
    {
        using var errors = new ErrorWatch();
        using var folder = new DataFolderChoice();
        using var window = new GameWindow((Screen.Width / 2, Screen.Height / 2)) { WaitsForDisplay = false };
        using var host = new HeadlessHost(new() { DataFolder = folder.Path, Seed = 1 }, BootAsTheProgram, isLive: true);
        window.Watch(host);

        var frames = new FrameLog(host);
        var player = new Player(host, new());
        host.RunUntil(IsPlayable);
        frames.Start();
        player.PlayDays(1);
        VisitTown(host);
        frames.Stop();

        Console.WriteLine(JsonSerializer.Serialize(frames.Figures()));
        return errors.Count == 0 ? 0 : 1;
    }

    static void BootAsTheProgram()
    {
        GameContent.MakeAhead();
        GameWindow.PrepareAhead();
        Boot.Game();
    }

    static bool IsPlayable() => Scene.Find<CookingManager>() is { loadingWindow.Active: false };

    static void VisitTown(HeadlessHost host)
    {
        var finger = new Finger(host);
        host.RunUntil(() => Finger.CanTap(Courier.ButtonNamed("Town")));
        host.Run(1);
        finger.TryTap(Courier.ButtonNamed("Town"));
        host.RunUntil(() => Finger.CanTap(Courier.ButtonNamed("Kitchen")));
        host.Run(LookAround);
        finger.TryTap(Courier.ButtonNamed("Kitchen"));
        host.RunUntil(IsPlayable);
        host.Run(1);
    }

    /// <summary>
    /// Times each step with its drawing, and waits before the next as the program would: a step's time from its start,
    /// less when it is late, so that work off the main thread has the time that it has there. A frame also notes how long
    /// of it the collector paused the program and the compiler took on the main thread.
    /// </summary>
    sealed class FrameLog
    {
        static readonly double StepTicks = Stopwatch.Frequency / (double)Time.StepsPerSecond;

        readonly List<(double Milliseconds, long Frame, string Where, double Collecting, double Compiling)> frames = [];
        readonly HeadlessHost host;
        long started;
        TimeSpan collecting, compiling;
        double due;
        bool isOn;

        public FrameLog(HeadlessHost host)
        {
            this.host = host;
            due = Stopwatch.GetTimestamp();
            host.Stepping += Begin;
            host.Stepped += End;
        }

        public void Start() => isOn = true;

        public void Stop()
        {
            isOn = false;
            host.Stepping -= Begin;
            host.Stepped -= End;
        }

        public OrderedDictionary<string, object> Figures()
        {
            var times = frames.Select(frame => frame.Milliseconds).ToList();
            return new()
            {
                ["worstFrameMs"] = times.Percentile(100),
                ["medianFrameMs"] = times.Median(),
                ["frameMsP99"] = times.Percentile(99),
                ["firstDayFrames"] = frames.Count,
                ["slowestFrames"] = frames.OrderByDescending(frame => frame.Milliseconds).Take(SlowestKept)
                    .Select(frame => $"{Math.Round(frame.Milliseconds, 1)} ms at {frame.Frame}, {frame.Where}"
                        + $" (gc {frame.Collecting:F0}, jit {frame.Compiling:F0})").ToList(),
            };
        }

        void Begin()
        {
            due += StepTicks;
            var now = Stopwatch.GetTimestamp();
            if (due > now) Thread.Sleep(TimeSpan.FromSeconds((due - now) / Stopwatch.Frequency));
            else due = now;
            started = Stopwatch.GetTimestamp();
            (collecting, compiling) = (GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true));
        }

        void End()
        {
            if (!isOn) return;
            frames.Add((Stopwatch.GetElapsedTime(started).TotalMilliseconds, Time.Frame, Where(),
                (GC.GetTotalPauseDuration() - collecting).TotalMilliseconds,
                (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds));
        }

        static string Where()
        {
            if (Scene.Find<DeliveryScene>() is not null) return "town";
            if (Scene.Find<PhaseManager>() is not { } phases) return "loading";
            var shown = PanelSwitcher.Instance.GetPanel(PanelType.DateClear) is { IsActive: true } ? "day end"
                : PanelSwitcher.Instance.GetPanel(PanelType.Title) is { IsActive: true } ? "counter"
                : phases.CurrentPhase?.GetType().Name ?? "kitchen";
            return shown;
        }
    }
}
