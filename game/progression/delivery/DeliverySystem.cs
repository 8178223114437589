using Nimbra;

namespace Pizza.Delivery;

/// <summary>The hub of the town: the saved deliveries, the queue for the player's bikes, and which houses are ordering.</summary>
public sealed class DeliverySystem : Nimbra.SingletonMonoBehaviour<DeliverySystem>
{
    const string FilePath = "/delivery_s.json";
    const int MostOrders = 3;

    /// <summary>So many houses are left asleep, for the employees to ride to.</summary>
    const int Sleepers = 2;

    public List<House> houses = [];
    public Template? motorbikeTemplate;

    public Action<PizzaData>? OnStartMakingPizza, OnFinishMakingPizza;
    public Action<DeliveryData>? OnDeliveringComplete;
    public Action? OnUpdateState, OnUpdateUI, OnStartDelivering;

    readonly List<Motorbike> motorbikes = [];
    DeliveryDataSet deliveryDataSet = new();
    Queue<DeliveryData> deliveryDataQueue = [];
    int motorbikeCapacity = 2;

    /// <summary>How fast the wall clock runs for the rides.</summary>
    public float VelocityMultiplier => 1;

    public int DeliveryQueueCount() => deliveryDataQueue.Count;

    public House? GetHouse(string identifier) => houses.Find(house => house.Identifier == identifier);

    // Idle employees ask every second frame, so an empty answer makes no list.
    public House? GetSleepHouse() =>
        houses.Exists(static house => house.HouseState == HouseState.Sleep) ? Rng.Pick(HousesThat(HouseState.Sleep)) : null;

    public Motorbike? GetSleepMotorbike() => motorbikes.Find(bike => !bike.IsDelivering);

    public void UpdateMotorbikeCapacity()
    {
        motorbikeCapacity++;
        MakeBikes();
    }

    public void StartMakingPizza(House distinationHouse) =>
        OnStartMakingPizza?.Invoke(new(distinationHouse.Identifier)
        {
            CustomerSprite = distinationHouse.customerButton.pictureName,
        });

    public void OnFinishMakingPizzaCallback(PizzaData pizzaData)
    {
        var data = new DeliveryData(pizzaData);
        if (HouseOf(data) is not { } house) return;
        house.WaitForDelivering();

        // The settings, which no longer hold the pizza in hand, reach the disk before this file holds it: a crash in
        // between loses the pizza rather than sending it twice.
        Prefs.Save();
        deliveryDataSet.DeliveryDatas.Add(data);
        SaveDeliveryData();
        EnqueueDeliveryData(data);
        PlaceNewOrder();
    }

    public void OnFinishDeliveryCallback(DeliveryData data)
    {
        if (HouseOf(data) is not { } house) return;
        deliveryDataSet.DeliveryDatas.Remove(data);
        PlaceNewOrder();
        house.Sleep();

        // The payment, and the ride's name among those that have arrived, reach the disk before this file lets the ride
        // go: after a crash in between, the ride is dropped as arrived when the file is read, and its payment still waits.
        WaitingPayments.Add(house.Identifier);
        ArrivedRides.Add(data);
        Prefs.Save();
        SaveDeliveryData();
        ArrivedRides.Settle();
        TryDelivering();
        house.OnDelivered();
    }

    public void UpdateState()
    {
        LoadDeliveryData();
        deliveryDataQueue = [];
        foreach (var data in deliveryDataSet.DeliveryDatas) EnqueueDeliveryData(data);
        SaveDeliveryData();
        PlaceNewOrder();
        OnUpdateUI?.Invoke();
    }

    public void EnqueueDeliveryData(DeliveryData data)
    {
        deliveryDataQueue.Enqueue(data);
        StartRoutine(TryNextFrame());
    }

    public DeliveryData? DequeueDeliveryData() => deliveryDataQueue.TryDequeue(out var data) ? data : null;

