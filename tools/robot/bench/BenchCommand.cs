/*
 * Runs one group of measurements, or all of them in the order listed, and prints the collected
 * figures as a single line of JSON. Each group adds its results to the shared figures dictionary.
 * The "start" and "first" groups time separate processes; the others go through Within, which
 * gives each a new headless host on a temporary folder with a fixed seed. One window, which does
 * not wait for the display, does the drawing for all groups in this process. The exit code is 1
 * when this process logged an unexpected error.
 */
using System.Diagnostics;
using System.Text.Json;
using Nimbra;
using Pizza.Content;
using Pizza.Desktop;
using Pizza.Robot.Gallery;
using Pizza.Robot.Play;

namespace Pizza.Robot.Bench;

/// <summary>
/// Measures the start, a new player's first day, thirty days, the engine alone, an ordinary day, the fullest pizza and the
/// town, and prints the figures.
/// </summary>
public sealed class BenchCommand
{
    /// <summary>
    /// The memory group draws one frame in 180 steps, and the ordinary day is measured after four
    /// unmeasured ones.
    /// </summary>
    const int StepsBetweenFrames = 180, WarmUpDays = 4;

    static readonly ToppingType[] Everything =
    [
        ToppingType.TomatoSauce, ToppingType.PestoGenoveseSauce, ToppingType.PumpkinSauce, ToppingType.Corn, ToppingType.OliveOil,
        ToppingType.SrirachaTubeSauce, ToppingType.ChocolateTubeSauce,
        ToppingType.Pepperoni, ToppingType.Basil, ToppingType.Mushroom, ToppingType.Olive, ToppingType.Shrimp,
    ];

    readonly OrderedDictionary<string, object> figures = [];
    readonly GameWindow window;

    BenchCommand(GameWindow window) => this.window = window;

