/*
 * Prepares the kitchen to cook a recipe and gives its subclasses the shared parts of their tours.
 * Refit derives the recipe from the stage number, hands it to the order manager together with the
 * first stage, and adds the HUD and a price tag. AwaitTool and BakeAndServe frame the gestures
 * that each subclass supplies.
 */
using Pizza.Content;
using Pizza.Robot.Play;

namespace Pizza.Robot.Gallery;

/// <summary>The kitchen in <see cref="CookMode.Order"/>, cooking one of the <see cref="Stages"/>.</summary>
public abstract class RecipeExhibit(int stage) : KitchenExhibit
{
    /// <summary>
    /// Looked up anew on each use; call it only once a ToppingStep exists, as after AwaitTool.
    /// </summary>
    protected static ToppingStep Steps => Scene.Find<ToppingStep>()!;

    protected override void Refit(Node kitchen)
    {
        var toppings = Stages.Table.GetTargetToppings(stage)!;
        var recipe = new Recipe
        {
            name = RecipeName.HeartPepperoni,
            icon = Icons.Pizza,
            price = toppings.Sum(type => Stages.Prices.GetInfo(type)!.price),
            toppingList = toppings,
        };
        var orders = Part<OrderManager>(kitchen);
        orders.CurrentOrderMenu = recipe;
        orders.baseStage = Stages.Table.GetStage(stage, 0)!.Instantiate(kitchen).Get<BaseStage>();
        Part<CookingManager>(kitchen).cookMode = CookMode.Order;
        RecipeHud.Build(kitchen, Part<AutoPlacePhase>(kitchen), recipe);

        var tag = Panels.Pill(Part<LevelClearPanel>(kitchen).Node, 330, 120).Bottom(540);
        tag.Parts();
        Ui.Icon(tag, Icons.Coin, 140).Left(16);
        Labels.Bold(tag, "", 66, Theme.Gold).Stretch(88, 14, 30, 10).Node.Add(new PriceText());
    }

    protected static void AwaitTool(HeadlessHost host, ToppingType type)
    {
        // Allows for no step, no tool or the wrong tool, and goes on waiting in each case.
        host.RunUntil(() => Scene.Find<ToppingStep>()?.CurrentToppinger is HandTool tool && tool.MyType == type);
        host.Run(0.9f);
    }

    protected static void BakeAndServe(HeadlessHost host, Action<string> photograph)
    {
        // The level is noted before serving, so that the last wait can tell when it has risen.
        var (cook, level) = (new Cook(host, Style.Good, _ => { }), LevelManager.Instance.CurrentLevel);
        var result = PanelSwitcher.Instance.GetPanel<LevelClearPanel>(PanelType.LevelClear)!;
        // Each check also lets the cook do its next piece of work; the button is looked at only
        // when there is none left.
        host.RunUntil(() => !cook.Work() && Finger.CanTap(result.nextButton));
        host.Run(1);
        photograph("result");
        Tap(host, result.nextButton);
        host.RunUntil(() => LevelManager.Instance.CurrentLevel > level);
    }
}
