namespace Pizza.Delivery;

/// <summary>The time until a house's pizza arrives.</summary>
public sealed class DeliveryTimer : Component
{
    public required Text text;

    DateTime startTime;
    float deliveryDuration;
    int shownSeconds = -1;

    public void StartTimer(DateTime startTime, float duration)
    {
        (this.startTime, deliveryDuration, Node.Active) = (startTime, duration, true);
        OnUpdate();
    }

    public void HideText() => Node.Active = false;

    protected override void OnUpdate()
    {
        // After a ride that began in the future has set off, the label stays full until the clock catches up.
        var seconds = (int)Math.Max(deliveryDuration - DeliveryPath.SecondsSince(startTime), 0);
        if (seconds != shownSeconds) text.Value = $@"{TimeSpan.FromSeconds(shownSeconds = seconds):mm\:ss}";
    }
}
