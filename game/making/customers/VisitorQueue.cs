/*
 * Spawns the day's customers in a line and serves them one at a time. Init fills the queue and
 * calls the first one; each NextOrder takes the next, who becomes CurrentVisitor, decides an order
 * and has it shown on the canvas. A special customer skips the queue: PrepareHappening puts it
 * straight into CurrentVisitor, ShowHappening brings it in, and the button callbacks accept,
 * refuse or reward it.
 */
namespace Pizza;

/// <summary>
/// The line in front of the counter. It calls each customer forward, and answers the special customer's buttons.
/// </summary>
public sealed class VisitorQueue : Component
{
    /// <summary>
    /// The second customer stands FirstGap from the lead, each later one Gap further on: the third
    /// is at (-24, 0, 62) from the lead.
    /// </summary>
    static readonly Vector3 FirstGap = new(-16, 0, 46), Gap = new(-8, 0, 16);
    static readonly Vector3 SpecialEntrance = new(-25, 0, 0);

    public required VisitorTable visitorTable;
    public required OrderCanvas orderCanvas;
    public required Template happeningVisitorTemplate;

    /// <summary>Where the first customer stands; the queue's own place once the day is built.</summary>
    public Vector3 leadPos = new(-3.4f, -15, 44.3f);

    Queue<BaseVisitor> visitorQueue = [];

    /// <summary>The customer being served; between orders, the one who has just left.</summary>
    public BaseVisitor? CurrentVisitor { get; private set; }

    public bool HasNextOrder => visitorQueue.Count > 0;

    public void Init(List<OrderType> orders, int date)
    {
        leadPos = Node.Position;
        var (place, spawner) = (leadPos, Node.Get<Spawner>());
        // There must be a model for each order. Date 0 gives as many as FirstDayRows has, other
        // dates at most as many as the table lists.
        var models = date == 0 ? visitorTable.GetFirstModels() : visitorTable.GetModels(orders.Count);
        visitorQueue = [];
        for (var i = 0; i < orders.Count; i++)
        {
            var visitor = spawner.Spawn().Get<BaseVisitor>();
            visitorQueue.Enqueue(visitor);
            visitor.Init(place, models[i]);
            visitor.SetOrderType(orders[i]);
            place += i == 0 ? FirstGap : Gap;
        }
        NextOrder();
    }

    public void NextOrder()
    {
        // Dequeue throws on an empty queue, so check HasNextOrder first; Init too needs at least
        // one order.
        CurrentVisitor = visitorQueue.Dequeue();
        ShowOrder();
    }

    /// <summary>
    /// Decides anew on every call, so a second call for the same customer can change the order.
    /// </summary>
    public void ShowOrder()
    {
        if (CurrentVisitor is null) return;
        CurrentVisitor.DecideOrder();
        orderCanvas.ShowOrder(CurrentVisitor);
    }

    public void HideOrder() => orderCanvas.HideOrder();

    /// <returns>False when the special customer has nothing to come for.</returns>
    public bool PrepareHappening(HappeningEvent ev)
    {
        var model = visitorTable.GetHappninger(ev);
        var special = happeningVisitorTemplate.Instantiate().Get<HappeningVisitor>();
        special.Init(Node.Position + SpecialEntrance, model);
        special.SetEvent(ev);
        // CurrentVisitor is replaced only after this succeeds, so a failed visit leaves the former
        // customer in place.
        if (!special.PrepareOrder())
        {
            special.Node.Active = false;
            special.Node.DestroyLater();
            return false;
        }
        CurrentVisitor = special;
        special.Activate();
        return true;
    }

    public void ShowHappening()
    {
        if (CurrentVisitor is not HappeningVisitor special) return;
        special.Appear();
        orderCanvas.ShowHappening(special);
    }

    public void OnAcceptOrderButtonCallback()
    {
        HideOrder();
        GameManager.Instance.StartGame();
        CookingManager.Instance.IsSkipInterstital = true;
    }

    public void OnRefuseCallback()
    {
        HideOrder();
        (CurrentVisitor as HappeningVisitor)?.ShowResult(isSuccess: false);
    }

    public void OnRewardButtonCallback()
    {
        if (CurrentVisitor is not HappeningVisitor special) return;
        var keys = PendrelAdManager.Instance;
        var key = special.MyEvent switch
        {
            HappeningEvent.Vip => keys.GetVipVisitorKey,
            HappeningEvent.Skin => keys.GetSkinVisitorKey,
            _ => "",
        };
        // For a VIP the reward is the start of the cooking, just as on accepting; the others go
        // straight to Reward.
        Ads.Rewarded(key, special.MyEvent == HappeningEvent.Vip ? OnAcceptOrderButtonCallback : () =>
        {
            HideOrder();
            special.Reward();
        });
    }

    /// <summary>Everybody cheers.</summary>
    public void Delight()
    {
        // Between orders the last customer's node may already be destroyed.
        if (CurrentVisitor.IsAlive()) CurrentVisitor.MyModel.BeDelight();
        foreach (var visitor in visitorQueue) visitor.MyModel.BeDelight();
    }
}
