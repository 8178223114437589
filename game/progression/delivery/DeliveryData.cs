using System.Globalization;

namespace Pizza.Delivery;

/// <summary>A made pizza that waits for a bike or is on its way.</summary>
public sealed class DeliveryData(PizzaData pizza)
{
    const string TimePattern = "yyyy/MM/dd HH:mm:ss";

    /// <summary>Empty until a bike takes the pizza.</summary>
    public string DeliveryStartDateTime = "";

    public PizzaData TargetPizzaData = pizza;

    public DeliveryData() : this(new()) { }

    /// <summary>When the ride began. A pizza that has no readable start time is stamped with the present.</summary>
    public DateTime Depart()
    {
        DateTime start;
        while (!DateTime.TryParseExact(
            DeliveryStartDateTime, TimePattern, CultureInfo.CurrentCulture, DateTimeStyles.None, out start))
            DeliveryStartDateTime = Clock.Now.ToString(TimePattern, CultureInfo.CurrentCulture);
        return start;
    }
}
