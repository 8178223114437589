/*
 * Puts customer bubbles, an order, an announcement, a shelf of toppings, keys, a gift, a paddle
 * skin and a claim button on one card. Build creates each widget once and returns a function that
 * captures them all. The base class calls that function with 0 and then with a number one higher
 * per tap, and each call refreshes the whole card. The helpers below Build assemble single widgets
 * and keep no state.
 */
using Pendrel.ChestRoom;
using Pizza.Content;
using static Pizza.Content.Labels;

namespace Pizza.Robot.Gallery;

/// <summary>The row of customers, the order bubbles, and the widgets that announce and hand out prizes.</summary>
public sealed class BubblesExhibit : BoardExhibit
{
    /// <summary>
    /// The order in which toppings turn up; the shelf, the order and the key count all follow its
    /// indices.
    /// </summary>
    static readonly ToppingType[] Kinds = [ToppingType.Shrimp, ToppingType.Mushroom, ToppingType.Pineapple, ToppingType.Broccoli];

    public override string Name => "extras-bubbles";

    protected override Action<int> Build(RectNode card)
    {
        var customers = CustomerRow(Ui.Box(card, "Customers").Top(160));
        var speech = Speech(Panels.Bubble(card, 240, 200).At(-290, 0).Top(400));
        var order = Panels.Slip(card, 540, 170).At(150, 0).Top(400);
        var wishes = Ui.Grid(order, "Wishes", new(116), 6).Add(new OrderToppingList());
        // The list gets no icons of its own, only this template for a wish, whose picture is empty
        // until the list is shown.
        wishes.Node.Add(new Spawner { prefab = Template.Widget("Wish", item => Ui.Icon(item, null, 116).Parts()) });
        var news = Announcement(Ui.Box(card, "News").Backed().At(-230, 0).Top(730));
        var shelf = Ui.Grid(card, "Shelf", new(160), 16, columns: 2).At(220, 0).Top(740);
        // One well per kind in the same order, so items[i] always stands for Kinds[i].
        var items = Array.ConvertAll(Kinds, _ => Item(Panels.Well(shelf, 160, 160)));
        var keys = Ui.Box(card, "Keys").At(-220, 0).Top(1060);
        keys.Add(new CanvasGroup());
        var keyView = keys.Add(new ChestKeyUI { keyList = KeyRoomScreen.Keys(keys).Zoomed(0.8f) });
        var gift = Gift(Ui.Box(card, "Gift").At(110, 0).Top(1130));
        var stand = Ui.Box(card, "Skin").At(340, 0).Top(1130);
        // The step function looks for a ShopSkin under this stand, so the replica has to be placed
        // before the first step.
        ShopSkin.PutReplica(stand, SkinGroup.Paddle, KeyRoomScreen.Prize);
        var look = Buttons.Look(card, "Claim", Theme.Orange, 380, 140).Labelled("", Icons.Coin);
        var claim = look.Root.At(-220, 0).Top(1230).Add(new ClaimButton
        {
            buttonImage = look.Face,
            textParts = Part<TextParts>(look.Root),
        });

        // Step 2, for example, makes Pineapple the newest: three wishes are shown, Shrimp and
        // Mushroom are unlocked on the shelf, Pineapple is unlocked before the viewer's eyes, and
        // the key count is 2.
        return step =>
        {
            // Wraps after the fourth kind, so step 4 starts again with Shrimp. The customers get
            // the plain step, which keeps growing.
            var newest = step % Kinds.Length;
            customers.SetCustomer(step);
            speech.UpdateContent(IconOf(Kinds[newest]));
            speech.Speak();
            // The end of the range is exclusive, hence the added one to include the newest kind.
            wishes.Show([.. Kinds[..(newest + 1)]]);
            news.Show(Kinds[newest], IconOf(Kinds[newest]));
            foreach (var (index, item) in items.Index())
                item.UpdateState(Kinds[index], IconOf(Kinds[index]), isUnlock: index < newest);
            // The loop has just set this item to locked, since its index is not below newest; the
            // unlocking therefore has a locked state to start from.
            items[newest].UpdateUnlockState();
            // Set before the view is prepared and shown, so that the view opens on the new count.
            ChestKeyManager.Instance.UpdateKeyCount(newest);
            keyView.Prepare();
            keyView.Show();
            gift.Show();
            claim.Activate();
            // Alternates the skin between its two looks, with the shadow on even steps.
            if (step % 2 == 0) Part<ShopSkin>(stand).BecomeShadow();
            else Part<ShopSkin>(stand).BecomeNormal();
        };
    }

    static Sprite IconOf(ToppingType type) => Tables.Toppings[type].iconSprite;

    static CustomerList CustomerRow(RectNode row) => row.Add(new CustomerList
    {
        table = new()
        {
            backgrounds = [Theme.Teal, Theme.Gold, Theme.Purple, Theme.Blue],
            customerIcons = [.. Enumerable.Range(0, 5).Select(Customers.Portrait)],
        },
        customerBubbles = [.. Enumerable.Range(0, 4).Select(diff =>
        {
            // Centres fall at -320, -105, 110 and 325. The first bubble is drawn at 1.1 and the
            // rest at 0.9, which sets off the customer at the front.
            var bubble = Ui.Image(row, "Bubble", Panels.Tile, Theme.Ink)
                .Size(180).At(215 * diff - 320, 0).Zoomed(diff == 0 ? 1.1f : 0.9f).Node;
            // Inset by 7, so the ink tile behind it remains as an outline.
            var background = Ui.Image(bubble, "Background", Panels.Tile).Stretch(7).Parts();
            return bubble.Add(new CustomerBubble
            {
                diff = diff,
                background = background,
                icon = Ui.Icon(bubble, null, 156).Parts(),
            });
        })],
    });

    static SpeechBubble Speech(RectNode bubble)
    {
        bubble.Backed().Add(new CanvasGroup());
        return bubble.Add(new SpeechBubble { content = Ui.Icon(bubble, null, 150).Parts(), movementCurve = Curve.EaseOut });
    }

    /// <summary>
    /// The label starts empty, as the text is filled in when a topping is announced.
    /// </summary>
    static NewTopping Announcement(RectNode root) => root.Add(new NewTopping
    {
        background = Panels.Sunburst(root, 440, Theme.Gold).Backed().Add(new ImageParts()),
        icon = Ui.Icon(root, null, 200).Parts(),
        label = Bold(root, "", 58).Size(400, 80).At(0, -170).Parts(),
    });

    static ToppingItem Item(RectNode well) => well.Add(new ToppingItem { icon = Ui.Icon(well, null, 128).Parts() });

    static BoxUI Gift(RectNode root)
    {
        // Carries the scale and the tilt, so that the box below it can be moved or turned without
        // disturbing either.
        var stand = root.Child("Stand", Vector3.Down * 40);
        (stand.LocalScale, stand.LocalEulerAngles) = (new(16), new(-20, 0, 0));
        var box = stand.Child("Box");
        // Body and lid get the same turn under one node and so move as a single box.
        foreach (var mesh in (Mesh[])[GiftBox.Body, GiftBox.Lid]) box.Model("Part", mesh, Materials.Satin).Node.Rotate(0, 30, 0);
        return root.Add(new BoxUI
        {
            boxObj = box.Add(new MapObject()),
            boxText = Bold(root, "A GIFT!", 56).Size(320, 80).At(0, -120).Parts(),
        });
    }
}
