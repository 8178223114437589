using static Pizza.Content.TownPlan;

namespace Pizza.Content;

/// <summary>A house that orders pizzas: who lives there, where it stands, and the ride to it.</summary>
/// <param name="Id">Saved deliveries name the house by it.</param>
/// <param name="Turn">Degrees by which the house is turned from facing the player.</param>
/// <param name="Way">The streets that lead to it from the end of the high street.</param>
sealed record Address(string Id, string Resident, Func<Shape> Model, Vector3 Place, float Turn, float RideSeconds, Vector3[] Way)
{
    const float DoorstepDistance = 3.6f;

    static readonly Vector3[] OverTheBridge = [.. Avenue, .. Ring(180), .. BridgeRoad];

    public static IReadOnlyList<Address> All { get; } =
    [
        new("cottage", "Nonna", Homes.Cottage, At(880, 1490), 20, 20, HighStreetEast),
        new("townhouse", "Marco", Homes.Townhouse, At(890, 1130), 22, 35, [.. Avenue, .. Ring(90), .. EastLane]),
        new("villa", "Colette", Homes.Villa, At(190, 1110), -18, 45, [.. Avenue, .. Ring(270), .. WestLane]),
        new("tower", "Ziggy", Homes.Tower, At(410, 635), -12, 55, [.. OverTheBridge, .. BankWest]),
        new("bungalow", "Amara", Homes.Bungalow, At(835, 635), 18, 60, [.. OverTheBridge, .. BankEast]),
        new("chalet", "Bruno", Homes.Chalet, At(140, 630), -22, 70, [.. OverTheBridge, .. BankWest]),
        new("farm", "Walter", Homes.Farm, At(560, 372), 16, 90, [.. OverTheBridge, .. HillRoad]),
    ];

    public Vector3 Doorstep => Place + Vector3.Back.Rotated(Quaternion.Euler(0, Turn, 0)) * DoorstepDistance;

    /// <summary>Where a scooter pulls up.</summary>
    public Vector3 Kerb => Nearest(Way, Doorstep + Vector3.Back * RoadWidth);

    public Sprite Portrait => Customers.Portrait(ResidentRow);
    public Color Theme => Cast.All[ResidentRow].Theme;

    int ResidentRow => Cast.All.Index().First(row => row.Item.Name == Resident).Index;

    public static Address? Find(string? id) => All.FirstOrDefault(address => address.Id == id);

    /// <summary>From the pizzeria's door to the kerb.</summary>
    public IEnumerable<Vector3> Route()
    {
        var start = Array.IndexOf(HighStreetWest, Nearest(HighStreetWest, Depot));
        return HighStreetWest[start..].Concat(Way[..(Array.IndexOf(Way, Kerb) + 1)]).Distinct();
    }
}
