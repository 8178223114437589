/*
 * Sets up the two levels that the recipe exhibits cook, and the price list for their toppings.
 * Each level has one stage, which names a method that is handed the stage's node. EveryJudge and
 * OnlyTheGarnish hang judge components on that node's named children and put a BaseStage on the
 * node itself. Ranged judges get their collider from Area, which uses Outlined to draw the line
 * around them.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The levels that the recipe exhibits cook, each a stage of judges for its toppings, and what those toppings cost.</summary>
static class Stages
{
    public const int FromScratch = 0, HeadStart = 1;

    public static readonly StageTable Table = new()
    {
        levelInfoList =
        [
            new(FromScratch, stageCount: 1)
            {
                unlockToppingList = [ToppingType.TomatoSauce, ToppingType.Pepperoni, ToppingType.Olive, ToppingType.Cheese],
                stageList = [new("FromScratch", EveryJudge)],
            },
            new(HeadStart, stageCount: 1)
            {
                unlockToppingList = [ToppingType.Mushroom],
                stageList = [new("HeadStart", OnlyTheGarnish)],
            },
        ],
    };

    /// <summary>
    /// Each read builds a new table, and Priced looks up the sprite and the template in
    /// Tables.Toppings at that moment. Table, by contrast, is built once and shared.
    /// </summary>
    public static OrderTable Prices => new()
    {
        toppingList =
        [
            Priced(ToppingType.TomatoSauce, 40),
            Priced(ToppingType.Pepperoni, 90),
            Priced(ToppingType.Olive, 50),
            Priced(ToppingType.Cheese, 70),
            Priced(ToppingType.Mushroom, 60),
        ],
    };

    static OrderTable.ToppingInfo Priced(ToppingType type, int price) => new()
    {
        type = type,
        price = price,
        iconSprite = Tables.Toppings[type].iconSprite,
        toppingerTemplate = Tables.Toppings[type].toppingerTemplate,
    };

    static void EveryJudge(Node stage)
    {
        Outlined(stage.Child("Sauce"), isLoop: true).Add(new SauceJudgeWithTutorial());
        stage.Child("Pepperoni")
            .Add(new TapJudge { infoList = [new() { radiusRate = 0.55f }, new() { radiusRate = 0.15f, amount = 3 }] });

        var area = Area(stage.Child("Olives"));
        // The judge sits on the same node as the collider that Area returns, and is handed that
        // collider too.
        area.Node.Add(new TapRangeJudge { meshCollider = area, meshRadius = 0.75f, endAngle = 195, maxAmount = 20 });

        stage.Child("Cheese").Add(new CheeseJudge());
        stage.Add(new BaseStage());
    }

    static void OnlyTheGarnish(Node stage)
    {
        var area = Area(stage.Child("Mushrooms"));
        area.Node.Add(new TapRangeJudgeWithTutorial { meshCollider = area, maxAmount = 12 });
        stage.Add(new BaseStage { isSkipStretch = true, isDrawSource = true, isPopCheese = true });
    }

    static MeshCollider Area(Node judge)
    {
        judge.Layer = Layers.JudgePoint;
        return Outlined(judge, isLoop: false).Add(new MeshCollider { IsTrigger = true });
    }

    static Node Outlined(Node judge, bool isLoop)
    {
        // Each call makes its own material. The queue is 100 past the transparent one, so the line
        // draws after ordinary transparent things, and the depth bias keeps it apart from the
        // surface it lies on.
        var chalk = new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            DepthBias = 0.6f,
            RenderQueue = Material.TransparentQueue + 100,
        };
        judge.Add(new LineRenderer { SharedMaterial = chalk, Width = 0.16f, Loop = isLoop });
        return judge;
    }
}
