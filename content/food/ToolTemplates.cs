/*
 * Builds the node tree of a topping's tool. For picks the builder by the topping's type: the
 * grater, the cruet, a ladle or a squeeze bottle, and a plain hand tool for what is left. A
 * builder first adds the child nodes, models and colliders and then the component that works them,
 * whose fields take references to those parts. Apart from the ladle, which paints its sauce with a
 * brush, the tools also get a Pool child whose spawner holds the prefab of the pieces. The meshes
 * are built once and shared by the tools.
 */
namespace Pizza.Content;

/// <summary>The tool of each topping, with the pool of its pieces.</summary>
static class ToolTemplates
{
    /// <summary>From the ladle's pivot to just above the point that it paints.</summary>
    static readonly Vector3 LadleBowl = new(0, 0.45f, 1.82f);

    /// <summary>The block sinks by its own height as it wears, so its cut face stays on the grater.</summary>
    const float BlockHeight = 1.9f, GraterTop = 5.35f;

    /// <summary>
    /// Upend lowers a bottle by this much, so it must equal the height of the tip in the bottle's
    /// mesh: 3.8 in both Utensils.SqueezeBottle and Utensils.Cruet.
    /// </summary>
    const float BottleLength = 3.8f;

    /// <summary>
    /// Built at the first read and then kept, so Toppings.BuildHand gets the same mesh each time.
    /// </summary>
    public static Mesh HandMesh => field ??= Utensils.Hand();

    static Mesh GraterMesh => field ??= Utensils.Grater();
    static Mesh BlockMesh => field ??= Cheeses.Block(BlockHeight);
    static Mesh CruetMesh => field ??= Utensils.Cruet();

    /// <summary>
    /// A type that is neither cheese, oil, sauce nor drizzle must have an entry in Pantry.Pieces,
    /// since the last branch looks it up without a test.
    /// </summary>
    public static Template For(ToppingType type) => new($"{type} tool", tool =>
    {
        if (type == ToppingType.Cheese) Grater(tool);
        else if (type == ToppingType.OliveOil) Cruet(tool);
        else if (Pantry.Sauces.TryGetValue(type, out var sauce)) Ladle(tool, sauce);
        else if (Pantry.Drizzles.TryGetValue(type, out var drizzle)) SqueezeBottle(tool, drizzle);
        else ByHand(tool, type, Pantry.Pieces[type]);
    });

    static void ByHand(Node tool, ToppingType type, Piece piece)
    {
        // A second submesh is taken as a skin with a material of its own. The flag picks both the
        // spawner and, in the last arm below, the topping component, so the two match.
        var hasSkin = piece.RawMesh.SubmeshCount > 1;
        var baking = type == ToppingType.Popcorn ? BakedType.None : piece.ChangesShape ? BakedType.Model : BakedType.Material;

        var pool = tool.Child("Pool").Add(hasSkin ? new GreenPepperSpawner { meltedMat2 = Finishes.Roasted } : new FoodSpawner());
        (pool.bakedType, pool.meltedMat, pool.bakedObjTemplate) = (baking, piece.Baked, PieceTemplates.BakedModel(piece));
        // Named types are matched before hasSkin is asked, so only the remaining pieces choose
        // between GreenPepper and BaseTopping.
        pool.prefab = PieceTemplates.Solid($"{type}", piece, node => type switch
        {
            ToppingType.Popcorn => PieceTemplates.Popcorn(node),
            ToppingType.Mozzarella or ToppingType.CamembertCheese => new TapCheeseTopping { bakedType = baking },
            ToppingType.Pepperoni or ToppingType.Tomato or ToppingType.Zucchini => new Pepperoni(),
            _ => hasSkin ? new GreenPepper() : new BaseTopping { bakedType = baking },
        });
        tool.Add(type switch
        {
            ToppingType.Corn => new CornToppinger(),
            ToppingType.Popcorn => new PopcornToppinger(),
            _ => new BaseToppinger(),
        });
    }

