namespace Pizza;

/// <summary>One fill of a <see cref="ToppingGauge"/>.</summary>
public sealed class ChildGauge : ImageParts
{
    const float ShortestFill = 0.01f;

    readonly TweenChannel fillCor = new();
    float startFillAmount, endFillAmount;
    Action<float>? step;

    public void Init()
    {
        ChangeScale(Vector3.One);
        UpdateFillAmount(0);
    }

    /// <summary>Does nothing, and does not call back, when the gauge already shows the fill.</summary>
    public void UpdateFillAmount(float idealFillAmount, float duration, Action? onFinish = null)
    {
        var (start, end) = (FillAmount, Maths.Clamp01(idealFillAmount));
        if (start == end) return;

        (startFillAmount, endFillAmount) = (start, end);
        fillCor.Start(this, duration, step ??= rate => UpdateFillAmount(null, rate), onFinish, ShortestFill);
    }

    /// <summary>One step of the fill tween, evenly or along <paramref name="curve"/>.</summary>
    public void UpdateFillAmount(Curve? curve, float currentRate) =>
        UpdateFillAmount(Maths.Lerp(startFillAmount, endFillAmount, curve?.Evaluate(currentRate) ?? currentRate));
}
