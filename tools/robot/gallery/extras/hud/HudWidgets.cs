/*
 * Assembles the cooking HUD's widgets from panels, icons and labels. Each method builds the child
 * nodes first, then adds the component that runs them and returns it, leaving placement on the
 * screen to the caller. Nothing is kept between calls except the two drawn sprites.
 */
using Pizza.Content;
using static Pizza.Content.Labels;

namespace Pizza.Robot.Gallery;

/// <summary>The looks of the cooking HUD's widgets.</summary>
static class HudWidgets
{
    /// <summary>
    /// The fillable width only; the groove is wider by one frame on each side.
    /// </summary>
    const float GaugeWidth = 800;

    static readonly Sprite Badge = Picture.Icon(pen =>
    {
        pen.Toy(Figure.Circle(50, 50, 44), Theme.Green, outline: 5, depth: 6);
        pen.Line("M30 50 L45 64 L70 35", Color.White, 12);
    }, 128);

    /// <summary>
    /// Sliced with borders of 24, so the bracket can widen to a topping's share without distorting
    /// its corners.
    /// </summary>
    static readonly Sprite Bracket = Picture.Draw(90, 50, pen => pen.Line("M8 42 V22 H82 V42", Theme.Ink, 8)).Sliced(24);

    public static ImageParts Tick(Node parent, float size) => Ui.Icon(parent, Badge, size).Parts();

    public static ToppingCounter Counter(Node parent)
    {
        var pill = Panels.Pill(parent, 400, 110);
        // The two numbers meet near the middle of the 400-wide pill: the current amount ends at
        // 230, aligned right, and the maximum starts at 232, aligned left. More digits therefore
        // grow outwards.
        return pill.Add(new ToppingCounter
        {
            scaleCurve = Curve.Pulse,
            icon = Ui.Icon(pill, null, 140).Left(20).Parts(),
            currentAmountText = Bold(pill, "", 64).Aligned(TextAlignment.Right).Stretch(90, 14, 170, 10).Parts(),
            maxAmountText = Bold(pill, "", 52, Theme.Sand).Aligned(TextAlignment.Left).Stretch(232, 12, 26, 14).Parts(),
        });
    }

    public static PhaseGauge Phase(Node parent)
    {
        var root = Ui.Box(parent, "PhaseGauge");
        return root.Add(new PhaseGauge
        {
            gauge = Gauges.Parts(root, 400, 90, Theme.Green, showsPercent: true),
            icon = Ui.Icon(root, null, 140).At(-200, 0).Parts(),
        });
    }

    public static StepBar Steps(Node parent, int count)
    {
        var pill = Panels.Pill(parent, 110 * count + 40, 120).Top(0);
        for (var i = 0; i < count; i++)
        {
            // Centres the row for any count: three dots lie at -110, 0 and 110, four at -165, -55,
            // 55 and 165. The float division keeps the halves that even counts need.
            var dot = Ui.Image(pill, "Dot", Panels.Disc).Size(72).At(110 * (i - (count - 1) / 2f), 0).Node;
            dot.Add(new StepIcon { innerIcon = Tick(dot, 88) });
        }

        return pill.Add(new StepBar());
    }

    /// <summary>A stacked gauge, with markers that give each topping an equal stretch of it.</summary>
    public static ToppingGauge Shares(Node parent, params (ToppingType Type, Color Color)[] toppings)
    {
        var groove = Panels.Pill(parent, GaugeWidth + 2 * Gauges.Frame, 90);
        var markers = Ui.Box(groove, "Markers").At(0, 135);
        List<ChildGauge> fills = [];
        // Indexed before it is reversed, so each topping keeps its own index while the fills are
        // created from last to first.
        foreach (var (index, (type, color)) in toppings.Index().Reverse())
        {
            // Inserting at the front undoes the reversal, so gaugeList matches toppingOrder entry
            // by entry.
            fills.Insert(0, Gauges.Fill(groove, color).Node.Add(new ChildGauge()));
            // With three toppings a stretch is about 267 wide, and the markers are centred near
            // -267, 0 and 267.
            var (marker, stretch) = (Ui.Icon(markers, null, 100).Node, GaugeWidth / toppings.Length);
            marker.Add(new CorrectToppingUI { kakko = Ui.Image(marker, "Bracket", Bracket).Size(100).At(0, -62).Parts() })
                .Prepare(Tables.Toppings[type].iconSprite, (index + 0.5f) * stretch - GaugeWidth / 2, stretch);
        }

        return groove.Add(new ToppingGauge { gaugeList = fills, toppingOrder = [.. toppings.Select(topping => topping.Type)] });
    }

    public static TapAndHoldOperationViewer TapAndHold(Node parent)
    {
        var pill = Panels.Pill(parent, 760, 200, Theme.Ink);
        Ui.Image(pill, "Circle", Panels.Disc).Size(90).At(-270, 50).Parts();
        Ui.Image(pill, "Finger", Icons.HandUp).Size(200).At(-240, 0).Parts();
        // The viewer is handed only the two finger sprites, not these children, so keep their
        // names as they are.
        Plain(pill, "TAP AND HOLD", 56, Color.White).Size(460, 70).At(100, 38).Parts().Node.Name = "TapAndHoldText";
        Plain(pill, "RELEASE", 56, Color.White).Size(460, 70).At(100, -38).Parts().Node.Name = "ReleaseText";
        return pill.Add(new TapAndHoldOperationViewer { tapFinger = Icons.HandPressed, releaseFinger = Icons.HandUp });
    }
}