    static void Ladle(Node tool, Sauce sauce)
    {
        // The trigger lies under the bowl but at height 0, so its box, 2 high, reaches from -1 to
        // 1 around the tool's own level.
        var trigger = tool.Child("Trigger", LadleBowl with { Y = 0 });
        trigger.Tag = Tags.SauceSpreader;
        trigger.Add(new RigidBody { IsKinematic = true });
        tool.Add(new BaseSauceSpreader
        {
            brush = Sauce.Brush,
            mainTex = sauce.Texture,
            myModel = tool.Model("Ladle", sauce.Ladle, Materials.Glossy, LadleBowl).Node.Add(new MapObject()),
            sauceTriggerCollider = trigger.Add(new BoxCollider { Size = new(0.6f, 2, 0.6f), IsTrigger = true }),
        });
    }

    static void Grater(Node tool)
    {
        const float ShredsStartBelow = 0.5f;
        // ShredScatter looks up the NeoChedderCheeseToppinger on this same node, but only when it
        // starts, so it may be added before it.
        tool.Add(new ShredScatter());
        // The first shred also serves as the pool's prefab, so Pantry.Shreds must not be empty.
        List<Template> shreds = [.. Pantry.Shreds.Select(PieceTemplates.Shred)];
        tool.Child("Pool").Add(new ChedderCheeseSpawner
        {
            cheeseList = shreds,
            prefab = shreds[0],
            meltedMat = Finishes.MeltedCheese,
        });

        // The node sits at 5.35 - 0.5 = 4.85 and its plate is raised by 0.5 again, so the plate's
        // top is at GraterTop while the node's origin lies below it.
        var grater = tool.Child("Grater", new(0, GraterTop - ShredsStartBelow, 1.68f));
        grater.Model("Plate", GraterMesh, Materials.Satin, Vector3.Up * ShredsStartBelow);
        // A block's mesh is centred on its node, so half its height is added: the centre is at
        // 5.35 + 0.95 = 6.3 and the lower face rests on the plate.
        var block = tool.Model("Block", BlockMesh, new() { Surface = Surface.Worn, Gloss = 0.3f },
            new(0, GraterTop + BlockHeight / 2, 1.68f));
        tool.Add(new ShrinkAside { props = [grater, block.Node] });
        tool.Add(new NeoChedderCheeseToppinger
        {
            useHand = false,
            grater = grater.Add(new MapObject()),
            cheeseObj = block.Node.Add(new MapObject()),
        });
    }

    static void SqueezeBottle(Node tool, Drizzle drizzle)
    {
        tool.Child("Pool").Add(new TubeSauceSpawner { prefab = PieceTemplates.Ribbon(drizzle) });
        var bottle = tool.Child("Bottle", Vector3.Up * 0.2f);
        var model = Upend(bottle, drizzle.Bottle, tipHeight: 0.35f, lean: 38);
        tool.Add(new BaseTubeSauceToppinger
        {
            useHand = false,
            showAnimation = true,
            lineWidth = 0.34f,
            bottle = bottle.Add(new MapObject()),
            bottleModel = model,
        });
    }

    static void Cruet(Node tool)
    {
        // The prefab and the spawner get this one instance. Its queue comes right after the
        // pieces', so that the oil blends over them.
        var oil = new Material
        {
            Blending = Blending.Alpha,
            Gloss = 1,
            RenderQueue = Finishes.PieceQueue + 1,
            DepthBias = 0.15f,
        };
        tool.Child("Pool").Add(new OliveoilSpawner { prefab = PieceTemplates.Oil(oil), oilMat = oil });
        var bottle = tool.Child("Bottle", Vector3.Up * 4.5f);
        Upend(bottle, CruetMesh, tipHeight: -1.3f, lean: 66);
        tool.Add(new FluidToppinger { useHand = false, bottle = bottle.Add(new MapObject()) });
    }

    /// <summary>
    /// Hangs a bottle tip down, leaning to the right. The node that it returns spins about the bottle's own axis.
    /// </summary>
    static Node Upend(Node parent, Mesh bottle, float tipHeight, float lean)
    {
        var tip = parent.Child("Tip", Vector3.Up * tipHeight);
        // At 180 degrees the bottle would hang straight down, so a lean of 38 leaves a turn of
        // 142.
        tip.LocalEulerAngles = new(0, -25, 180 - lean);
        // Lowering the mesh by its length puts its tip on the Tip node's origin. The lean
        // therefore pivots on the tip, which stays at tipHeight whatever the angle.
        var model = tip.Model("Model", bottle, Materials.Glossy, Vector3.Down * BottleLength).Node;
        model.Rotate(0, -70, 0);
        return model;
    }
}
