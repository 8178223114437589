/*
 * Cooks one pizza by a script that replaces the topping phase. Cook waits on a step count that
 * only the Advance button raises: the first tap closes the sauce menu, the second ends the
 * grating. Baking then runs by itself, and the paddle is left to the player's hand. Tour plays the
 * matching moves, so its taps, waits and strokes must keep the order of Cook. The templates at the
 * top supply the menu's buttons and the grater with its shreds.
 */
using Pizza.Content;
using Pizza.Robot.Play;

namespace Pizza.Robot.Gallery;

/// <summary>
/// A pizza made the earlier way: the sauce menu, the older grater, the stepped bake, and the paddle pulled by hand.
/// </summary>
public sealed class EarlierPizzaExhibit : KitchenExhibit
{
    static readonly Material Melt = new() { Gloss = 0.5f, DepthBias = 0.12f, RenderQueue = Finishes.PieceQueue };

    // A creeping disc takes its shred's material, so the colour lies there and not in the mesh.
    static readonly Material Cheddar = new() { Color = Color.Hex(0xFFD868), Gloss = 0.4f, RenderQueue = Finishes.PieceQueue };

    /// <summary>
    /// Built on first use and then shared by all shreds.
    /// </summary>
    static Mesh ShredMesh => field ??= Pantry.Shreds[0].Model().Paint(Color.White);

    static readonly Template SauceButton = Template.Widget("Sauce", root =>
    {
        root.Backed().Get<Image>().Catching();
        var frame = Ui.Image(root, "Frame", Panels.Tile).Parts();
        // Inset by 12 on each side, so that the frame behind it shows as a border.
        Ui.Image(root, "Plate", Panels.Tile, Theme.Sand).Stretch(12);
        root.Add(new SauceIcon { frame = frame, innerImage = Ui.Icon(root, null, 126).Parts(), useAniamtion = false });
    });

    static readonly Template Shred = new("Shred", node =>
    {
        var bounds = node.Show(ShredMesh, Cheddar).Mesh!.Bounds;
        // Takes 80% of the shred's bounds but at least 0.12 on each axis: a side of 0.1 would give
        // 0.08 and is raised to 0.12, which keeps thin shreds from having a paper-thin collider.
        node.Add(new BoxCollider { Size = Vector3.Max(bounds.Size * 0.8f, new(0.12f)), Center = bounds.Center });
        node.Add(new RigidBody());
        node.Add(new CheddarCheese
        {
            bakeColor = Color.Hex(0xFFE08A),
            roasetedColor = Color.Hex(0xF0B050),
            minMeltCheeseRadius = 0.6f,
            maxMeltCheeseRadius = 1.3f,
        });
    });

    static readonly Template Grater = new("Grater", tool =>
    {
        tool.Child("Pool").Add(new ChedderCheeseSpawner { cheeseList = [Shred], meltedMat = Melt });
        Node grater = tool.Child("Grater", Vector3.Up * 4.5f), block = tool.Child("Block", Vector3.Up * 4.5f);
        grater.Model("Plate", Utensils.Grater().Scale(0.6f), Materials.Satin);
        block.Model("Cheese", Cheeses.Block(1.9f).Scale(0.7f), Materials.Satin, Vector3.Up * 0.7f);
        tool.Add(new CheddarCheeseToppinger
        {
            useHand = false,
            spreadHalfRadius = 1.3f,
            grater = grater.Add(new MapObject()),
            cheeseObj = block.Add(new MapObject()),
        });
    });

    public override string Name => "extras-earlier-pizza";

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        var finger = new Finger(host);
        Stretch(host);
        host.RunUntil(() => Scene.Find<SauceIcon>() is not null);
        var next = Scene.FindNamed("Advance")!.Get<ButtonParts>();

        // The enum value serves as an index, which works because SauceMenu lists the sauces in
        // enum order.
        Tap(host, Scene.FindAll<SauceIcon>()[(int)SauceType.Pesto]);
        host.Run(0.5f);
        Spread(host, () => photograph("sauce-menu"));
        Tap(host, next);
        // Nothing is grated yet, so the hint is still on show when the picture is taken.
        host.Run(1.8f);
        photograph("arc-hint");
        // An inward spiral. Dividing by 2.4 while the stroke lasts 2.2 keeps the radius above
        // zero: it ends near 0.18, after an angle of 880.
        finger.Draw(time => OnTable(time * 400, 2.2f * (1 - time / 2.4f)), 2.2f, halfWay: () => photograph("grater"));
        host.Run(1);
        Tap(host, next);

