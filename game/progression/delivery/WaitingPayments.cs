using Nimbra;

namespace Pizza.Delivery;

/// <summary>The saved payments that wait at their houses for the player's tap, one entry for each delivery.</summary>
public static class WaitingPayments
{
    const string Key = "WaitingDeliveryPayments";

    public static bool Has(string house) => Load().Contains(house);

    public static void Add(string house) => Save([.. Load(), house]);

    /// <returns>False when the house owes nothing.</returns>
    public static bool TryTake(string house)
    {
        var houses = Load();
        if (!houses.Remove(house)) return false;
        Save(houses);
        return true;
    }

    static List<string> Load() => IOUtility.PlayerPrefs.LoadEncryptedObject<Serialization<string>>(Key)?.ToList() ?? [];

    static void Save(List<string> houses) => IOUtility.PlayerPrefs.SaveEncryptedObject(Key, new Serialization<string>(houses));
}
