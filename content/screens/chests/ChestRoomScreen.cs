/*
 * Builds the chest room on a canvas that starts inactive, and the template from which its list
 * spawns chests. A chest carries all its possible prizes, money, topping and skin, as boxes on the
 * same spot, and ChestItem gets references to them. The two leaving buttons also share a spot and
 * an action. MakingScene hands the finished room to the PanelSwitcher.
 */
using static Pizza.Content.Labels;

namespace Pizza.Content;

/// <summary>The chest room: the best prize in a sunburst, and three chests on a shelf below it.</summary>
public static class ChestRoomScreen
{
    static readonly Vector2 CellSize = new(320, 420);

    static Template Chest { get; } = Template.Widget("Chest", root =>
    {
        // Invisible, but it is what the finger hits: it makes the whole cell a target and not just
        // the drawn chest.
        root.Add(new Image { Color = Color.Clear, RaycastTarget = true });
        Ui.Icon(root, Icons.Glow, 380).At(0, -70).Color = Theme.Gold.WithAlpha(0.55f);
        var chest = ChestModel(root);

        var (money, topping) = (Prize(root, "Money"), Prize(root, "Topping"));
        Ui.Icon(money, Icons.CoinPile, 190);
        var mark = Buttons.Look(root, "Ad", Theme.Blue, 230, 104)
            .Placed(button => button.At(0, -215)).Labelled(Loc("chest.open"), Icons.PlayVideo).Root;
        // The label looks like a button but must let the touch through to the chest's own target
        // behind it.
        mark.Find<Graphic>()?.RaycastTarget = false;
        root.Add(new ChestItem
        {
            useAniamtion = false,
            scaleCurve = Curve.Pulse,
            chest = chest,
            rewardLabel = mark.Add(new ImageParts()),
            moneyRewardContent = money,
            moneyAmountText = Bold(money, "", 72, Theme.Gold).Size(300, 100).At(0, 125),
            toppingPrizeContent = topping,
            toppingIcon = Ui.Icon(topping, null, 240),
            objPrizeContent = Ui.Box(Prize(root, "Skin"), "Model").Zoomed(1.4f),
            kirakiraEffect = Effects.Sparkle(Ui.Box(root, "Sparkle").At(0, 90), Effects.OnCanvas),
            coinEffect = CoinBursts.Effect(root, gathers: true),
        });
    });

    public static ChestBoxRoom Build(Node parent)
    {
        var root = Ui.Canvas(parent, "ChestRoom", SortOrders.Rooms);
        Panels.Dimmer(root).Color = Theme.Dimmer.WithAlpha(0.2f);
        Counters.Coins(root);
        root.Add(new ShowsItsCounters());

        var display = Ui.Box(root, "BestPrize").At(0, 330);
        Panels.Sunburst(display, 1000);
        var glow = Ui.Icon(display, Icons.Glow, 620);
        var pivot = Ui.Icon(Ui.Box(display, "Stand").Zoomed(2.4f), null, 150);
        // This image has no picture and serves only as a mount for the prize, so it is switched
        // off to keep a blank square from being drawn.
        pivot.Enabled = false;
        // The parent is the Stand box made two lines up, so it is never null here. Rocking the
        // stand and not the pivot leaves the pivot's own transform free.
        pivot.Node.Parent!.Add(new Idle { Rock = 4, Period = 2.6f });
        Bold(display, Loc("chest.best"), 60, Theme.Gold).Size(700, 90).At(0, -245);
        Panels.Ribbon(root, Loc("chest.sentence"), 880).Top(300);

        Panels.Tray(root, 1020, 130).At(0, -410);
        // Three cells of 320 take 960 of the tray's 1020, so wider cells would soon overhang it.
        var row = Ui.Grid(root, "Chests", CellSize, 14).At(0, -235);
        // The room component is added only in the return statement below, so it has to be fetched
        // at the tap.
        void Leave() => root.Get<ChestBoxRoom>().FinishChestRoom();
        return root.Inactive().Add(new ChestBoxRoom
        {
            panelType = PanelType.ChestRoom,
            moneyIcon = Icons.CoinPile,
            showRoom = display.Add(new BestPrizeShowRoom { pivot = pivot, glow = glow }),
            chestList = row.Add(new ChestList { chestSpawner = row.Add(new Spawner { prefab = Chest }) }),
            noThanksButton = Buttons.Main(root, "NoThanks", Loc("skin.noThanks"), color: Theme.Grey).Parts(Leave).Bottom(300),
            okButton = Buttons.Main(root, "Ok", "OK", Icons.Check).Parts(Leave).Bottom(300),
        });
    }

    static RectNode Prize(RectNode chest, string name)
    {
        // The prizes share one position and would cover each other if more than one were shown at
        // a time.
        var prize = Ui.Box(chest, name).At(0, 70);
        prize.Add(new Entrance());
        return prize;
    }

    static ChestBox ChestModel(RectNode root)
    {
        // Dividing by the body's width makes the chest 250 wide whatever the size of the model: a
        // body 2 wide is scaled by 125.
        var stand = root.Child("Stand", new(0, -150, 0));
        (stand.LocalEulerAngles, stand.LocalScale) = (new(-18, 0, 0), new(250 / TreasureChest.Body.Bounds.Size.X));
        var body = stand.Model("Chest", TreasureChest.Body, Materials.Satin).Node;
        // The lid's resting place is measured in body sizes, 0.35 of the height and 1.3 of the
        // depth, so it follows a change of model. As a child of the stand it shares the body's
        // scale.
        var thrownBack = stand.Child("LidRest", new Vector3(0, 0.35f, 1.3f) * TreasureChest.Body.Bounds.Size);
        thrownBack.LocalEulerAngles = new(-20, 0, 0);
        return body.Add(new ChestBox
        {
            movementCurve = Curve.EaseOut,
            scaleCurve = Curve.EaseOut,
            rotationCurve = Curve.EaseOut,
            cover = body.Model("Lid", TreasureChest.Lid, Materials.Satin).Node.Add(new MapObject()),
            coverEndPoint = thrownBack,
        });
    }

    /// <summary>The room is no <see cref="Panel"/>, so nothing else activates its balance.</summary>
    sealed class ShowsItsCounters : Component
    {
        /// <summary>
        /// Searches below this node, so the balance has to stay a descendant of the canvas.
        /// </summary>
        protected override void OnEnable() => Node.GetInChildren<CurrentCoinText>().Activate();
    }
}
