/*
 * Builds the panel that closes a day. A dimmed root holds the coin counter, the results window and
 * the shop, while confetti and coin effects sit on the canvas beside it. DateClearPanel receives
 * the window and the shop, and its methods answer the next button and the shop's exit. Some
 * buttons are made before the component they call, so their actions look it up at the moment of
 * the tap.
 */
using static Pizza.Content.Labels;

namespace Pizza.Content;

/// <summary>The end of the day: the takings on a card under confetti, and after them the shop.</summary>
public static class DayEndScreen
{
    const float CardWidth = 880, CardHeight = 960;

    public static DateClearPanel Build(Node parent)
    {
        var canvas = Ui.Canvas(parent, "DayEnd", SortOrders.Rooms);
        var root = Panels.Dimmer(canvas).Node;
        // Belongs to the root, not to the results window, so the shop can use the same counter;
        // the coin effects of both are given it.
        var balance = Counters.Coins(root);

        var window = Ui.Group(root, "Results");
        window.Add(new Image { Color = Color.Clear });
        window.Add(new CanvasGroup());
        var card = Panels.Card(window, CardWidth, CardHeight).At(0, 130);
        Panels.Ribbon(card, Loc("dayResult.title")).Top(10);
        var day = Bold(card, "", 84, Theme.Gold).Size(600, 110).Top(190);
        day.Node.Add(new DateText());

        var triple = Buttons.Look(card, "Triple", Theme.Blue, 640, 160).Placed(button => button.Bottom(140));
        Ui.Icon(triple.Face.Node, Icons.PlayVideo, 110).Left(80);
        Bold(triple.Face.Node, "x3", 76).Size(120, 110).Left(205);
        Ui.Icon(triple.Face.Node, Icons.Coin, 84).Left(318);
        // The triple button is built inside this initializer, before the window component has been
        // added. Its action therefore fetches the component when it runs, not now.
        var results = window.Add(new DayResultWindow
        {
            salesAmountText = Line(card, "dayResult.sales", Icons.Pizza, 330, 60),
            tipAmountText = Line(card, "dayResult.tips", Icons.Heart, 455, 60),
            totalAmountText = Line(card, "dayResult.total", Icons.CoinPile, 600, 80),
            // The amount starts a little after the coin, however many digits it has.
            tripleAmountText = Bold(triple.Face.Node, "", 68).Aligned(TextAlignment.Left).Stretch(374, 0, 24, 0).Parts(),
            claimButton = triple.Reward(() => window.Get<DayResultWindow>().OnTapTripleButton()),
            coinEffect = CoinBursts.Effect(canvas, balance, gathers: true),
        });
        // The panel component is added to the root below, hence the lookup inside the action.
        Buttons.Main(window, "Next", Loc("button.next"), Icons.Arrow).Parts(() => root.Get<DateClearPanel>().OnTapNext());

        return root.Add(new DateClearPanel
        {
            panelType = PanelType.DateClear,
            window = results,
            shop = ShopScreen.Build(
                root, CoinBursts.Effect(canvas, balance, gathers: true), () => root.Get<DateClearPanel>().OnTapExitShopButton()),
            confettiEffects = [.. new[] { 0, -280, 280 }.Select(x => Effects.Confetti(Ui.Box(canvas, "Confetti").At(x, 420)))],
        });
    }

    /// <summary>
    /// What the day's end is the first to show: its card, its icons, and the rewarded advert's gift and dial, which its
    /// buttons open.
    /// </summary>
    internal static IEnumerable<Texture> Pictures() =>
        [Panels.CardFace.Texture, Icons.PlayVideo.Texture, Icons.Heart.Texture, Icons.Gift.Texture, Gauges.Hoop.Texture];

    /// <summary>
    /// The sizes follow from the font: 60 gives a well of 110, an icon of 96 and a label of 54, and
    /// the total's 80 gives 130, 116 and 74. In the well's width of 740 the label ends at 740 - 270
    /// = 470, just where the amount begins, so a long label and a long sum keep to their own
    /// halves. The amount starts empty and is returned for the window to fill.
    /// </summary>
    static TextParts Line(RectNode card, string labelKey, Sprite icon, float top, int size)
    {
        var well = Panels.Well(card, CardWidth - 140, size + 50).Top(top);
        Ui.Icon(well, icon, size + 36).Left(72);
        Plain(well, Loc(labelKey), size - 6).Aligned(TextAlignment.Left).Stretch(145, 0, 270, 0);
        return Bold(well, "", size, Theme.Gold).Aligned(TextAlignment.Right).Stretch(470, 0, 66, 0).Parts();
    }
}
