/*
 * Shows a value as the fill of fillArea, at once or over time. A timed change goes through
 * FillTween, which calls ShowProgress at each step to set the fill and the percentage together.
 * Setting the fill directly leaves the percentage as it was.
 */
namespace Pendrel;

/// <summary>A gauge whose value is the fill of one of its images, with an optional percentage.</summary>
public class GaugeParts : ImageParts
{
    public required ImageParts fillArea;
    public TextParts? progressText;
    public float minValue, maxValue = 1;

    /// <summary>
    /// Reads the fill area and not the gauge's own image, so that a timed change starts from what
    /// is seen.
    /// </summary>
    public override float FillAmount => fillArea.FillAmount;

    FillTween Filling => field ??= new(this, ShowProgress);

    public override void Show()
    {
        base.Show();
        fillArea.Show();
        progressText?.Show();
    }

    public override void Hide()
    {
        base.Hide();
        fillArea.Hide();
        progressText?.Hide();
    }

    public override void UpdateFillAmount(float rate) => fillArea.UpdateFillAmount(rate);

    /// <summary>
    /// The target is held within 0 to 1. When the gauge already shows it, onFinish is not called.
    /// </summary>
    public void UpdateFillAmount(float idealFillAmount, float duration, Action? onFinish = null) =>
        Filling.Start(FillAmount, idealFillAmount, duration, onFinish);

    public void UpdateFullFillAmount() => UpdateFillAmount(maxValue);

    public void ResetFillAmount()
    {
        UpdateFillAmount(minValue);
        // Needed because the direct fill above does not touch the text.
        UpdateProgressText("0%");
    }

    public void UpdateProgressText(string message) => progressText?.UpdateText(message);

    void ShowProgress(float fill)
    {
        UpdateFillAmount(fill);
        progressText?.UpdateText($"{PendrelMath.ConvertRateToPercent(fill)}%");
    }
}
