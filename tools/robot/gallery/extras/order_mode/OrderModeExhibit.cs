using Pizza.Content;
using Pizza.Robot.Play;

namespace Pizza.Robot.Gallery;

/// <summary>A pizza cooked step by step from a recipe, through all four kinds of judge.</summary>
public sealed class OrderModeExhibit : KitchenExhibit
{
    public override string Name => "extras-order-mode";

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        var finger = new Finger(host);
        Stretch(host);
        var steps = Scene.Find<ToppingStep>()!;

        Await(ToppingType.TomatoSauce);
        Spread(host, halfWay: () => photograph("sauce"));

        Await(ToppingType.Pepperoni);
        foreach (var (index, target) in Scene.FindAll<TapJudgePoint>().Index())
        {
            if (index == 4) photograph("targets");
            finger.Tap(Finger.ScreenPoint(target.Node.Position));
        }

        Await(ToppingType.Olive);
        finger.Draw(time => OnTable(20 + time * 150, 2.3f), 1);
        host.Run(0.5f);
        photograph("range");
        Tap(host, steps.NextButton);

        Await(ToppingType.Cheese);
        finger.Draw(time => OnTable(time * 700, 1.5f), 8, () => steps.CurrentToppinger is null, () => photograph("cheese"));

        var cook = new Cook(host, Style.Good, _ => { });
        var result = PanelSwitcher.Instance.GetPanel<LevelClearPanel>(PanelType.LevelClear)!;
        host.RunUntil(() => !cook.Work() && Finger.CanTap(result.nextButton));
        host.Run(1);
        photograph("result");
        Tap(host, result.nextButton);
        host.RunUntil(() => LevelManager.Instance.CurrentLevel == 1);

        void Await(ToppingType type)
        {
            host.RunUntil(() => steps.CurrentToppinger is HandTool tool && tool.MyType == type);
            host.Run(0.9f);
        }
    }

    protected override void Refit(Node kitchen)
    {
        var recipe = new Recipe
        {
            name = RecipeName.HeartPepperoni,
            icon = Icons.Pizza,
            price = 250,
            toppingList = [ToppingType.TomatoSauce, ToppingType.Pepperoni, ToppingType.Olive, ToppingType.Cheese],
        };
        var orders = Part<OrderManager>(kitchen);
        (orders.CurrentOrderMenu, orders.baseStage) = (recipe, Stage(kitchen.Child("RecipeStage")));
        Part<CookingManager>(kitchen).cookMode = CookMode.Order;
        RecipeHud.Build(kitchen, Part<AutoPlacePhase>(kitchen), recipe);

        var tag = Panels.Pill(Part<LevelClearPanel>(kitchen).Node, 330, 120).Bottom(540);
        tag.Parts();
        Ui.Icon(tag, Icons.Coin, 140).Left(16);
        Labels.Bold(tag, "", 66, Theme.Gold).Stretch(88, 14, 30, 10).Node.Add(new PriceText());
    }

    static BaseStage Stage(Node stage)
    {
        Outlined(stage.Child("Sauce"), isLoop: true).Add(new SauceJudgeWithTutorial());
        stage.Child("Pepperoni")
            .Add(new TapJudge { infoList = [new() { radiusRate = 0.55f }, new() { radiusRate = 0.15f, amount = 3 }] });

        var area = Outlined(stage.Child("Olives"), isLoop: false);
        area.Layer = Layers.JudgePoint;
        area.Add(new TapRangeJudge
        {
            meshCollider = area.Add(new MeshCollider { IsTrigger = true }),
            meshRadius = 0.75f,
            endAngle = 195,
            maxAmount = 20,
        });

        stage.Child("Cheese").Add(new CheeseJudge());
        return stage.Add(new BaseStage());
    }

    static Node Outlined(Node judge, bool isLoop)
    {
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
