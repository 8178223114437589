/*
 * Assembles the town's overlay on three canvases with sort orders of their own: the counter with
 * the buttons, the houses' widgets and the flying coins. Build returns the two canvases that
 * others fill, along with the coin icon. HouseWidgets.Payment puts its button on Houses and sends
 * its coin burst from Effects to CoinIcon, so these three belong together.
 */
using Pizza.Delivery;
using static Pizza.Content.Labels;

namespace Pizza.Content;

/// <summary>
/// The screen over the town: the coins, the pizzas that wait for a scooter, the hire button and the way to the kitchen.
/// </summary>
/// <param name="Houses">Holds the widgets of the houses.</param>
/// <param name="Effects">Holds the coins that fly to <paramref name="CoinIcon"/>.</param>
sealed record TownScreen(RectNode Houses, RectNode Effects, uGUIParts CoinIcon)
{
    const float ButtonLine = 112, ButtonWidth = 430, ButtonHeight = 160, ButtonInset = 245;

    /// <summary>
    /// The size equals the cell of the waiting row's grid; change both together.
    /// </summary>
    static Template WaitingPizza { get; } = Template.Widget("Waiting pizza", icon =>
        icon.Size(96).Add(new Image { Sprite = Icons.Pizza }));

    public static TownScreen Build(Node parent, AutoDelivery depot)
    {
        var canvas = Ui.Canvas(parent, "Town", SortOrders.Counter);
        var coinIcon = Counters.Coins(canvas);
        // The coin counter must already be on the canvas, because its text is looked up among the
        // children here.
        canvas.Add(new DeliveryCanvas { currentCoinText = canvas.GetInChildren<CurrentCoinText>(includeInactive: true) });

        var title = Panels.Pill(canvas, 350, 100, Theme.Red).Top(Counters.Line).Left(245);
        Ui.Icon(title, Icons.Scooter, 140).Left(14);
        Bold(title, Loc("town.title"), 50).Stretch(92, 14, 30, 10);

        var houses = Ui.Canvas(parent, "Houses", SortOrders.Bubbles);
        // The negative spacing overlaps the pizzas: cells of 96 with -24 between them start 72
        // apart. The row lies on the houses' canvas, placed from the pizzeria's screen point.
        var row = Ui.Grid(houses, "Waiting pizzas", new(96), spacing: -24)
            .Over(TownPlan.OnScreen(TownPlan.Pizzeria) + new Vector2(30, 205));
        row.Add(new PizzaIconQueue { pizzaIcon = WaitingPizza });

        HireButton(canvas, depot).Left(ButtonInset).Bottom(ButtonLine);
        Buttons.Look(canvas, "Kitchen", Theme.Green, ButtonWidth, ButtonHeight).Labelled(Loc("town.kitchen"), Icons.ChefHat)
            .Plain(() => ThisGameManager.Instance.TransScene(ObjectType.MakingScene)).Right(ButtonInset).Bottom(ButtonLine);
        return new(houses, Ui.Canvas(parent, "Coins", SortOrders.Effects), coinIcon);
    }

    /// <summary>
    /// The look's face and lip are given to the button component, and PriceTint later recolours
    /// both through that component.
    /// </summary>
    static IncreasingEmploymentButton HireButton(Node parent, AutoDelivery depot)
    {
        var look = Buttons.Look(parent, "Hire", Theme.Blue, ButtonWidth, ButtonHeight);
        var face = look.Face.Node;
        Ui.Icon(face, Scooters.EmployeePicture, 170).Left(92).Bottom(88);
        Bold(face, Loc("town.hire"), 54).Size(210, 64).At(78, 28);
        Ui.Icon(face, Icons.Coin, 54).At(22, -30);
        var staff = Panels.Pill(look.Root, 96, 76, Theme.Orange).Right(28).Top(6);
        var button = look.Root.Add(new IncreasingEmploymentButton
        {
            buttonImage = look.Face,
            shadowImage = look.Lip,
            autoDelivery = depot,
            currentNeedlyCoinAmount = Bold(face, "", 48, Theme.Lit(Theme.Gold, 0.45f)).Size(110, 56).At(104, -30).Parts(),
            currentAmount = Bold(staff, "", 44).Stretch(12, 10, 12, 8).Parts(),
        });
        // The price is copied once, when the button is built; afterwards only the balance changes
        // the tint.
        look.Root.Add(new PriceTint { button = button, color = Theme.Blue, price = IncreasingEmploymentButton.NeedlyCoinAmount });
        return button;
    }
}
