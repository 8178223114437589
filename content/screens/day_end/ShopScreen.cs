/*
 * Builds the shop that follows the day's results. Build places a grid of offers on a card, with a
 * button for extra coins and one to leave. Each offer comes from the Offer template through a
 * spawner, and carries a ToppingShopItem for its buttons and an OfferDressing for its name and
 * colour. Build's caller supplies the coin effect and the exit action.
 */
using static Pizza.Content.Labels;

namespace Pizza.Content;

/// <summary>The topping shop: a stall with an awning and three shelves.</summary>
public static class ShopScreen
{
    const float CardWidth = 920, CardHeight = 1200;

    static readonly Vector2 ShelfSize = new(790, 230);

    static Template Offer { get; } = Template.Widget("Offer", root =>
    {
        // Colourless, so that just the shelf drawn on top of it is visible.
        root.Add(new Image { Color = Color.Clear });
        var shelf = Panels.Well(root, ShelfSize.X, ShelfSize.Y);
        Ui.Icon(shelf, Panels.Disc, 196).Left(122).Color = Theme.Paper;
        // No sprite yet, as the template does not know which topping it will show.
        var icon = Ui.Icon(shelf, null, 190).Left(122).Parts();
        var name = Plain(shelf, "", 46).Size(500, 64).Right(275).Top(46);

        var pay = Buttons.Look(shelf, "Pay", Theme.Green, 380, 132).Placed(button => button.Right(275).Bottom(82));
        Ui.Icon(pay.Face.Node, Icons.Coin, 84).Left(74);
        // Lies exactly over the pay button, with the same size and place, and starts inactive;
        // showing both at once would cover the price.
        var free = Buttons.Look(shelf, "Free", Theme.Blue, 380, 132)
            .Placed(button => button.Right(275).Bottom(82)).Labelled(Loc("shop.free"), Icons.PlayVideo);
        // The button actions look the item up on the root when tapped, since it does not exist yet
        // while its own initializer runs.
        var item = root.Add(new ToppingShopItem
        {
            icon = icon,
            text = Bold(pay.Face.Node, "", 62).Stretch(120, 8, 36, 4).Parts(),
            payButton = pay.Parts(() => root.Get<ToppingShopItem>().TapPayButtonCallback()),
            freeButton = free.Reward(() => root.Get<ToppingShopItem>().TapFreeButtonCallback()).Inactive(),
            checkmark = Ui.Icon(shelf, Icons.Check, 130).Right(275).Bottom(86),
            coinEffect = CoinBursts.Effect(root).Right(275),
        });
        root.Add(new OfferDressing { item = item, name = name });
    });

    public static ToppingShop Build(Node panel, GetCoinEffect coinEffect, Action onExit)
    {
        var root = Ui.Image(panel, "Shop", null, Color.Clear).Node;
        var card = Panels.Card(root, CardWidth, CardHeight).At(0, 110);
        Panels.Ribbon(card, Loc("toppingShop.title"), 820).Top(10);

        // One column of shelves 230 high with gaps of 26: three take 3 * 230 + 2 * 26 = 742 of the
        // card's 1200, leaving room for the ribbon and the button.
        var shelves = Ui.Grid(card, "Offers", ShelfSize, 26, columns: 1).At(0, 50);
        var more = Buttons.Look(card, "MoreCoins", Theme.Blue, 520, 146).Placed(button => button.Bottom(140));
        Ui.Icon(more.Face.Node, Icons.PlayVideo, 100).Left(86);
        Bold(more.Face.Node, "+200", 68).Stretch(150, 8, 130, 4);
        Ui.Icon(more.Face.Node, Icons.CoinPile, 110).Right(82);

        // The extra coins button calls back into this same component, so it too finds it at the
        // time of the tap.
        return root.Add(new ToppingShop
        {
            movementCurve = Curve.EaseOut,
            shopItemList = shelves.Add(new ShopItemList { itemSpawner = shelves.Add(new Spawner { prefab = Offer }) }),
            addCoinButton = more.Reward(() => root.Get<ToppingShop>().OnTapAddCoinButton()),
            exitButton = Buttons.Main(root, "Exit", Loc("toppingShop.exit"), Icons.Arrow).Parts(onExit).Bottom(335),
            coinEffect = coinEffect,
        });
    }

    /// <summary>Names the offer's topping, and greys its button while the price is out of reach.</summary>
    sealed class OfferDressing : Component
    {
        public required ToppingShopItem item;
        public required Text name;

        protected override void OnLateUpdate()
        {
            // The empty text marks a name not yet filled in, so the lookup stops once a name is
            // there. It waits for an update because the template is built before the item has its
            // topping.
            if (name.Value.Length == 0) name.Value = Loc($"topping.{item.MyType}");
            // Checked on each late update, so when the balance changes, through a purchase or
            // extra coins, the offers on show follow without being told.
            var color = MoneyManager.Instance.IsEnoughMoney(item.Price) ? Theme.Green : Theme.Grey;
            item.payButton.ChangeColor(color, Buttons.LipOf(color));
        }
    }
}
