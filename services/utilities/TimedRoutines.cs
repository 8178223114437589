namespace Nimbra;

/// <summary>The steps behind <see cref="MonoBehaviourExtensions"/>, for a caller that starts or nests them itself.</summary>
public static class TimedRoutines
{
    public const int Endless = -1;

    /// <summary>Runs the action after each of the waits in turn.</summary>
    public static IEnumerator<Wait> After(Action action, params IEnumerable<Wait> waits)
    {
        foreach (var wait in waits) yield return wait;
        action();
    }

    /// <summary>
    /// Gives <paramref name="update"/> the elapsed time at every beat, from 0 on, and finishes at the first beat past the span.
    /// </summary>
    public static IEnumerator<Wait> Every(Wait beat, float seconds, Action<float> update, Action? finish)
    {
        for (var start = Time.Elapsed; Time.Elapsed - start <= seconds;)
        {
            update((float)(Time.Elapsed - start));
            yield return beat;
        }
        finish?.Invoke();
    }

    /// <summary>The action is given its count, from 1.</summary>
    public static IEnumerator<Wait> Repeatedly(float interval, bool immediate, int times, Action<int> action)
    {
        for (var count = 1; count - 1 != times; count++)
        {
            if (count > 1 || !immediate) yield return Wait.Seconds(interval);
            action(count);
        }
    }

    /// <summary>Spans back to back without end. Both callbacks are given the number of spans completed.</summary>
    public static IEnumerator<Wait> Cycles(float seconds, Action<int, float> update, Action<int>? finish)
    {
        for (var count = 0; ;)
        {
            var cycle = Every(Wait.Frame, seconds, elapsed => update(count, elapsed), null);
            while (cycle.MoveNext()) yield return cycle.Current;
            count++;
            finish?.Invoke(count);
        }
    }
}
