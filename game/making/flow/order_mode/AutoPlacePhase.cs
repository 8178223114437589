/*
 * Passes the current order's toppings to the topping step and starts it; the step then finishes
 * the phase through PhaseManager once its queue is empty. Prepare has to come before StartPhase,
 * and throws if the order has no menu.
 */
namespace Pizza;

/// <summary>The topping phase of <see cref="CookMode.Order"/>: the recipe's toppings, one judged step each.</summary>
public sealed class AutoPlacePhase : BasePhase
{
    public required ToppingStep toppingStep;
    public required Tutorial_Topping tutorial;

    bool showTutorial;

    public ToppingStep MyToppingStep => toppingStep;
    public Tutorial_Topping Tutorial => tutorial;

    public override void Prepare() => toppingStep.Prepare(
        OrderManager.Instance.CurrentOrderMenu?.toppingList ?? throw new InvalidOperationException("Order mode needs a recipe."));

    public override void StartPhase()
    {
        base.StartPhase();
        toppingStep.UpdateStep();
        // Kept in a field so that FinishPhase hides the tutorial exactly when this phase showed
        // it, even if the level has changed since.
        showTutorial = LevelManager.Instance.CurrentLevel == 1;
        if (showTutorial) tutorial.Show();
    }

    public override void FinishPhase()
    {
        base.FinishPhase();
        if (showTutorial) tutorial.Hide();
    }
}
