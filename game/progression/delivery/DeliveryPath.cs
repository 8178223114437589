namespace Pizza.Delivery;

/// <summary>A marked point of a path.</summary>
public sealed class Waypoint : Component
{
    public Vector3 Position => Node.Position;
}

/// <summary>Where a bike is on its path.</summary>
/// <param name="ReminingWayPoints">None once the ride is over.</param>
public sealed record MotorbikePath(Waypoint[]? ReminingWayPoints, Vector3 CurrentPosition, float ReminingTime);

/// <summary>The way from the pizzeria to a house, which a bike covers at an even speed by the wall clock.</summary>
public sealed class DeliveryPath : Component
{
    public required Waypoint[] waypoints;
    public required float deliveryDuration;

    public float DeliveryDuration => deliveryDuration;

    /// <summary>Never below 0, though the clock may have been set back.</summary>
    public static double SecondsSince(DateTime start) =>
        Math.Max((Clock.Now - start).TotalSeconds, 0) * DeliverySystem.Instance.VelocityMultiplier;

    public float GetTotalDistance() => new Polyline(Array.ConvertAll(waypoints, point => point.Position)).Length;

    public bool HasDelivered(DateTime startDateTime, float velocity) =>
        velocity * (Clock.Now - startDateTime).TotalSeconds >= deliveryDuration;

    public MotorbikePath GetMotorBikePath(DateTime startDateTime)
    {
        var elapsed = SecondsSince(startDateTime);
        var (timeLeft, covered) =
            ((float)Math.Max(deliveryDuration - elapsed, 0), (float)(elapsed / deliveryDuration) * GetTotalDistance());
        for (var next = 1; next < waypoints.Length && elapsed <= deliveryDuration; next++)
        {
            var (from, to) = (waypoints[next - 1].Position, waypoints[next].Position);
            var length = Vector3.Distance(from, to);
            if (covered <= length || next == waypoints.Length - 1)
                return new(waypoints[next..], Maths.Lerp(from, to, covered / length), timeLeft);
            covered -= length;
        }
        return new(null, waypoints[^1].Position, 0);
    }
}