    /// <param name="only">One of the groups of figures; by default all.</param>
    public static int Run(string? only)
    {
        using var errors = new ErrorWatch();
        using var window = new GameWindow((Screen.Width / 2, Screen.Height / 2)) { WaitsForDisplay = false };
        var bench = new BenchCommand(window);
        // Nothing is measured while this is built: each entry is a delegate, and the order here is
        // the order of running and of the printed figures.
        OrderedDictionary<string, Action> groups = new()
        {
            ["start"] = () => bench.figures["startMs"] = Enumerable.Range(0, 3).Select(_ => StartMilliseconds()).Median(),
            ["first"] = () =>
            {
                foreach (var (key, value) in FirstDay.Measure()) bench.figures[key] = value;
            },
            ["memory"] = () => Within(Boot.Game, bench.MeasureMemory),
            ["engine"] = () => Within(boot: null, bench.MeasureEngine),
            ["day"] = () => Within(BootLateInTheGame, bench.MeasureOrdinaryDay),
            ["fullest"] = () => Within(BootLateInTheGame, bench.MeasureFullestPizza),
            ["town"] = () => Within(BootLateInTheGame, bench.MeasureTown),
        };
        // Checked before any group runs, so a mistyped name fails at once.
        if (only is not null && !groups.ContainsKey(only))
            throw new UsageException($"The groups are {string.Join(", ", groups.Keys)}.");
        // Without a name, "only ?? name" equals the current key, so each group runs.
        foreach (var (name, measure) in groups)
            if (name == (only ?? name)) measure();
        Console.WriteLine(JsonSerializer.Serialize(bench.figures));
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Edits the saved game between preparing and opening, so that the content opens on day 10 with
    /// every topping owned.
    /// </summary>
    static void BootLateInTheGame()
    {
        Boot.Prepare();
        SavedGame.SkipTo(day: 10);
        SavedGame.OwnEveryTopping();
        IOUtility.PlayerPrefs.SaveEncryptedInt("HomeUpgradeCount", 10);
        GameContent.Open();
    }

    /// <summary>
    /// The host is declared after the folder and so is disposed first; only then is the folder
    /// deleted. A null boot leaves the measurement to build its own scene.
    /// </summary>
    static void Within(Action? boot, Action<HeadlessHost> measure)
    {
        using var folder = new DataFolderChoice();
        using var host = new HeadlessHost(new() { DataFolder = folder.Path, Seed = 1 }, boot);
        measure(host);
    }

    /// <summary>Starts the real program as a new player, and waits until its log says that it has shown a frame.</summary>
    static double StartMilliseconds()
    {
        using var home = new DataFolderChoice();
        // The child's data home is the temporary folder, which makes it a new player and confines
        // the search for game.log to this run.
        var start = new ProcessStartInfo("dotnet", [typeof(Boot).Assembly.Location])
        {
            Environment = { ["XDG_DATA_HOME"] = home.Path },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        // WaitForExit(5) is also the pause between looks at the log: false after 5 ms means the
        // game still runs, true means it ended before it was ready. The result is therefore only
        // as fine as that polling.
        while (!Directory.EnumerateFiles(home.Path, "game.log", SearchOption.AllDirectories).Any(SaysReady))
            if (game.WaitForExit(5)) throw new HostException("The game did not start.");
        watch.Stop();
        game.Kill();
        // Kill does not wait for the process to end, and the folder it writes to is deleted on
        // return.
        game.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;

        static bool SaysReady(string log) => File.ReadAllText(log).Contains(GameLoop.ReadyLine);
    }

    /// <summary>
    /// The working set of the whole process in units of 1,048,576 bytes, so it includes the window
    /// and whatever earlier groups left behind.
    /// </summary>
    static long MemoryMb() => Environment.WorkingSet >> 20;

    void MeasureEngine(HeadlessHost host)
    {
        // Must come before the disc is added, or the frame would no longer be empty.
        figures["emptyFrameMs"] = FrameMilliseconds();
        var disc = BumpyDisc.Put(Scene.Add(new Node("Bench"))).Node;
        var dice = new Dice(1);
        // The rays are made ahead, from dice with a fixed seed, so only the casting is timed and
        // each run casts the same ones.
        Ray[] rays = [.. Enumerable.Range(0, 20_000)
            .Select(_ => Ray.Down((dice.InsideUnitCircle() * BumpyDisc.Radius).OnGround + Vector3.Up))];
        void Cast() => Array.ForEach(rays, ray => Physics.Raycast(ray, out _, 10, LayerMask.All));
        figures["rays20000Ms"] = Enumerable.Range(0, 200).Select(_ => StepMeter.Milliseconds(Cast)).Median();

        BumpyDisc.Rain(host, disc, 600);
        // Lets the fallen pieces settle before the bytes per step are measured.
        host.Run(3);
        figures["restingBytesPerStep"] = StepMeter.Measure(host, () => host.Run(2)).Select(step => (double)step.Bytes).Median();
    }

    void MeasureMemory(HeadlessHost host)
    {
        var player = new Player(host, new());
        // Drawing now and then brings the window's share of memory into the figures, without the
        // cost of drawing each step.
        host.Stepped += DrawNowAndThen;
        player.PlayDays(5);
        figures["memoryMbDay5"] = MemoryMb();
        player.PlayDays(25);
        figures["memoryMbDay30"] = MemoryMb();

        void DrawNowAndThen()
        {
            if (host.TotalFrames % StepsBetweenFrames == 0) window.Present();
        }
    }

    void MeasureOrdinaryDay(HeadlessHost host)
    {
        var player = new Player(host, new());
        player.PlayDays(WarmUpDays);
        var steps = StepMeter.Measure(host, () => player.PlayDays(1));
        var by = steps.ToLookup(step => step.Activity);
        figures["stepMsMedian"] = steps.Select(step => step.Milliseconds).Median();
        // Reloading steps are left out here and reported below as one sum for the day.
        figures["worstStepMs"] = steps.Where(step => step.Activity != Activity.Reloading)
            .Select(step => step.Milliseconds).Percentile(100);
        figures["reloadMs"] = Math.Round(by[Activity.Reloading].Sum(step => step.Milliseconds), 3);
        // Each of the four activities must occur during the day, because the median of an empty
        // list throws. The figure named bytesPerStepMedian is the highest of the four medians, not
        // a median over all steps.
        var bytes = ((Activity[])[Activity.Stretching, Activity.Saucing, Activity.Baking, Activity.Waiting])
            .ToDictionary(activity => activity, activity => by[activity].Select(step => (double)step.Bytes).Median());
        figures["bytesPerStepMedian"] = bytes.Values.Max();
        figures["bytesPerStepByActivity"] = bytes;
    }

    void MeasureFullestPizza(HeadlessHost host)
    {
        new Player(host, new()).PlayDays(1);
        OrderedDictionary<string, double> views = [];
        OrderedDictionary<string, FrameCount> counts = [];
        var player = new Player(host, new(), Look)
        {
            Cook = new(host, Style.Good, Look) { Extras = Everything, PiecesEach = 51 },
        };
        // Plays unmeasured up to the placing of toppings, then measures until the first star
        // rating arrives.
        player.PlayUntil(() => Scene.Find<FreePlacePhase>() is { isMyPhase: true });
        var steps = StepMeter.Measure(host, () => player.PlayUntil(() => player.Stars.Count > 0));
        figures["fullestStepMsP99"] = steps.Select(step => step.Milliseconds).Percentile(99);
        // The slowest view's median stands for all views.
        figures["frameMsMedian"] = views.Values.Max();
        figures["frameMsByView"] = views;
        figures["drawsByView"] = counts.ToDictionary(view => view.Key, view => view.Value.Draws);
        figures["trianglesByView"] = counts.ToDictionary(view => view.Key, view => view.Value.Triangles);

        void Look(string view)
        {
            // Each listed view is measured the first time it is reported; repeats and other views
            // are ignored.
            if (view is not ("counter" or "cheesed" or "baking" or "baked" or "result" or "reaction") || views.ContainsKey(view))
                return;
            views[view] = FrameMilliseconds();
            counts[view] = window.LastFrame;
            // Counts the topping pieces whose node has no parent at this moment.
            if (view == "baking") figures["piecesLeftBehind"] = Scene.FindAll<BaseTopping>().Count(piece => piece.Node.Parent is null);
            if (view == "cheesed")
                figures["fullestPieces"] = Scene.FindAll<BaseTopping>().CountBy(piece => piece.GetType().Name).ToDictionary();
        }
    }

    void MeasureTown(HeadlessHost host)
    {
        // Saved before the change of scene, so the value is in place when the town is loaded.
        IOUtility.PlayerPrefs.SaveEncryptedInt(Delivery.IncreasingEmploymentButton.CurrentEmploymentAmount, 8);
        host.Run(1);
        ThisGameManager.Instance.TransScene(Pendrel.ObjectType.DeliveryScene);
        host.Run(10);
        figures["townBytesPerStep"] = StepMeter.Measure(host, () => host.Run(2)).Select(step => (double)step.Bytes).Median();
        figures["townFrameMs"] = FrameMilliseconds();
    }

    double FrameMilliseconds() => Enumerable.Range(0, 60).Select(_ => StepMeter.Milliseconds(window.Present)).Median();
}
