/*
 * Shows a phase's picture, unfolds the gauge once the picture has settled, and passes progress on
 * to the gauge. Activation sets both to scale zero, so they stay unseen until Show runs.
 */
namespace Pizza;

/// <summary>A phase's picture over its progress.</summary>
public sealed class PhaseGauge : uGUIParts
{
    public required ImageParts icon;
    public required GaugeParts gauge;

    public float CurrentRate => gauge.FillAmount;

    public void Show(Sprite picture)
    {
        icon.ChangeImage(picture);
        gauge.ResetFillAmount();
        gauge.ChangeScale(Vector3.Zero);
        // Growing from 1.5 to 1.5 is a pause of 0.1 seconds at full swell, before the icon drops
        // to 0.6 and the gauge unfolds.
        icon.Grow(0.2f, 1.5f, 0.4f, movementCurve, () =>
            icon.Grow(1.5f, 1.5f, 0.1f, movementCurve, () => icon.Grow(1.5f, 0.6f, 0.25f, then: UnfoldGauge)));

        void UnfoldGauge()
        {
            icon.Grow(0.6f, 1, 0.08f, movementCurve);
            gauge.Grow(0, 1, 0.35f, movementCurve);
        }
    }

    public void UpdateFillAmount(float rate, float duration, Action? onFinish = null) =>
        gauge.UpdateFillAmount(rate, duration, onFinish);

    public void OnComplete() => this.Grow(1, 1.2f, 0.2f, movementCurve, () => this.Grow(1.2f, 0.8f, 0.2f, then: () =>
    {
        this.Grow(0.8f, 1, 0.14f, movementCurve);
        PendrelVibration.Instance.SuccessVibrate();
    }));

    public void HideUI()
    {
        // The cast gives the list an element type, which foreach cannot infer for a bare
        // collection expression.
        foreach (var part in (uGUIParts[])[icon, gauge]) part.Grow(1, 1.1f, 0.2f, movementCurve, () => part.Grow(1.1f, 0, 0.1f));
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        gauge.ChangeScale(Vector3.Zero);
        icon.ChangeScale(Vector3.Zero);
    }
}
