namespace Pizza.Content;

/// <summary>The screen at the counter: the day, the coins, the settings and the building of the restaurant.</summary>
/// <param name="ScooterSlot">Holds the scooter's button, and is shown only before the day's first order.</param>
/// <param name="CoinIcon">Where earned coins fly.</param>
public sealed record TitleScreen(TitlePanel Panel, HomeBuilderButton HomeButton, RectNode ScooterSlot, uGUIParts CoinIcon)
{
    public const float CornerWidth = 250, CornerHeight = 220;

    const float CornerInset = 155, CornerRise = 140;

    public static TitleScreen Build(Node parent, Action onBuildHome)
    {
        var canvas = Ui.Canvas(parent, "Title", SortOrders.Counter);
        var panel = Ui.Group(canvas, "Panel").Add(new TitlePanel { panelType = PanelType.Title });
        Counters.Day(panel.Node);
        var coinIcon = Counters.Coins(panel.Node);
        var spending = CoinBursts.Effect(canvas).Left(CornerInset).Bottom(CornerRise + 130).Zoomed(0.6f);
        var home = HomeButtonOn(panel.Node, spending, onBuildHome).Left(CornerInset).Bottom(CornerRise);
        var slot = Ui.Box(panel.Node, "Scooter", CornerWidth, CornerHeight).Right(CornerInset).Bottom(CornerRise);
        slot.Add(new FirstShowingOnly());
        SettingsWindow.Build(panel.Node);
        return new(panel, home, slot, coinIcon);
    }

    /// <summary>
    /// The icons that the counter is the first to show. A new player's first day begins at its first order, and reaches the
    /// counter only after that.
    /// </summary>
    internal static IEnumerable<Texture> Pictures() => [Icons.Calendar.Texture, Icons.Coin.Texture, Icons.Gear.Texture];

    /// <summary>The building button's pictures: it shows from the second day on.</summary>
    internal static IEnumerable<Texture> LaterPictures() => [Icons.House.Texture, Icons.Hammer.Texture];

    static HomeBuilderButton HomeButtonOn(Node parent, GetCoinEffect spending, Action onClick)
    {
        var look = Buttons.Look(parent, "Build", Theme.Orange, CornerWidth, CornerHeight);
        var face = look.Face.Node;
        Ui.Icon(face, Icons.House, 140).At(-22, 46);
        Ui.Icon(face, Icons.Hammer, 116).At(58, 44).Node.Add(new Idle { Rock = 10, Period = 1.1f });
        return look.Root.Add(new HomeBuilderButton
        {
            buttonImage = look.Face,
            shadowImage = look.Lip,
            shadow = look.Lip.MyImage,
            onClick = Buttons.Paced(onClick),
            coinEffect = spending,
            text = Labels.Bold(face, "", 50).Size(136, 64).At(32, -52),
            moneyIcon = Ui.Icon(face, Icons.Coin, 60).At(-72, -52),
            movieIcon = Ui.Icon(face, Icons.PlayVideo, 64).At(-72, -52),
            onColor = Theme.Orange,
            onShadowColor = Buttons.LipOf(Theme.Orange),
            offColor = Theme.Grey,
            offShadowColor = Buttons.LipOf(Theme.Grey),
            rewardColor = Theme.Blue,
            rewardShadowColor = Buttons.LipOf(Theme.Blue),
        });
    }
}
