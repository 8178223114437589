namespace Pendrel;

/// <summary>
/// A tween in real time, for what must go on while the game's time is scaled. It ends when the curved value reaches 1; a
/// duration of 0 or less reaches it in the first step, where a negative one would otherwise hold the rate at 0 for ever.
/// </summary>
static class UnscaledRun
{
    public static IEnumerator<Wait> Over(float duration, Curve? curve, Action<float> step, Action? onFinish)
    {
        for (float timer = 0, value = 0; value < 1;)
        {
            timer += Time.Step;
            var rate = duration > 0 ? Maths.Clamp01(timer / duration) : 1;
            step(value = curve?.Evaluate(rate) ?? rate);
            yield return Wait.Frame;
        }
        onFinish?.Invoke();
    }
}
