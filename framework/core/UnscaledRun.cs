namespace Pendrel;

/// <summary>
/// A tween in real time, for what must go on while the game's time is scaled. It ends when the curved value reaches 1.
/// </summary>
static class UnscaledRun
{
    public static IEnumerator<Wait> Over(float duration, Curve? curve, Action<float> step, Action? onFinish)
    {
        for (float timer = 0, value = 0; value < 1;)
        {
            timer += Time.Step;
            var rate = Maths.Clamp01(timer / duration);
            step(value = curve?.Evaluate(rate) ?? rate);
            yield return Wait.Frame;
        }
        onFinish?.Invoke();
    }
}
