using Pizza.Delivery;
using static Pizza.Content.TownPlan;

namespace Pizza.Content;

/// <summary>
/// The town in play: its scenery, its camera, the houses with their paths, the scooters and the screen over them.
/// </summary>
public static class TownScene
{
    const float CameraDistance = 150;

    // On one worker: the town is made long before the player can reach it, and the frames on show meanwhile keep the other cores.
    static readonly PerRun<bool> Modelled = new(() =>
    {
        Ahead.Make(() => [.. Scooters.Modelling(), .. Townscape.Modelling(), .. Houses()]);
        return true;
    });

    static readonly PerRun<bool> Painted = new(() =>
    {
        Ahead.Make(Ahead.Sending(Townscape.Pictures), Ahead.Painting(() => [Scooters.EmployeePicture.Texture]));
        return true;
    });

    // Worked out with the town's models: the search runs generic code over points, which is not compiled ahead, and the town's
    // first frame would wait for the compiler.
    static readonly Lazy<Vector3[][]> Routes = new(() => [.. Address.All.Select(address => address.Route().ToArray())]);

    public static Template Template { get; } = new("Delivery", root =>
    {
        root.Add(new DeliveryScene());
        var system = root.Child("Deliveries").Add(new DeliverySystem { motorbikeTemplate = Scooters.Player });
        AddCameraAndLight(root);
        Townscape.Build(root);

        var depot = root.Child("Depot", Depot);
        depot.Add(new Spawner { prefab = Scooters.Employee });
        var screen = TownScreen.Build(root, depot.Add(new AutoDelivery()));
        system.houses = [.. Address.All.Select((address, index) => AddHouse(root, address, Routes.Value[index], screen))];
    });

    /// <summary>
    /// Has the town modelled, its rides worked out, its residents photographed and its save rehearsed on workers, once a run, so
    /// that the frame that first shows the town does not do that. Call it before the player can reach the town.
    /// </summary>
    public static void ModelAhead() => _ = Modelled.Value;

    /// <summary>
    /// Has the town's ground and the hire button's picture painted on workers, once a run, and the ground sent to the graphics
    /// card a share a frame, so that the frame that first shows the town waits for none of that. Call it as the way there fades
    /// out: the ground, kept from any earlier, would weigh on a player who never goes there.
    /// </summary>
    public static void PaintAhead() => _ = Painted.Value;

    /// <summary>The town's save, the rides to the houses, its residents' portraits and the scooter on its screen.</summary>
    static IEnumerable<Action> Houses() =>
    [
        DeliveryDataSet.Rehearse,
        () => _ = Routes.Value,
        .. Address.All.Select(address => Ahead.Paint(address.Portrait.Texture)),
        Ahead.Paint(Icons.Scooter.Texture),
    ];

    static void AddCameraAndLight(Node root)
    {
        var view = root.Child("Camera", Size.OnGround / 2 + Vector3.Back.Rotated(View) * CameraDistance);
        view.Rotation = View;
        view.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = Screen.Height / PixelsPerUnit / 2,
            Background = TownGround.Grass,
        });

        Color sunlight = new(0.46f, 0.43f, 0.36f), skylight = new(0.76f, 0.76f, 0.77f);
        var sun = root.Child("Sun");
        sun.Rotation = Sun;
        sun.Add(new Light { Color = sunlight });
        sun.Add(new Daylight { Ambient = skylight });
    }

    static House AddHouse(Node root, Address address, Vector3[] route, TownScreen screen)
    {
        var node = root.Child(address.Id);
        var waypoints = new Waypoint[route.Length];
        for (var i = 0; i < route.Length; i++) waypoints[i] = node.Child("Waypoint", route[i]).Add(new Waypoint());
        var over = OnScreen(address.Place);
        return node.Add(new House
        {
            identifier = address.Id,
            path = node.Add(new DeliveryPath { waypoints = waypoints, deliveryDuration = address.RideSeconds }),
            timer = HouseWidgets.Timer(screen.Houses, over, address),
            customerButton = HouseWidgets.Customer(screen.Houses, over, address),
            rewardCoinButton = HouseWidgets.Payment(screen, OnScreen(address.Doorstep), address),
        });
    }

    sealed class Daylight : Component
    {
        public required Color Ambient { get; init; }

        protected override void OnCreate() => Lighting.Ambient = Ambient;
    }
}