        // Becomes true only after the bake, when the paddle's hint appears; pulling earlier would
        // find no handle in operation.
        host.RunUntil(() => Scene.Find<Tutorial_Bake>()!.afterImage.Node.Active);
        photograph("paddle");
        // Grips the paddle 4 units behind its position, away from the pizza.
        var grip = Finger.ScreenPoint(Scene.Find<PizzaMover>()!.MyWorldPos + Vector3.Back * 4);
        host.Drag(grip, grip - new Vector2(0, 300), frames: 30);
        host.RunUntil(() => PanelSwitcher.Instance.GetPanel(PanelType.LevelClear)!.IsActive);
    }

    protected override void Refit(Node kitchen) => ScriptedPhase.Install(kitchen, () => Cook(kitchen));

    static IEnumerator<Wait> Cook(Node kitchen)
    {
        // The dough is looked up when the script starts, not in Refit, because it is the one the
        // player has just stretched. The cast fails for any other kind of dough.
        var (dough, paddle) = ((NeoDough)CookingManager.Instance.MyDough, Part<PizzaMover>(kitchen));
        var canvas = Ui.Canvas(kitchen, "Earlier", SortOrders.Cooking);
        // Captured by the button's handler. It only rises, and the waits compare with "less than",
        // so an extra tap skips ahead and cannot stall the script.
        var step = 0;
        Buttons.Main(canvas, "Advance", Labels.Loc("button.next"), Icons.Arrow).Parts(() => step++);

        var tray = Panels.Tray(canvas, 600, 226).Bottom(Pickers.Height);
        var sauces = SauceMenu(Ui.Grid(tray, "Sauces", new(156), 20));
        sauces.Prepare();
        while (step < 1) yield return Wait.Frame;
        sauces.Hide();
        tray.Active = false;

        var grater = Grater.Instantiate(kitchen).Get<BaseToppinger>();
        grater.Prepare(ToppingGroup.Cheese, ToppingType.Cheese);
        grater.OnSelect();
        var hint = Part<Tutorial_Topping>(kitchen);
        // Runs beside the script, so the loop below can end the hint at the first shred or at the
        // second tap, whichever comes first.
        hint.StartRoutine(hint.ShowPutting());
        while (step < 2 && !grater.IsPutFirst) yield return Wait.Frame;
        hint.Hide();
        while (step < 2) yield return Wait.Frame;
        grater.OnRelease();
        // Takes the Advance button with it, so no tap can raise the step from here on.
        canvas.DestroyLater();
        yield return Wait.Seconds(0.6f);

        var baker = dough.Node.Get<DoughBaker>();
        dough.PrepareBake(bakeDuration: 5);
        // Waits for the whole bake; the cheese is baked only after it.
        yield return baker.StartRoutine(baker.StepBaking(dough));
        // The spawner is reached through the grater, so this must come before the grater is
        // destroyed.
        grater.MySpanwer.Node.Get<CheeseSpanwer>().Bake();
        grater.Destroy();

        paddle.MoveToDining(() =>
        {
            // Attached once the paddle has arrived, so that the pizza travels with it when the
            // player pulls.
            dough.Node.SetParent(paddle.Node);
            paddle.MyHandle.StartHandleOperation(isAuto: false);
        });
    }

    /// <summary>
    /// Fills the menu with one entry per sauce type, taking icon and tool from the topping that
    /// ToppingOf maps it to. A sauce whose topping is missing from the table has nothing to show.
    /// </summary>
    static SauceManager SauceMenu(RectNode row)
    {
        row.Add(new Spawner { prefab = SauceButton });
        return row.Add(new SauceManager
        {
            itemList = row.Add(new SauceItemList { frameColor = Theme.Green }),
            table = new()
            {
                list = [.. from type in Enum.GetValues<SauceType>()
                           let topping = Tables.Toppings[SauceManager.ToppingOf(type)]
                           select new SauceInfo
                           {
                               type = type,
                               iconSprite = topping.iconSprite,
                               spreaderTemplate = topping.toppingerTemplate,
                           }],
            },
        });
    }
}
