namespace Pizza;

/// <summary>One fill of a <see cref="ToppingGauge"/>.</summary>
public sealed class ChildGauge : ImageParts
{
    FillTween Filling => field ??= new(this, UpdateFillAmount);

    public void Init()
    {
        ChangeScale(Vector3.One);
        UpdateFillAmount(0);
    }

    /// <summary>Does nothing, and does not call back, when the gauge already shows the fill.</summary>
    public void UpdateFillAmount(float idealFillAmount, float duration, Action? onFinish = null) =>
        Filling.Start(FillAmount, idealFillAmount, duration, onFinish);

    /// <summary>One step of the fill tween, evenly or along <paramref name="curve"/>.</summary>
    public void UpdateFillAmount(Curve? curve, float currentRate) => Filling.Step(curve, currentRate);
}
