using Nimbra;

namespace Pizza.Delivery;

/// <summary>
/// The latest rides that have arrived, kept in the settings. The town's file may fall back on its previous copy, which
/// can still list a ride that has since arrived; such a ride is known here and does not set out, or pay, again.
/// </summary>
public static class ArrivedRides
{
    const string Key = "ArrivedDeliveries";

    // The previous copy is one write behind and every arrival is a write, so it can hold only the latest arrival; a few
    // more cover writes that failed and wait to be tried again.
    const int Kept = 8;

    /// <summary>The names of the rides, oldest first, as the settings hold them.</summary>
    public static IReadOnlyList<string> Names => Load();

    public static bool Has(DeliveryData ride) => Load().Contains(NameOf(ride));

    /// <summary>
    /// Names the ride, and until <see cref="Settle"/> its house alone too: till the town's file has let the ride go, its
    /// previous copy may hold the ride from before its bike set out, without the start time that names it.
    /// </summary>
    public static void Add(DeliveryData ride)
    {
        var rides = Load();
        rides.AddRange([NameOf(ride), NameOf(new(ride.TargetPizzaData))]);
        Save(rides[Math.Max(0, rides.Count - Kept)..]);
    }

    /// <summary>Forgets the houses named alone, once the town's file has let their rides go.</summary>
    public static void Settle()
    {
        var rides = Load();
        if (rides.RemoveAll(IsHouseAlone) > 0) Save(rides);
    }

    /// <summary>A ride that has no start time yet is named by its house alone.</summary>
    static bool IsHouseAlone(string name) => name.EndsWith(' ');

    // A house waits for one pizza at a time, so a house and the second its ride began name that ride.
    static string NameOf(DeliveryData ride) =>
        $"{ride.TargetPizzaData.DistinationHouseIdentifier} {ride.DeliveryStartDateTime}";

    static List<string> Load() => IOUtility.PlayerPrefs.LoadEncryptedObject<Serialization<string>>(Key)?.ToList() ?? [];

    static void Save(List<string> rides) => IOUtility.PlayerPrefs.SaveEncryptedObject(Key, new Serialization<string>(rides));
}
