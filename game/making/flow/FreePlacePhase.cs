/*
 * Opens and closes the topping tools around the player's free choice. PhaseManager calls Prepare
 * before StartPhase, which relies on the tutorial flag decided there, and FinishPhase puts
 * everything away again.
 */
namespace Pizza;

/// <summary>The topping phase: the player picks sauces and toppings freely, then moves on to the cheese.</summary>
public sealed class FreePlacePhase : BasePhase
{
    public required ToppingerManager toppingerManager;
    public required PlaceCanvas placeCanvas;
    public required VisitorWipe visitorWipe;
    public required Tutorial_Topping toppingTutorial;

    bool showTutorial;

    public override void Prepare()
    {
        // Decided once per order, so that showing and hiding the tutorial agree even if the level
        // changes in between.
        showTutorial = LevelManager.Instance.CurrentLevel == 0;
        toppingerManager.Prepare();
        placeCanvas.Prepare(showTutorial);
        visitorWipe.ShowWipe();
    }

    public override void StartPhase()
    {
        base.StartPhase();
        placeCanvas.Activate();
        if (showTutorial) toppingTutorial.Show();
    }

    /// <summary>The cheese button's press.</summary>
    public void TransCheeseStep()
    {
        placeCanvas.MoveCheeseStep(toppingerManager);
        // Called on each press, whether or not the tutorial was shown.
        toppingTutorial.OnStopTopping();
    }

    public override void FinishPhase()
    {
        base.FinishPhase();
        placeCanvas.Deactivate();
        toppingerManager.OnFinishPhase();
        toppingerManager.Hide();
        visitorWipe.HideWipe();
        if (showTutorial) toppingTutorial.Hide();
    }
}
