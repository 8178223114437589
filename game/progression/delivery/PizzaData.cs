namespace Pizza.Delivery;

/// <summary>A house's order, as it travels between the town and the kitchen.</summary>
public sealed class PizzaData(string identifier)
{
    public string DistinationHouseIdentifier = identifier;
    public int OrderId;
    public bool IsMaked;

    /// <summary>The name of the customer's picture.</summary>
    public string CustomerSprite = "";

    public PizzaData() : this("") { }
}
