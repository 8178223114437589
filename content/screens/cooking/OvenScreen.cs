/*
 * Draws the oven's gauge and puts together the screen around it. The zones, their stars and the
 * rolling pizza are all placed by fractions of the bed's width, so they agree as long as they
 * share its constants. BakeGauge receives the heat bar, and Needle reads that bar's fill to move
 * the pizza, so the fill amount is the one value that drives both.
 */
using static Pizza.Content.Figure;

namespace Pizza.Content;

/// <summary>The oven's screen: the gauge with its zones, and the button that takes the pizza out.</summary>
public static class OvenScreen
{
    const float BedWidth = 800, BedHeight = 76, Rim = 18;
    /// <summary>
    /// On a bed 800 wide the good zone runs from 520 to 760 and the burnt one from there to the
    /// end. The long good zone covers both, from 520 to 800.
    /// </summary>
    const float GoodFrom = 0.65f, BurntFrom = 0.95f;

    static Sprite Casing { get; } = Picture.Draw(BedWidth + 2 * Rim, BedHeight + 2 * Rim, pen =>
    {
        pen.Toy(Bed.Moved(Rim, Rim).Grown(Rim - 7), Color.White, outline: 7, depth: 5);
        pen.Fill(Bed.Moved(Rim, Rim), Color.Hex(0x5C2F18), Color.Hex(0x8A4E28));
    });

    static Sprite Good { get; } = Stripes(GoodFrom, BurntFrom, Theme.Green);
    static Sprite LongGood { get; } = Stripes(GoodFrom, 1, Theme.Green);
    static Sprite Burnt { get; } = Stripes(BurntFrom, 1, Theme.Red);

    /// <summary>
    /// The bar is 780 by 42, and its corner radius of 21 is half the height, which makes the ends
    /// round.
    /// </summary>
    static Sprite Heat { get; } = Picture.Draw(BedWidth, BedHeight, pen =>
    {
        var bar = Box(10, 17, BedWidth - 20, BedHeight - 34, 21);
        pen.Toy(bar, Theme.Orange, outline: 4, depth: 6);
        pen.Line($"M30 28 H{BedWidth - 30}", Theme.Lit(Theme.Gold, 0.5f), 6);
    });

    internal static IEnumerable<Texture> DearPictures() =>
        ((Sprite[])[Casing, LongGood, Good, Burnt, Heat]).Select(part => part.Texture);

    /// <summary>
    /// Worked out at each read and not stored. The pictures above are static initialisers, which
    /// run in the order of the text, so a stored figure down here would still be unset when they
    /// draw.
    /// </summary>
    static Figure Bed => Box(0, 0, BedWidth, BedHeight, BedHeight / 2);

    public static BakeCanvas Build(Node parent, Action onTakeOut)
    {
        var canvas = Ui.Canvas(parent, "Oven", SortOrders.Cooking);
        // Only the drawing is switched off. The node stays active, so its components can go on
        // working while the screen is hidden.
        canvas.Get<Canvas>().Enabled = false;
        var casing = Ui.Image(canvas, "Gauge", Casing).Size(Casing.Size.X, Casing.Size.Y).At(25, 0).Top(260).Rect;
        var bed = Ui.Group(casing, "Bed").Stretch(Rim);
        // Both zones lie on the same bed and start inactive, so BakeCanvas can choose between
        // them.
        var (good, longGood) = (StarZone(bed, Good, BurntFrom), StarZone(bed, LongGood, 1));
        var burnt = Ui.Image(bed, "Burnt", Burnt).Node;
        Ui.Icon(burnt, Icons.Angry, 76).Right(14).Top(-66);

        // Comes after the zones, so that the rising heat is drawn over them. The pizza follows
        // later still and stays on top.
        var heat = Ui.Image(bed, "Heat", Heat);
        heat.Fill = FillMethod.Horizontal;
        Ui.Icon(casing, Icons.Flame, 170).Pivoted(0.5f, 0.1f).Left(-10).Bottom(0)
            .Node.Add(new Idle { Breath = 0.05f, Rock = 3, Period = 0.7f });
        Ui.Icon(bed, Icons.Pizza, 112).Node.Add(new Needle(heat));
        return canvas.Add(new BakeCanvas
        {
            bakeGauge = casing.Add(new BakeGauge { fillArea = heat.Parts(), scaleCurve = Swell, imageColorCurve = Curve.Pulse }),
            takeoutButton = Buttons.Main(canvas, "Finish", Labels.Loc("button.finish"), Icons.PizzaSlice).Parts(onTakeOut),
            goodArea = good,
            longGoodArea = longGood,
            ngArea = burnt,
            onColor = Theme.Green,
            onShadowColor = Buttons.LipOf(Theme.Green),
            offColor = Theme.Grey,
            offShadowColor = Buttons.LipOf(Theme.Grey),
        });
    }

    /// <summary>A pulse at half strength, which keeps the gauge on the screen.</summary>
    static Curve Swell { get; } = Curve.Through((0, 0), (0.4f, 0.5f), (1, 0));

    static Node StarZone(RectNode bed, Sprite stripes, float end)
    {
        var zone = Ui.Image(bed, "Good", stripes).Inactive().Node;
        // The stars centre on the middle of the zone: 800 * (0.65 + 0.95) / 2 = 640, with
        // neighbours at 580 and 700. The middle star comes last in the list so that the larger one
        // overlaps the other two.
        foreach (var side in (int[])[-1, 1, 0])
            Ui.Icon(zone, Icons.Star, side == 0 ? 92 : 70).Left(BedWidth * (GoodFrom + end) / 2 + side * 60)
                .Top(side == 0 ? -76 : -62).Tilted(-14 * side);
        return zone;
    }

    static Sprite Stripes(float from, float to, Color color) => Picture.Draw(BedWidth, BedHeight, pen =>
    {
        // Cutting the zone out of the bed keeps the bed's round end where the zone reaches it,
        // while the inner edges stay straight.
        var zone = Bed & Box(from * BedWidth, 0, (to - from) * BedWidth, BedHeight);
        pen.Fill(zone, color);
        pen.Within(zone, () =>
        {
            // Each stripe leans 70 to the left on its way down, so stripes have to start beyond
            // the right edge as well. Stopping at BedWidth would leave the lower right corner
            // bare.
            for (var x = 0; x < BedWidth + BedHeight; x += 44) pen.Line($"M{x} -10 l-70 100", Theme.Lit(color, 0.3f), 16);
        });
    });

    /// <summary>A pizza that rolls along with the end of the fill.</summary>
    sealed class Needle(Image heat) : Layout
    {
        /// <summary>
        /// At half fill the pizza is at 400 and has made one full turn; a full gauge makes it two.
        /// </summary>
        protected override void Arrange() => Rect.Left(heat.FillAmount * BedWidth).Tilted(-720 * heat.FillAmount);
    }
}
