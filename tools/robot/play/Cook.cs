/*
 * Plays the kitchen part of an order through touches alone. Work looks at the current phase and
 * hands over to Stretch, Top or Bake, each of which takes one step and tells whether it acted; the
 * caller has to keep calling. Toppings go from Top through Pick to Use, which chooses a finger
 * movement to suit the tool. Movements are aimed through OnPizza, which turns an angle and a share
 * of the radius into a screen point on the current dough.
 */
namespace Pizza.Robot.Play;

/// <summary>
/// Makes a pizza. It keeps no memory: each call looks at the kitchen and does the next thing, so it can take over at any point.
/// </summary>
public sealed class Cook(HeadlessHost host, Style style, Action<string> photograph)
{
    const float ToolArrival = 0.9f;
    const float GoodFill = 0.72f, SloppyFill = 0.42f;

    /// <summary>The ladle paints this far above the finger.</summary>
    static readonly Vector2 LadleLead = new(0, 150);

    readonly Finger finger = new(host);

    /// <summary>Toppings to put on top of those that the customer wants.</summary>
    public IReadOnlyList<ToppingType> Extras { get; init; } = [];

    public int PiecesEach { get; init; } = 7;

    static NeoDough Dough => (NeoDough)CookingManager.Instance.MyDough;

    /// <returns>Whether there was anything to do.</returns>
    public bool Work() => PhaseManager.Instance.CurrentPhase switch
    {
        { isMyPhase: false } => false,
        StretchPhase stretch => Stretch(stretch),
        FreePlacePhase topping => Top(topping.placeCanvas),
        BakePhase baking => Bake(baking.MyBakeCanvas),
        _ => false,
    };

    /// <summary>Puts one topping with its tool, which has just been picked.</summary>
    public void Use(ToppingType type, IToppinger tool)
    {
        // The tool needs this time to arrive before a touch can work with it.
        host.Run(ToolArrival);
        void Photograph() => photograph($"using-{type}");
        switch (tool)
        {
            case BaseSauceSpreader:
                // A spiral from 0.78 of the radius in to the middle over 2.6 seconds. The lead is
                // subtracted because the sauce lands above the finger, so the finger has to run
                // below the intended point.
                finger.Draw(time => OnPizza(time * 520, 0.78f * (1 - time / 2.6f)) - LadleLead, 2.6f, halfWay: Photograph);
                break;
            case NeoChedderCheeseToppinger grater:
                // Sweeps 200 pixels to either side of the middle, nearly twice a second, until the
                // grated amount is full or six seconds are over.
                finger.Draw(time => OnPizza(0, 0) + new Vector2(200 * Maths.SinDeg(time * 700), 0),
                    6, () => grater.PuttedAmountRate >= 1, Photograph);
                break;
            case BaseTubeSauceToppinger:
                // This spiral runs outwards instead, from 0.1 of the radius to about 0.67 after
                // 2.2 seconds.
                finger.Draw(time => OnPizza(time * 560, 0.1f + 0.26f * time), 2.2f, halfWay: Photograph);
                break;
            case FluidToppinger or CornToppinger or PopcornToppinger:
                var seconds = PiecesEach * 0.26f;
                finger.Draw(time => OnPizza(time * 400, 0.55f * (1 - time / seconds)), seconds, halfWay: Photograph);
                break;
            default:
                // Steps of 137.5 degrees with a square-root radius spread the pieces evenly over
                // the area: with seven, the first lies at about 0.18 of the radius and the last at
                // 0.64. The offset by type turns each topping's pattern, so that different
                // toppings do not land on the same spots.
                for (var i = 0; i < PiecesEach; i++)
                    finger.Tap(OnPizza(137.5f * i + 47 * (int)type, 0.66f * MathF.Sqrt((i + 0.5f) / PiecesEach)));
                Photograph();
                break;
        }
    }

    /// <summary>
    /// The screen point at an angle and a share of the way to where the rim belongs, whatever the pizza's shape.
    /// </summary>
    static Vector2 OnPizza(float degrees, float rate)
    {
        // A fractional rim position: with 60 rim points, 93 degrees would give 15.5, halfway
        // between points 15 and 16. Rim wraps the index, so the last point is joined to the first.
        var slot = Maths.Repeat(degrees, 360) / 360 * Dough.AngleNum;
        Vector3 Rim(int at) =>
            Dough.DisplacedVerts[Dough.Grid.Index(Dough.DistanceDivisionNum, at % Dough.AngleNum)].idealPos.Flat;
        return Finger.ScreenPoint(Maths.Lerp(Rim((int)slot), Rim((int)slot + 1), slot % 1) * rate);
    }

