/*
 * Counts down a ride from its start time and duration, worked out anew from the elapsed time at
 * each update.
 */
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
        // With a duration of 90 and 30.5 seconds gone, 59.5 is cut to 59 and reads 00:59.
        var seconds = (int)Math.Max(deliveryDuration - DeliveryPath.SecondsSince(startTime), 0);
        if (seconds != shownSeconds) text.Value = $@"{TimeSpan.FromSeconds(shownSeconds = seconds):mm\:ss}";
    }
}
