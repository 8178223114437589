namespace Pizza.Delivery;

/// <summary>What every bike does: it joins a path where the clock puts it, and rides the rest.</summary>
public abstract class Bike : Component
{
    const float LookAhead = 0.05f;

    protected DeliveryData deliveryData = new();

    Tween? sequence;
    (DeliveryPath Path, DateTime Start)? journey;

    public bool IsDelivering => journey is not null;

    public void StartDelivering(DeliveryData data, DeliveryPath path, DateTime time)
    {
        (deliveryData, journey, Node.Active) = (data, (path, time), true);
        StartTween(path.GetMotorBikePath(time));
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
        if (!paused && journey is var (path, start)) StartTween(path.GetMotorBikePath(start));
    }

    void StartTween(MotorbikePath bikePath)
    {
        Node.Position = bikePath.CurrentPosition;
        if (bikePath.ReminingWayPoints is not { } ahead) Arrive();
        else Ride([Node.Position, .. ahead.Select(point => point.Position)], bikePath.ReminingTime, Arrive);
    }

    void Arrive()
    {
        sequence?.Kill();
        journey = null;
        OnCompleteDelivering();
    }
}
