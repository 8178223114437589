namespace Pizza.Delivery;

/// <summary>One of the player's bikes. It stays at the house until it is given the next pizza.</summary>
public sealed class Motorbike : Bike
{
    protected override void OnCompleteDelivering() => DeliverySystem.Instance.OnDeliveringComplete?.Invoke(deliveryData);
}
