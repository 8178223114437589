namespace Pizza.Content;

/// <summary>Coins that burst out of a point of the screen.</summary>
public static class CoinBursts
{
    static Template Coin { get; } = Template.Widget("Coin", coin =>
    {
        coin.Size(112).Add(new Image { Sprite = Icons.Coin });
        coin.Add(new ImageParts { movementCurve = Curve.Through((0, 0), (0.1f, 0.4f), (0.45f, 0.88f), (1, 1)) });
    });

    /// <summary>The customer's pay, on a canvas of its own: it bursts over the counter and flies to the balance.</summary>
    public static GetCoinEffect Pay(Node parent, uGUIParts? balance) =>
        Effect(Ui.Canvas(parent, "Pay", SortOrders.Effects), balance, gathers: true);

    /// <summary>A burst in the middle of a widget.</summary>
    public static GetCoinEffect Effect(Node parent, uGUIParts? gatherPoint = null, bool gathers = false)
    {
        var root = Ui.Box(parent, "Coins");
        root.Add(new Spawner { prefab = Coin });
        return root.Add(new GetCoinEffect { gatherToIcon = gathers, gatherPoint = gatherPoint });
    }
}
