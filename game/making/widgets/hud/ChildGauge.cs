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

    public void UpdateFillAmount(float idealFillAmount, float duration, Action? onFinish = null) =>
        Filling.Start(FillAmount, idealFillAmount, duration, onFinish);
}
