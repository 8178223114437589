/*
 * Shows which topping of a recipe is being cooked and how much of it is down. Build assembles the
 * canvas and starts the component, whose Follow routine waits for the phase, shows the bar and
 * runs FollowStep once per topping. All progress is read by polling the phase's topping step.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The step bar and the topping counter, kept in step with a recipe's cooking.</summary>
sealed class RecipeHud(AutoPlacePhase phase, Recipe recipe, Node canvas, ToppingStepBar bar, ToppingCounter counter) : Component
{
    static readonly Template Step = Template.Widget("Step", root =>
    {
        root.Backed();
        Panels.Slip(root, 140, 140);
        root.Add(new ToppingStepIcon
        {
            innerIcon = Ui.Icon(root, null, 108).At(0, 4).Parts(),
            checkMark = HudWidgets.Tick(root, 84).At(46, -46),
        });
    });

    public static void Build(Node parent, AutoPlacePhase phase, Recipe recipe)
    {
        // Starts hidden, as Follow shows it when the phase begins.
        var canvas = Ui.Canvas(parent, "Recipe", SortOrders.Cooking).Inactive();
        var row = Ui.Grid(canvas, "Steps", new(140), 56).Top(150);
        row.Add(new CanvasGroup());
        row.Add(new Spawner { prefab = Step });
        // Attached to the parent and not to the canvas, which Follow itself switches off.
        parent.Add(new RecipeHud(phase, recipe, canvas, row.Add(new ToppingStepBar()), HudWidgets.Counter(canvas).Bottom(150)));
    }

    protected override void OnStart() => StartRoutine(Follow());

    IEnumerator<Wait> Follow()
    {
        while (true)
        {
            while (!phase.isMyPhase) yield return Wait.Frame;
            canvas.Active = true;
            bar.Show(recipe.toppingList);
            for (var step = 0; step < recipe.toppingList.Count; step++) yield return StartRoutine(FollowStep(step));
            canvas.Active = false;
        }
    }

    IEnumerator<Wait> FollowStep(int step)
    {
        var steps = phase.MyToppingStep;
        counter.Deactivate();
        while (steps.CurrentToppinger is null) yield return Wait.Frame;

        bar.OnSelectStep(step);
        // Null for a tool of another kind; the counter then stays hidden and the step is merely
        // waited out.
        var tool = steps.CurrentToppinger as BaseToppinger;
        if (tool is not null) counter.Show(Tables.Toppings[tool.MyType].iconSprite, tool.maxAmount);
        // Ends when the tool is gone, so CurrentToppinger must be null for a frame between two
        // toppings.
        for (var shown = 0; steps.CurrentToppinger is not null;)
        {
            while (tool is not null && shown < MathF.Round(tool.PuttedAmountRate * tool.maxAmount)) counter.UpdateAmount(++shown);
            yield return Wait.Frame;
        }

        bar.OnClear();
    }
}
