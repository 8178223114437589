/*
 * Builds the chest room's canvas and wires it to the window that runs it. Build lays out the prize
 * display, the card of chests, the keys and the buttons, gives them to a SkinPrizeWindow, and
 * gives that to a ChestRoomPanel registered as PanelType.Shop. The Key and Cell templates are the
 * prefabs that the two spawners copy, and ChestModel makes the hinged chest inside each cell.
 * SkinPrizeWindow answers the prize lookup with the paddle from Prize.
 */
using Pendrel.ChestRoom;
using Pizza.Content;
using static Pizza.Content.Labels;
using GridChest = Pendrel.ChestRoom.ChestItem;

namespace Pizza.Robot.Gallery;

/// <summary>The key chest room: the best prize above, nine chests on a card, and the keys or the ways on below.</summary>
static class KeyRoomScreen
{
    /// <summary>
    /// The image gets no sprite here; KeyIcon holds one for each of its two states.
    /// </summary>
    static readonly Template Key = Template.Widget("Key", root =>
    {
        root.Add(new Image { PreserveAspect = true });
        root.Add(new KeyIcon { enableState = Icons.Key, disableState = Icons.Lock });
    });

    static readonly Template Cell = Template.Widget("Chest", root =>
    {
        // The clear image draws nothing but is a raycast target, so the whole cell takes taps and
        // not just the chest's outline.
        root.Add(new Image { Color = Color.Clear, RaycastTarget = true });
        var model = Ui.Box(root, "Model").Backed().At(ChestGroup.Home.X, ChestGroup.Home.Y);
        var contents = Ui.Group(root, "Contents");
        Ui.Icon(contents, Icons.CoinPile, 150).At(0, 35);
        var preview = Ui.Box(root, "Preview").Backed().At(0, 40);
        Ui.Image(preview, "Glow", Icons.Rays, Theme.Gold).Size(380).Node.Add(new BackGlow { speed = 60, hideOnAwake = true });
        root.Add(new GridChest
        {
            scaleCurve = Curve.Pulse,
            chest = ChestModel(model),
            chestModelOya = model.Add(new ImageParts()),
            tempPrizeOya = preview.Add(new ImageParts()),
            prizeOya = Ui.Box(root, "Prize"),
            contentsCnavasGroup = contents.Add(new CanvasGroup()),
            coinAmountText = Bold(contents, "", 64, Theme.Gold).Size(240, 80).At(0, -65).Parts(),
            coinEffect = CoinBursts.Effect(root, gathers: true),
        });
    });

    /// <summary>A locked paddle, posed for the room's displays.</summary>
    public static readonly Template Prize = new("Prize", root =>
    {
        var paddle = Tables.Paddles.skinList[2].skins[0].Instantiate(root);
        (paddle.LocalRotation, paddle.LocalPosition) = (Quaternion.Euler(-45, 0, 0) * Quaternion.Euler(0, 45, 0), new(4, 3, 2));
        root.Add(new ShopSkin { baseScale = new(0.085f), matType = ShopSkin.MatType.Texture });
    });

