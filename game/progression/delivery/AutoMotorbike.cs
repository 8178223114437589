namespace Pizza.Delivery;

/// <summary>An employee's bike. It rides to any sleeping house and back, over and over; its trips are never saved.</summary>
public sealed class AutoMotorbike : Bike
{
    House? destinationHouse;

    /// <summary>The points of the ride out, and the seconds that it takes.</summary>
    (Vector3[] PathArray, float Seconds) outwardRide = ([], 0);

    public void SearchDestination() => StartRoutine(SearchingDestination());

    protected override void OnCompleteDelivering()
    {
        destinationHouse?.OnDeliveredByAutobike();
        GoHome();
    }

    void GoHome() => Ride([.. outwardRide.PathArray.Reverse()], outwardRide.Seconds, OnReturnHome);

    void OnReturnHome()
    {
        destinationHouse?.Sleep();
        DeliverySystem.Instance.PlaceNewOrder();
        SearchDestination();
    }

    IEnumerator<Wait> SearchingDestination()
    {
        yield return Wait.Frame;
        while ((destinationHouse = DeliverySystem.Instance.GetSleepHouse()) is null)
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
        var data = new DeliveryData(new(destinationHouse.Identifier));
        destinationHouse.WaitForDeliveringByAutobike();
        var (path, start) = (destinationHouse.DeliveryPath, data.Depart());
        var (ahead, position, seconds) = path.GetMotorBikePath(start);
        outwardRide = ([position, .. (ahead ?? []).Select(point => point.Position)], seconds);
        StartDelivering(data, path, start);
    }
}
