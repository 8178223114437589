using Nimbra;

namespace Pizza.Delivery;

/// <summary>
/// The saved order that the player has taken at a house. It is in hand from the tap on the house until its pizza is queued.
/// </summary>
public static class HouseOrder
{
    const string PizzaKey = "OrderPizzaData";

    // The record looks the same before it is made and after it is queued, so whether it still counts is kept apart.
    const string InHandKey = "OrderPizzaInHand";

    public static PizzaData? InHand =>
        IOUtility.PlayerPrefs.LoadEncryptedBool(InHandKey, false)
            ? IOUtility.PlayerPrefs.LoadEncryptedObject<PizzaData>(PizzaKey)
            : null;

    public static void Store(PizzaData pizza, bool isInHand)
    {
        IOUtility.PlayerPrefs.SaveEncryptedObject(PizzaKey, pizza);
        IOUtility.PlayerPrefs.SaveEncryptedBool(InHandKey, isInHand);
    }
}
