namespace Pizza;

/// <summary>The commonest routine of all: wait, then do one thing.</summary>
public static class Delays
{
    public static Routine After(this Component owner, float seconds, Action action) => owner.StartRoutine(Later(seconds, action));

    public static IEnumerator<Wait> Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