    public static void Build(Node panels)
    {
        var canvas = Ui.Canvas(panels, "KeyRoom", SortOrders.Rooms);
        var root = Ui.Group(canvas, "Room").Inactive();
        Panels.Dimmer(root).Color = Theme.Dimmer.WithAlpha(0.3f);
        var display = Display(Ui.Box(root, "BestPrize").Top(300));
        // The window's initializer searches the root's children for a CurrentCoinText, so the
        // counter has to be added before it.
        Counters.Coins(root);

        var card = Panels.Card(root, 960, 900).At(0, -40);
        // The wells and the chests are two grids with the same cell size, gap and columns, so each
        // chest lands on its well; change both together. Three cells and two gaps take 3 × 270 + 2
        // × 14 = 838 of the card's 960 in width, and 3 × 250 + 2 × 14 = 778 of its 900 in height.
        var wells = Ui.Grid(card, "Wells", new(270, 250), 14, columns: 3);
        for (var i = 0; i < 9; i++) Panels.Well(wells, 270, 250);
        var grid = Ui.Grid(card, "Chests", new(270, 250), 14, columns: 3);
        var banner = Panels.Ribbon(card, "LUCKY CHESTS", 760).Top(-30);
        banner.Add(new CanvasGroup());
        // An invisible image that catches taps. It is added after the chests, so it lies over
        // them, and it starts disabled so that they can be tapped until the ChestGroup turns it
        // on.
        var guard = Ui.Image(card, "Guard", null, Color.Clear).Catching();
        guard.Enabled = false;
        var whileKeysLast = Ui.Box(root, "WhileKeysLast").Bottom(320);

        // The callbacks below are created before the window is on the root, so they fetch it when
        // tapped.
        ChestRoomWindow Window() => root.Get<ChestRoomWindow>();
        var window = root.Add(new SkinPrizeWindow
        {
            chestGroup = grid.Add(new ChestGroup
            {
                chestSpawner = grid.Add(new Spawner { prefab = Cell }),
                guardImage = guard,
                sentenceUI = banner.Add(new SentenceUI()),
            }),
            keyList = Keys(whileKeysLast),
            openPhaseCanvasGroup = whileKeysLast.Add(new CanvasGroup()),
            movieButton = Buttons.Main(root, "Movie", "+3 KEYS", Icons.PlayVideo, Theme.Blue).Reward(() =>
                Window().OnTapReviveChestKeyButton()),
            noThanksButton = Buttons.Look(root, "NoThanks", Theme.Grey, 400, 130)
                .Labelled(Loc("skin.noThanks")).Parts(() => Window().OnTapNoThanksButton()).Bottom(160),
            okButton = Buttons.Main(root, "Ok", "OK", Icons.Check).Parts(() => Window().OnTapOkButton()),
            prizeItem = display,
            currentCoinText = root.GetInChildren<CurrentCoinText>(),
        });
        // The panel goes on the canvas and the ChestRoom on the root, so the panel's own node
        // stays active while the room is still hidden.
        canvas.Add(new ChestRoomPanel
        {
            panelType = PanelType.Shop,
            chestRoom = root.Add(new ChestRoom { chestRoomWindow = window }),
        });
    }

    public static KeyList Keys(Node parent)
    {
        var pill = Panels.Pill(parent, 500, 170);
        return pill.Add(new KeyList { keySpawner = Ui.Grid(pill, "Keys", new(128), 14).Add(new Spawner { prefab = Key }) });
    }

    static PrizeItem Display(RectNode root)
    {
        Panels.Sunburst(root, 720);
        // The coin pile has its own CanvasGroup, so PrizeItem can fade it apart from the model on
        // the stand.
        var coins = Ui.Icon(root, Icons.CoinPile, 260).Node.Add(new CanvasGroup());
        var stand = Ui.Box(root, "Stand").Zoomed(1.5f);
        stand.Add(new Idle { Rock = 4, Period = 2.6f });
        return root.Add(new PrizeItem { modelTrans = stand, coinPrizeCanvasGroup = coins });
    }

    static Chest ChestModel(RectNode holder)
    {
        // The hinge is measured from the body's node, which itself sits 3.4 lower, so in the
        // chest's space it is at height 4.8 - 3.4 = 1.4.
        var hinge = new Vector3(0, 4.8f, 3.5f);
        var chest = holder.Child("Chest");
        (chest.LocalEulerAngles, chest.LocalScale) = (new(-18, 0, 0), new(19));
        var body = chest.Model("Body", TreasureChest.Body, Materials.Satin, Vector3.Down * 3.4f).Node;
        var joint = body.Child("Hinge", hinge);
        // The joint is the cover that turns, and it starts at the shut angle.
        joint.LocalEulerAngles = Chest.Shut;

        // The lid is modelled shut, on the chest's own origin.
        var upright = joint.Child("Upright");
        // Cancels the joint's shut rotation, so that the lid, whose mesh is already shut, is not
        // turned a second time. Once the joint leaves Chest.Shut, the lid swings with it.
        upright.LocalRotation = Quaternion.Conjugate(joint.LocalRotation);
        // Moving the mesh back by the hinge puts its origin on the body's again while shut: hinge
        // - hinge = 0. The lid then turns about the hinge and not about its own origin.
        upright.Model("Lid", TreasureChest.Lid, Materials.Satin, -hinge);
        return chest.Add(new Chest { cover = joint.Add(new MapObject()), movementCurve = Curve.Pulse });
    }

    sealed class SkinPrizeWindow : ChestRoomWindow
    {
        public override SkinInfo GetPrizeInfo(out SkinGroup group)
        {
            group = SkinGroup.Paddle;
            // The 2 goes with skinList[2], from which Prize takes its model, so change the two
            // together.
            return new() { id = 2, skins = [Prize] };
        }
    }
}
