namespace Pendrel;

/// <summary>Runs a gauge evenly to a new fill. It can be sent on in every frame without allocating.</summary>
public sealed class FillTween(Component owner, Action<float> setFill)
{
    const float DurationFloor = 0.01f;

    readonly TweenChannel fillCor = new();
    float startFillAmount, endFillAmount;
    Action<float>? step;

    /// <summary>Does nothing, and does not call back, when the gauge already shows the fill.</summary>
    public void Start(float currentFill, float idealFill, float duration, Action? onFinish)
    {
        if (currentFill == Maths.Clamp01(idealFill)) return;
        (startFillAmount, endFillAmount) = (currentFill, Maths.Clamp01(idealFill));
        fillCor.Start(owner, duration, step ??= rate => Step(null, rate), onFinish, DurationFloor);
    }

    /// <summary>Sets the fill that the last tween shows at this rate, evenly or along <paramref name="curve"/>.</summary>
    public void Step(Curve? curve, float rate) =>
        setFill(Maths.Lerp(startFillAmount, endFillAmount, curve?.Evaluate(rate) ?? rate));
}
