namespace Engine;

/// <summary>Runs the game without a window, on a manual clock, with scripted touches.</summary>
public sealed class HeadlessHost : IDisposable
{
    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    readonly Action? boot;
    readonly bool isLive;

    /// <param name="boot">Runs after every start of the engine: registers resources and opens the first scene.</param>
    /// <param name="isLive">
    /// Lets work off the main thread run on its own threads, as in the program, rather than between two steps. A run is then
    /// no longer replayed exactly.
    /// </param>
    public HeadlessHost(RuntimeOptions options, Action? boot = null, bool isLive = false)
    {
        (this.boot, this.isLive) = (boot, isLive);
        Clock = options.Clock as ManualClock ?? new ManualClock();
        Start(options with { Clock = Clock });
    }

    /// <summary>Raised just before and just after the engine's part of every step.</summary>
    public event Action? Stepping, Stepped;

    public ManualClock Clock { get; }

    /// <summary>The steps run so far, over all restarts.</summary>
    public long TotalFrames { get; private set; }

    /// <summary>Given to every step; a tool with a window draws here.</summary>
    public Action? Draw { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (!isLive) Worker.CatchUp();
            TotalFrames++;
            Clock.Advance(StepLength);
            Stepping?.Invoke();
            Runtime.Step(Draw);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    /// <summary>Steps until the condition holds, and throws when it has not within so many seconds of game time.</summary>
    public void RunUntil(Func<bool> condition, float limitSeconds = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= limitSeconds * Time.StepsPerSecond)
                throw new TimeoutException($"Still waiting after {limitSeconds} s.");
            Step();
        }
    }

    public void Tap(Vector2 point) => Drag(point, point, frames: 1);

    /// <summary>A whole touch along a straight line.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames) => Stroke(rate => Maths.Lerp(from, to, rate), frames);

    /// <summary>A whole touch along a path, which is asked for its points at rates from 0 to 1.</summary>
    public void Stroke(Func<float, Vector2> path, int frames)
    {
        Input.Queue.Press(path(0));
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Queue.Move(path(i / (float)frames));
            Step();
        }
        Input.Queue.Release(path(1));
        Step();
    }

    /// <summary>Quits and starts again on the same data folder, optionally on a changed machine.</summary>
    public void Restart(Func<RuntimeOptions, RuntimeOptions>? change = null)
    {
        var options = Runtime.Options;
        Runtime.Stop();
        Start(change?.Invoke(options) ?? options);
    }

    public void Dispose() => Runtime.Stop();

    void Start(RuntimeOptions options)
    {
        Runtime.Start(options);
        if (!isLive) Worker.Hold();
        boot?.Invoke();
    }
}
