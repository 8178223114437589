namespace Pizza.Delivery;

/// <summary>What every bike does: it joins a path where the clock puts it, and rides the rest.</summary>
public abstract class Bike : Component
{
    const float LookAhead = 0.05f;

    protected DeliveryData deliveryData = new();

    /// <summary>The points of the ride out, and the seconds that it takes.</summary>
    protected (Vector3[] Points, float Seconds) outwardRide = ([], 0);

    Tween? sequence;
    (DeliveryPath Path, DateTime Start)? journey;

    public bool IsDelivering => journey is not null;

    public void StartDelivering(DeliveryData data, DeliveryPath path, DateTime time)
    {
        (deliveryData, journey, Node.Active) = (data, (path, time), true);
        var bikePath = path.GetMotorBikePath(time);
        Node.Position = bikePath.CurrentPosition;
        StartTween(bikePath);
    }

    protected abstract void OnCompleteDelivering();

    protected void Ride(Vector3[] points, float seconds, Action onArrived)
    {
        sequence?.Kill();
        sequence = Tween.Path(Node, points, seconds, LookAhead).Eased(Ease.Linear).OnComplete(onArrived);
    }

    // The clock has gone on while the game was suspended.
    protected override void OnAppPause(bool paused)
    {
        if (!paused && journey is var (path, start)) StartDelivering(deliveryData, path, start);
    }

    void StartTween(MotorbikePath bikePath)
    {
        outwardRide = ([Node.Position, .. (bikePath.ReminingWayPoints ?? []).Select(point => point.Position)], bikePath.ReminingTime);
        if (bikePath.ReminingWayPoints is null) Arrive();
        else Ride(outwardRide.Points, outwardRide.Seconds, Arrive);
    }

    void Arrive()
    {
        sequence?.Kill();
        journey = null;
        OnCompleteDelivering();
    }
}
