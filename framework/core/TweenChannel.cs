using System.Collections;

namespace Pendrel;

/// <summary>
/// The driver behind every tween of widgets, map objects and cameras. A channel runs one tween at a time: its first step falls
/// in the frame of the call, its callback one frame after the step that reached 1, and a stopped tween never calls back.
/// </summary>
public sealed class TweenChannel
{
    public const float DefaultFloor = 0.001f;

    Driver? driver;
    Routine? routine;

    /// <summary>A tween as a routine of its own, for callers that keep the handle themselves.</summary>
    public static IEnumerator<Wait> Drive(float duration, Action<float> step, Action? onFinish) =>
        new Driver(duration, step, onFinish);

    /// <param name="floor">What a duration of 0 or less becomes.</param>
    public Routine Start(Component owner, float duration, Action<float> step, Action? onFinish = null, float floor = DefaultFloor)
    {
        if (duration <= 0) duration = floor;

        // A gauge restarts its tween in every frame, so a running routine is turned round rather than replaced.
        if (routine is { IsRunning: true } && driver is { IsFinishing: false })
        {
            driver.Restart(duration, step, onFinish);
            return routine;
        }
        driver = new(duration, step, onFinish);
        return routine = owner.StartRoutine(driver);
    }

    public void Stop() => routine?.Stop();

    sealed class Driver(float duration, Action<float> step, Action? onFinish) : IEnumerator<Wait>
    {
        float elapsed, rate;
        long steppedIn = -1;

        public bool IsFinishing { get; private set; }
        public Wait Current => Wait.Frame;

        object IEnumerator.Current => Current;

        public void Restart(float newDuration, Action<float> newStep, Action? newOnFinish)
        {
            (duration, step, onFinish) = (newDuration, newStep, newOnFinish);
            Reset();
            MoveNext();
        }

        public bool MoveNext()
        {
            if (steppedIn == Time.Frame) return true;
            if (rate >= 1)
            {
                IsFinishing = true;
                onFinish?.Invoke();
                return false;
            }
            (steppedIn, elapsed) = (Time.Frame, elapsed + Time.Delta);
            step(rate = duration > 0 ? Maths.Clamp01(elapsed / duration) : 1);
            return true;
        }

        public void Reset() => (elapsed, rate, steppedIn) = (0, 0, -1);

        public void Dispose() { }
    }
}
