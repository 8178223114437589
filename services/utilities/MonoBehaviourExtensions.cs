using static Nimbra.TimedRoutines;

namespace Nimbra;

/// <summary>
/// Delayed and repeated actions as routines of a component. Without a delay they act at once, and give no routine.
/// </summary>
public static class MonoBehaviourExtensions
{
    extension(Component self)
    {
        public Routine? DoOnNextFrame(Action? action) => self.DoAfter(true, action, Wait.Frame);

        public Routine? DoOnEndOfFrame(Action? action) => self.DoAfter(true, action, Wait.EndOfFrame);

        public Routine? DoOnNextPhysicsStep(Action? action) => self.DoAfter(true, action, Wait.PhysicsStep);

        public Routine? DoAfterFrames(int frames, Action? action) =>
            self.DoAfter(frames > 0, action, Enumerable.Repeat(Wait.Frame, Math.Max(frames, 0)));

        public Routine? DoAfterSeconds(float seconds, Action? action) => self.DoAfter(seconds > 0, action, Wait.Seconds(seconds));

        public Routine? DoAfterSecondsRealtime(float seconds, Action? action) =>
            self.DoAfter(seconds > 0, action, Wait.RealSeconds(seconds));

        public Routine? DoAfterSecondsOnEndOfFrame(float seconds, Action? action) =>
            self.DoAfter(seconds > 0, action, Wait.Seconds(seconds), Wait.EndOfFrame);

        public Routine? DoAfterSecondsOnPhysicsStep(float seconds, Action? action) =>
            self.DoAfter(seconds > 0, action, Wait.Seconds(seconds), Wait.PhysicsStep);

        public Routine? DoOnEveryUpdate(Action<float>? update) => self.DoEvery(Wait.Frame, update);

        public Routine? DoOnEveryEndOfFrame(Action<float>? update) => self.DoEvery(Wait.EndOfFrame, update);

        public Routine? DoOnEveryPhysicsStep(Action<float>? update) => self.DoEvery(Wait.PhysicsStep, update);

        /// <summary>The last update may fall short of the span, so the end state belongs in <paramref name="finish"/>.</summary>
        public Routine? DoOnEveryUpdate(float seconds, Action<float>? update, Action? finish = null) =>
            self.DoEvery(Wait.Frame, seconds, update, finish);

        public Routine? DoOnEveryEndOfFrame(float seconds, Action<float>? update, Action? finish = null) =>
            self.DoEvery(Wait.EndOfFrame, seconds, update, finish);

        public Routine? DoOnEveryPhysicsStep(float seconds, Action<float>? update, Action? finish = null) =>
            self.DoEvery(Wait.PhysicsStep, seconds, update, finish);

        public Routine? DoRepeatedly(float interval, Action<int>? action) => self.DoRepeatedly(interval, immediate: true, action);

        public Routine? DoRepeatedly(float interval, bool immediate, Action<int>? action) =>
            self.DoRepeatedly(interval, immediate, Endless, action);

        public Routine? DoRepeatedly(float interval, bool immediate, int times, Action<int>? action) =>
            times == 0 || action is null || interval <= 0
                ? null
                : self.StartRoutine(Repeatedly(interval, immediate, times, action));

        public Routine? DoRepeatedlyOnUpdateInSeconds(float seconds, Action<int, float>? update, Action<int>? finish) =>
            seconds <= 0 || update is null
                ? self.DoRepeatedly(seconds, immediate: false, finish)
                : self.StartRoutine(Cycles(seconds, update, finish));

        Routine? DoAfter(bool hasDelay, Action? action, params IEnumerable<Wait> waits)
        {
            if (hasDelay && action is not null) return self.StartRoutine(After(action, waits));
            action?.Invoke();
            return null;
        }

        Routine? DoEvery(Wait beat, Action<float>? update) => self.DoEvery(beat, float.PositiveInfinity, update, null);

        Routine? DoEvery(Wait beat, float seconds, Action<float>? update, Action? finish) =>
            seconds <= 0 || update is null
                ? self.DoAfterSeconds(seconds, finish)
                : self.StartRoutine(Every(beat, seconds, update, finish));
    }
}
