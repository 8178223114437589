/*
 * Builds the four tutorials, each in a group of its own on one canvas, and hands every tutorial
 * the hands and words that it shows and hides. All of these start inactive. Where one widget must
 * follow another that a tutorial switches, a Companion on the leading widget passes the change on,
 * so the tutorials need not know of the follower.
 */
namespace Pizza.Content;

/// <summary>The hands and words that teach the first orders. Nothing here catches a touch.</summary>
public sealed record Hints(
    Canvas Canvas, Tutorial_Stretch Stretch, Tutorial_Topping Topping, Tutorial_Spread Spread, Tutorial_Bake Bake)
{
    const float HandSize = 290, WordHeight = 1520;
    const int WordSize = 84;

    /// <summary>Heights above the bottom edge: the dough's middle, and the ladle's handle while its bowl is there.</summary>
    const float DoughHeight = 1065, HandleHeight = DoughHeight - 150;

    public static Hints Build(Node parent, ToppingerManager tools)
    {
        var canvas = Ui.Canvas(parent, "Hints", SortOrders.Hints);
        RectNode stretch = Ui.Group(canvas, "Stretch"), spread = Ui.Group(canvas, "Spread"), bake = Ui.Group(canvas, "Bake");
        return new(
            canvas.Get<Canvas>(),
            stretch.Add(new Tutorial_Stretch
            {
                text = Word(stretch, "operation.stretch", 0, WordHeight + 100),
                prevImage = Hand(stretch, Icons.HandUp, 0, DoughHeight),
                afterImage = Hand(stretch, Icons.HandPressed, 0, DoughHeight),
            }),
            ToppingHint(Ui.Group(canvas, "Topping"), Ui.Canvas(parent, "HintShade", SortOrders.Cooking - 1), tools),
            spread.Add(new Tutorial_Spread
            {
                text = Word(spread, "operation.spread", 40, WordHeight),
                prevImage = Hand(spread, Icons.HandUp, 0, HandleHeight),
                afterImage = Hand(spread, Icons.HandPressed, 0, HandleHeight),
            }),
            bake.Add(new Tutorial_Bake
            {
                prevImage = Hand(bake, Icons.HandUp, 0, 760),
                afterImage = Hand(bake, Icons.HandPressed, 0, 760),
            }));
    }

    /// <param name="behind">The canvas below the picker, so that the shade leaves the picker lit.</param>
    static Tutorial_Topping ToppingHint(RectNode root, RectNode behind, ToppingerManager tools)
    {
        // Two pairs of tapping hands: one tilted over the picker, the other upright at the main
        // button. Their heights come from the constants of those widgets, so the hands move along
        // when the layout changes.
        var (pickUp, pickDown) = Tapping(root, 45, Pickers.Height, tilt: 58);
        var (nextUp, nextDown) = Tapping(root, 170, Ui.MainButtonHeight - 25, tilt: 0);
        return root.Add(new Tutorial_Topping
        {
            toppingerManager = tools,
            backWindow = Ui.Image(behind, "Shade", null, Color.Clear).Inactive().Parts(),
            tapText = Word(root, "operation.tap", -330, Pickers.Height),
            prevTapImage = pickUp,
            afterTapImage = pickDown,
            placeText = Word(root, "operation.spread", 40, WordHeight),
            prevImage = Hand(root, Icons.HandUp, 0, HandleHeight),
            afterImage = Hand(root, Icons.HandPressed, 0, HandleHeight),
            bakeHandOff = nextUp,
            bakeHandOn = nextDown,
            scratchHand = Hand(root, Icons.HandPressed, 0, HandleHeight),
        });
    }

    /// <summary>
    /// Gives two hands on exactly the same spot, so that swapping them looks like one finger
    /// pressing.
    /// </summary>
    static (ImageParts Up, ImageParts Down) Tapping(RectNode root, float x, float y, float tilt)
    {
        var (up, down) = (Hand(root, Icons.HandUp, x, y).Tilted(tilt), Hand(root, Icons.HandPressed, x, y).Tilted(tilt));
        // While the pressed hand is up, the raised one would show behind it. Only its image is
        // switched, not its node, so this does not interfere with a tutorial that activates or
        // deactivates the node.
        down.Node.Add(new Companion(isDown => up.MyImage.Enabled = !isDown));
        return (up, down);
    }

    /// <summary>
    /// The pivot is the fingertip, so x and y say where the finger points and not where the
    /// picture's middle lies. The tilt turns about that point too, and the tip stays on target.
    /// </summary>
    static ImageParts Hand(RectNode root, Sprite picture, float x, float y) =>
        Ui.Icon(root, picture, HandSize).Pivoted(Icons.Fingertip.X, Icons.Fingertip.Y).At(x, 0).Bottom(y).Inactive().Parts();

    /// <summary>A word on a dark plate, against which it still reads while it is dimmed.</summary>
    static TextParts Word(RectNode root, string key, float x, float y)
    {
        // The plate is as wide as the translated word plus 120, so a word 480 wide gets a plate of
        // 600. It is a sibling of the word and not its parent, which lets the word fade without
        // it, and it is added first so as to lie behind.
        var plate = Panels.Pill(root, Labels.Font.Measure(Labels.Loc(key), WordSize) + 120, 140, Theme.Ink).At(x, 0).Bottom(y)
            .Inactive();
        plate.Add(new Entrance());
        var word = Labels.Plain(root, "", WordSize, Color.White).Size(plate.Size.X, plate.Size.Y).At(x, 0).Bottom(y).Inactive();
        // The tutorial is given the word alone. This makes the plate appear and vanish with it.
        word.Node.Add(new Companion(isUp => plate.Active = isUp));
        return word.Parts(key);
    }

    /// <summary>Tells another widget when its own comes and goes.</summary>
    sealed class Companion(Action<bool> tell) : Component
    {
        protected override void OnEnable() => tell(true);

        protected override void OnDisable() => tell(false);
    }
}
