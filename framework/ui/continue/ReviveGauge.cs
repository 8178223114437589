namespace Pendrel;

/// <summary>The ring that runs down while another try is on offer.</summary>
public sealed class ReviveGauge : ImageParts
{
    public void InitFillAmount() => UpdateFillAmount(1);

    public void UpdateFillAmount(float maxValue, float nowValue) => UpdateFillAmount(nowValue / maxValue);
}