    public void TryDelivering()
    {
        if (GetSleepMotorbike() is { } bike && DequeueDeliveryData() is { } data) StartDelivery(bike, data);
    }

    public void StartDelivery(Motorbike bike, DeliveryData deliveryData)
    {
        // A start in the future means that the clock was set back: the ride begins anew, and the record keeps its time.
        var start = new[] { deliveryData.Depart(), Clock.Now }.Min();
        SaveDeliveryData();
        OnStartDelivering?.Invoke();
        if (HouseOf(deliveryData) is not { } house) return;
        house.WaitForDelivering(start);
        bike.StartDelivering(deliveryData, house.DeliveryPath, start);
    }

    /// <summary>
    /// Keeps one to three houses ordering. Those that expect a pizza wake first, so that they show their timers.
    /// </summary>
    public void PlaceNewOrder()
    {
        foreach (var house in deliveryDataSet.DeliveryDatas.Select(HouseOf).OfType<House>())
        {
            house.PlaceOrder();
            house.WaitForDelivering();
        }
        if (HouseOrder.InHand is { } taken) GetHouse(taken.DistinationHouseIdentifier)?.PlaceOrder();

        var (ordering, asleep) =
            (HousesThat(HouseState.PlacingOrder).Count, HousesThat(HouseState.Sleep).FindAll(house => house.Node.Active));
        var newOrders =
            Math.Min(Rng.Range(1, MostOrders + 1) - ordering, Math.Max(asleep.Count - Sleepers, ordering == 0 ? 1 : 0));
        foreach (var house in EnumerableExtensions.Shuffle(asleep).Take(newOrders)) house.PlaceOrder();
    }

    public void LoadDeliveryData()
    {
        var file = SaveFile.At(FilePath);
        deliveryDataSet = file.Read(DeliveryDataSet.Parse) ?? new();
        deliveryDataSet.DeliveryDatas.RemoveAll(data => HouseOf(data) is null || HasArrived(data, file.IsRestored));
        ArrivedRides.Settle();
    }

    public void SaveDeliveryData() => SaveFile.At(FilePath).Write(deliveryDataSet.ToJson());

    protected override void OnCreate() => Initilize();

    protected override void OnStart() => OnUpdateState?.Invoke();

    void Initilize()
    {
        MakeBikes();
        OnDeliveringComplete += OnFinishDeliveryCallback;
        OnFinishMakingPizza += OnFinishMakingPizzaCallback;
        OnUpdateState += UpdateState;
    }

    void MakeBikes()
    {
        while (motorbikeTemplate is not null && motorbikes.Count < motorbikeCapacity)
        {
            motorbikes.Add(motorbikeTemplate.Instantiate(Node).Get<Motorbike>());
            motorbikes[^1].Node.Active = false;
        }
    }

    List<House> HousesThat(HouseState state) => houses.FindAll(house => house.HouseState == state);

    House? HouseOf(DeliveryData data)
    {
        var identifier = data.TargetPizzaData.DistinationHouseIdentifier;
        var house = GetHouse(identifier);
        if (house is null) Log.Warning($"A delivery is dropped: the town has no house \"{identifier}\".");
        return house;
    }

    /// <param name="isRestored">
    /// The file went on from its previous copy, which may hold a ride from before its bike set out, without the start that
    /// names it. Only there is a ride without a start time known by its house alone: elsewhere it is another pizza.
    /// </param>
    static bool HasArrived(DeliveryData data, bool isRestored)
    {
        if (!isRestored && data.DeliveryStartDateTime == "" || !ArrivedRides.Has(data)) return false;
        Log.Warning($"A delivery to \"{data.TargetPizzaData.DistinationHouseIdentifier}\" is dropped: it has arrived already.");
        return true;
    }

    IEnumerator<Wait> TryNextFrame()
    {
        yield return Wait.Frame;
        TryDelivering();
        OnUpdateUI?.Invoke();
    }
}