    /// <summary>
    /// The rim is the last AngleNum vertices, so this is 0 for untouched dough and 1 only when
    /// every rim vertex has reached its place.
    /// </summary>
    static float StretchedShare() =>
        Dough.DisplacedVerts[^Dough.AngleNum..].Count(vertex => vertex.isReachedIdeal) / (float)Dough.AngleNum;

    bool Stretch(StretchPhase phase)
    {
        if (StretchedShare() == 0)
        {
            host.Run(1.4f);
            photograph("dough");
        }
        // A graphic over the middle would take the touch instead of the dough, so nothing is done
        // until it is gone.
        if (EventSystem.GraphicAt(OnPizza(0, 0)) is not null) return false;
        // The circle widens to 0.8 of the radius in two seconds and goes on there until the whole
        // rim has arrived, for eight seconds at most.
        finger.Draw(time => OnPizza(time * 480, MathF.Min(time * 0.4f, 0.8f)),
            8, () => StretchedShare() == 1, () => photograph("stretching"));
        host.Run(0.6f);
        photograph("stretched");
        if (finger.TryTap(phase.nextButton)) host.Run(1.2f);
        return true;
    }

    bool Top(PlaceCanvas canvas)
    {
        // The button that leads to the cheese is active only while toppings are chosen, so its
        // absence marks the cheese step.
        var isCheeseStep = !canvas.cheeseButton.IsActive;
        var icons = (isCheeseStep ? canvas.cheeseIconList : canvas.toppingIconList).Node.FindAllInChildren<ToppingIcon>();
        if (icons.Find(icon => IsWanted(icon.MyToppingType, icons) && !Dough.HasTopping(icon.MyToppingType)) is { } next)
        {
            if (!isCheeseStep && Finger.CanTap(next))
            {
                host.Run(0.6f);
                photograph("picker");
            }
            return Pick(next, canvas.toppingIconList.toppinggerManager);
        }

        // Until the bake button is offered, the cheese has to be grated to the end.
        if (isCheeseStep && !canvas.bakeButton.IsActive) return Pick(icons[0], canvas.toppingIconList.toppinggerManager);
        host.Run(0.5f);
        photograph(isCheeseStep ? "cheesed" : "topped");
        return finger.TryTap(isCheeseStep ? canvas.bakeButton : canvas.cheeseButton);
    }

    bool Pick(ToppingIcon icon, ToppingerManager tools)
    {
        // A tool already in hand is used again without a tap on its icon. Otherwise a failed tap
        // may have dragged the row nearer, and a later call tries again.
        var isInHand = tools.SelectingToppinger && tools.currentType == icon.MyToppingType;
        if (!isInHand && !finger.TryTapInRow(icon)) return false;
        Use(icon.MyToppingType, tools.CurrentToppinger!);
        return true;
    }

    bool IsWanted(ToppingType type, List<ToppingIcon> onOffer)
    {
        var visitor = ThisStageManager.Instance.CurrentVisitor;
        if (style == Style.Sloppy) return type == ToppingType.Cheese;
        if (visitor.OrderToppingList.Contains(type) || Extras.Contains(type)) return true;
        // Special visitors get just what they ordered and the extras, without the usual cheese and
        // sauce.
        if (visitor is HappeningVisitor) return false;
        var hasOwnSauce = onOffer.Exists(icon =>
            icon.MyGroup == ToppingGroup.Sauce && visitor.OrderToppingList.Contains(icon.MyToppingType));
        // Tomato sauce is the default only when no sauce on offer was ordered. For YourFavorite
        // the last topping on offer is added as well.
        return type == ToppingType.Cheese || type == ToppingType.TomatoSauce && !hasOwnSauce
            || visitor.MyOrderType == OrderType.YourFavorite && type == onOffer[^1].MyToppingType;
    }

    bool Bake(BakeCanvas canvas)
    {
        // Until the gauge is showing, waiting counts as work, so that the caller does not take the
        // kitchen for idle.
        if (!canvas.bakeGauge.Node.ActiveInHierarchy || !canvas.Node.Get<Canvas>().Enabled)
        {
            host.Run(0.5f);
            if (Dough.Node.Position.Flat.Length() > 4) photograph("carrying");
            return true;
        }
        if (canvas.CurrentRate > 0.15f) photograph("baking");
        var canBurn = ThisStageManager.Instance.CurrentDateData.currentDate > 0;
        // False here means that the pizza is left in the oven for now. A burning cook never takes
        // it out, except on day 0, when it is treated like a good one and leaves at 0.72; a sloppy
        // one takes it at 0.42.
        if (style == Style.Burn && canBurn || canvas.CurrentRate < (style == Style.Sloppy ? SloppyFill : GoodFill)) return false;
        photograph("baked");
        return finger.TryTap(canvas.takeoutButton);
    }
}
