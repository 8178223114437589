namespace Pizza;

/// <summary>The day, as the player counts it: from 1.</summary>
public sealed class DateText : TextParts
{
    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateText($"DAY {ThisStageManager.Instance.CurrentDateData.currentDate + 1}");
    }
}
