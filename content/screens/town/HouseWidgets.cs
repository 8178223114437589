using Pizza.Delivery;

namespace Pizza.Content;

/// <summary>What shows at a house: its customer's bubble, the time until the pizza comes, and the payment.</summary>
static class HouseWidgets
{
    /// <summary>From the house's foot to the tip of its bubble.</summary>
    static readonly Vector2 ToRoof = new(0, 105);

    // One picture, because the button hides nothing but its image while the amount is on show.
    static Sprite Purse { get; } = Picture.Icon(pen =>
    {
        pen.Fill(Figure.Circle(50, 54, 42), Theme.Ink.WithAlpha(0.4f), blur: 2);
        pen.Toy(Figure.Circle(50, 48, 41), Theme.Green, outline: 4, depth: 7);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(36, 54), (64, 54), (50, 37)])
            pen.Place(x, y, 0.44f, 0, Icons.DrawCoin);
    });

    /// <summary>Puts a widget at a screen point.</summary>
    public static RectNode Over(this RectNode widget, Vector2 point) => widget.Left(point.X).Bottom(point.Y);

    /// <summary>The resident's face on a tile of their colour.</summary>
    public static Image Face(Node parent, Address address, float size)
    {
        var tile = Ui.Image(parent, "Face", Panels.Tile, address.Theme).Size(size).Rect;
        return Ui.Icon(tile, address.Portrait, size * 1.08f).Pivoted(0.5f, 0).Bottom(0);
    }

    public static CustomerButton Customer(Node parent, Vector2 house, Address address)
    {
        var root = Ui.Image(parent, "Customer", null, Color.Clear).Size(160, 170)
            .Pivoted(0.5f, 0).Catching().Rect.Over(house + ToRoof);

        // The house pulses the button itself, so the give under a finger goes to a body of its own.
        var body = Ui.Group(root, "Body");
        root.Add(new PressFeel { body = body });
        var bubble = Panels.Bubble(body, 220, 210).Zoomed(0.62f).At(0, 16);
        var face = Face(bubble, address, 164);
        Ui.Icon(bubble, Icons.PizzaSlice, 120).At(96, -62).Node.Add(new Idle { Rock = 9 });
        return root.Add(new CustomerButton
        {
            ButtonImage = face,
            Button = root.Add(new Button()),
            pictureName = address.Resident,
        });
    }

    public static DeliveryTimer Timer(Node parent, Vector2 house, Address address)
    {
        var root = Ui.Box(parent, "Timer").Over(house + ToRoof + new Vector2(0, 70));
        root.Add(new Entrance());
        var pill = Panels.Pill(root, 220, 78).At(18, 0);
        Face(Panels.Slip(pill, 130, 130).Zoomed(0.72f).Left(6), address, 96);
        return root.Add(new DeliveryTimer { text = Labels.Bold(pill, "", 44).Stretch(58, 12, 18, 8) });
    }

    public static RewardCoinButton Payment(TownScreen screen, Vector2 doorstep, Address address)
    {
        var point = doorstep + new Vector2(0, 45);
        var root = Ui.Image(screen.Houses, "Payment", null, Color.Clear).Size(150).Catching().Rect.Over(point);
        root.Add(new PressFeel { body = root });
        var purse = Ui.Group(root, "Purse");
        purse.Add(new Idle { Breath = 0.06f, Rock = 5, Period = 0.9f });
        return root.Add(new RewardCoinButton
        {
            houseIdentifier = address.Id,
            buttonImage = Ui.Icon(purse, Purse, 150).Parts(),
            payAmountText = Labels.Bold(root, "", 84).Size(220, 100).At(0, 165).Parts(),
            coinEffect = Burst(screen, point),
        });
    }

    static GetCoinEffect Burst(TownScreen screen, Vector2 point)
    {
        var burst = CoinBursts.Effect(screen.Effects, screen.CoinIcon, gathers: true);
        burst.rectTrans.Over(point).Zoomed(0.6f);
        return burst;
    }
}
