using Pizza.Delivery;
using static Pizza.Content.Labels;

namespace Pizza.Content;

/// <summary>
/// What the restaurant shows of the town: the way there, the house's order in hand, and the button that delivers it.
/// </summary>
static class KitchenLinks
{
    public static void Build(Node parent, TitleScreen title, LevelClearPanel result)
    {
        ScooterButton(title.ScooterSlot);
        if (Address.Find(HouseOrder.InHand?.DistinationHouseIdentifier) is not { } address) return;
        Ticket(Ui.Canvas(parent, "Delivery order", SortOrders.Counter - 1), address).Left(150).Bottom(410).Tilted(4);
        DeliverButton(result);
    }

    static void ScooterButton(RectNode slot)
    {
        var look = Buttons.Look(Offer(slot, () => ThisStageManager.Instance.CurrentDateData.currentDate > 0),
            "Town", Theme.Teal, TitleScreen.CornerWidth, TitleScreen.CornerHeight);
        Ui.Icon(look.Face.Node, Scooters.PlayerPicture, 180).At(0, 52);
        Bold(look.Face.Node, Loc("town.title"), 42).Size(196, 60).At(0, -54);
        look.Plain(() => GoToTown(() => ThisGameManager.Instance.TransScene(ObjectType.DeliveryScene)));
    }

    static RectNode Ticket(Node parent, Address address)
    {
        var slip = Panels.Slip(parent, 230, 250);
        HouseWidgets.Face(Ui.Box(slip, "Resident").At(0, 30), address, 140);
        Ui.Icon(slip, Icons.Scooter, 104).At(88, 96);
        Plain(slip, Loc($"town.for.{address.Id}"), 36).Size(190, 50).At(0, -74).Wraps = false;
        return slip;
    }

    // It goes the moment that the next button is tapped: a pizza is served or delivered, never both.
    static void DeliverButton(LevelClearPanel result)
    {
        var holder = Offer(result.Node, () =>
            result is { IsActive: true, nextButton: { Node.Active: true, MyImage.RaycastTarget: true } }
            && OrderManager.Instance.starJudgement.currentStar >= 2);
        Buttons.Main(holder, "Deliver", Loc("town.deliver"), Icons.Scooter, Theme.Orange)
            .Plain(() => GoToTown(ThisGameManager.Instance.OnMakedPizza)).Bottom(Ui.MainButtonHeight + Buttons.MainHeight + 20);
    }

    // The town's pictures are painted while the kitchen fades out.
    static void GoToTown(Action leave)
    {
        TownScene.PaintAhead();
        leave();
    }

    static RectNode Offer(Node parent, Func<bool> isOpen)
    {
        var watcher = Ui.Group(parent, "Offer");
        var holder = Ui.Group(watcher, "Holder").Inactive();
        watcher.Add(new ShownWhile(holder, isOpen));
        return holder;
    }

    sealed class ShownWhile(Node shown, Func<bool> condition) : Component
    {
        protected override void OnUpdate() => shown.Active = condition();
    }
}
