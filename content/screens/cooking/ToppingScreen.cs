/*
 * Assembles everything the player sees while topping a pizza. Build lays out the portrait, two
 * speech bubbles, two trays and two step buttons on one canvas, and gathers them in a PlaceCanvas.
 * The emote goes on a second canvas, one sorting step higher. The returned record exposes the
 * three parts that callers work with.
 */
using static Pizza.Content.Labels;

namespace Pizza.Content;

/// <summary>The screen over the dough table: the customer and their order above, the pickers and the way on below.</summary>
public sealed record ToppingScreen(PlaceCanvas Canvas, VisitorWipe Wipe, EmoteBubble Emote)
{
    const float Line = 170, PortraitX = 160, BubbleX = 345;

    public static ToppingScreen Build(Node parent, ToppingerManager tools, Action onCheese, Action onBake)
    {
        var canvas = Ui.Canvas(parent, "Topping", SortOrders.Cooking);
        // The parent also serves as the portrait's world, so the camera hangs beside the canvas,
        // not within it.
        var wipe = Portraits.Wipe(Ui.Box(canvas, "Portrait").Left(PortraitX).Top(Line), parent);
        // Both bubbles share one anchor beside the portrait; the wide one carries the order's
        // sentence, the narrow one a pizza icon.
        var (reminder, recipe) = (Bubble(canvas, 705, 250), Bubble(canvas, 330, 300));
        var placeCanvas = canvas.Add(new PlaceCanvas
        {
            orderBubble = reminder,
            sentence = Sentences.Build(reminder.rectTrans, minWidth: 300),
            bubble = recipe,
            pizzaIcon = Ui.Icon(recipe.Node, Icons.Pizza, 260).At(0, 4).Parts(),
            toppingIconList = Pickers.Build(canvas, "Toppings", tools),
            cheeseIconList = Pickers.Build(canvas, "Cheeses", tools),
            cheeseButton = StepButton(Buttons.Main(canvas, "Cheese", Loc("button.cheese"), Icons.Cheese), onCheese),
            bakeButton = StepButton(Buttons.Main(canvas, "Bake", Loc("button.bake"), Icons.Flame, Theme.Orange), onBake),
        });

        // On a canvas that stays: a piece may land, and please the customer, after the screen has gone.
        var emote = Portraits.Emote(Ui.Canvas(parent, "Emote", SortOrders.Cooking + 1)).Left(PortraitX + 105).Top(Line + 130);
        return new(placeCanvas, wipe, emote);
    }

    /// <summary>
    /// The pivot is the middle of the left edge, so bubbles of different widths begin at the same
    /// x, and scaling grows them away from the portrait.
    /// </summary>
    static ImageParts Bubble(RectNode canvas, float width, float height)
    {
        var bubble = Panels.SideBubble(canvas, width, height).Pivoted(0, 0.5f).Left(BubbleX).Top(Line).Backed();
        bubble.Add(new Entrance());
        return bubble.Add(new ImageParts());
    }

    /// <summary>
    /// Face and lip are passed separately, as the button's image and its shadow.
    /// </summary>
    static BakeButton StepButton(ButtonLook look, Action onClick) =>
        look.Root.Add(new BakeButton
        {
            buttonImage = look.Face,
            shadowImage = look.Lip,
            onClick = onClick,
            movementCurve = Curve.Pulse,
        });
}
