/*
 * Builds the canvas on which a customer places an order, in an ordinary and a special form. The
 * ordinary form is a sentence bubble with a start button. The special form is one group with three
 * bubbles, for a chest, a VIP and a skin, and its own start, reward and refuse buttons. Bubbles
 * and buttons begin hidden, themselves or through their group, and OrderCanvas and HappeningBubble
 * hold the references needed to show them.
 */
using static Pizza.Content.Labels;

namespace Pizza.Content;

/// <summary>The bubble above the customer at the counter, with the buttons that answer it.</summary>
public static class OrderScreen
{
    /// <summary>From the top of the screen to the bubbles' lower edge.</summary>
    const float Baseline = 462;

    /// <param name="onStart">Takes an ordinary order; <paramref name="onAccept"/> takes a special one.</param>
    public static OrderCanvas Build(Node parent, Action onStart, Action onAccept, Action onRefuse, Action onWatchAd)
    {
        var canvas = Ui.Canvas(parent, "Order", SortOrders.Bubbles);
        var bubble = Bubble(canvas, 980, 240).Inactive();
        bubble.Add(new Entrance());
        return canvas.Add(new OrderCanvas
        {
            normalOrderBubble = bubble,
            sentence = Sentences.Build(bubble, minWidth: 460),
            startButton = StartButton(canvas, onStart),
            happeningBubble = Specials(Ui.Group(canvas, "Special").Inactive(), onAccept, onRefuse, onWatchAd),
        });
    }

    /// <summary>
    /// The three bubbles stand on the same spot, so they are alternatives, to be shown one at a
    /// time. The reward button sits 20 above the height of a main button, which leaves the space
    /// below it for the refusal.
    /// </summary>
    static HappeningBubble Specials(RectNode root, Action onAccept, Action onRefuse, Action onWatchAd)
    {
        var (chest, chestPizza) = RecipeBubble(root, Icons.Chest);
        var (vip, vipPizza) = RecipeBubble(root, Icons.CoinPile);
        var offer = Buttons.Look(root, "Reward", Theme.Blue, 760).Labelled(Loc("skin.claim"), Icons.PlayVideo);
        var refusal = Buttons.Look(root, "Refuse", Theme.Red, 460, 116).Labelled(Loc("skin.noThanks"));
        return root.Add(new HappeningBubble
        {
            chestContent = chest,
            pizzaIcon2 = chestPizza,
            vipContent = vip,
            pizzaIcon = vipPizza,
            skinContent = SkinBubble(root),
            startButton = StartButton(root, onAccept),
            rewardButton = offer.Reward(onWatchAd).Bottom(Ui.MainButtonHeight + 20).Inactive(),
            refuseButton = refusal.Parts(onRefuse).Bottom(185).Inactive(),
        });
    }

    /// <summary>
    /// The two recipe offers differ only in the prize icon. The pizza's image is returned with the
    /// bubble because its picture depends on the order.
    /// </summary>
    static (uGUIParts Content, ImageParts Pizza) RecipeBubble(RectNode root, Sprite prize)
    {
        var bubble = Bubble(root, 940, 286);
        // Made before the pizza and centred on the same x of 180, so that it shines out from
        // behind it.
        Panels.Sunburst(bubble, 286, Theme.Gold).Left(180);
        var pizza = Ui.Icon(bubble, Icons.Pizza, 256).At(0, 3).Left(180).Parts();
        Plain(bubble, Loc("vip.sentence"), 62).Size(560, 100).Right(320).Top(76);
        var reward = Panels.Well(bubble, 420, 108).Right(340).Bottom(92);
        Plain(reward, Loc("ui.reward"), 54, Theme.Shaded(Theme.Wood, 0.55f)).Stretch(24, 10, 180, 10);
        Ui.Icon(reward, prize, 140).Right(100).Node.Add(new Idle { Rock = 4, Breath = 0.04f });
        return (bubble.Parts(), pizza);
    }

    /// <summary>
    /// Nothing in it varies with the order, so the bubble alone is returned.
    /// </summary>
    static uGUIParts SkinBubble(RectNode root)
    {
        var bubble = Bubble(root, 760, 240);
        Panels.Sunburst(bubble, 240, Theme.Gold).Left(145);
        Ui.Icon(bubble, Icons.Gift, 170).Left(145).Node.Add(new Idle { Rock = 6 });
        Plain(bubble, Loc("skin.sentence"), 76).Stretch(250, 60, 50, 54);
        return bubble.Parts();
    }

    /// <summary>
    /// The pivot is the middle of the lower edge, so height grows upwards and the tail stays put: a
    /// bubble of 240 spans 222 to 462 from the top, one of 286 spans 176 to 462.
    /// </summary>
    static RectNode Bubble(RectNode parent, float width, float height) =>
        Panels.Bubble(parent, width, height, tailX: 30).Pivoted(0.5f, 0).Top(Baseline);

    /// <summary>
    /// Used once for ordinary and once for special orders; the two look alike and differ in their
    /// action.
    /// </summary>
    static ButtonParts StartButton(RectNode parent, Action onClick) =>
        Buttons.Main(parent, "Start", Loc("button.start"), Icons.ChefHat).Parts(onClick).Inactive();
}
