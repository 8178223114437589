namespace Pizza;

/// <summary>
/// The topping screen: the order's reminder, the two pickers, and the buttons that lead on to the cheese and the oven.
/// </summary>
public sealed class PlaceCanvas : Component
{
    const float FullCover = 0.99f;

    /// <summary>Before this order the player has to grate all the cheese.</summary>
    const int FirstOrderWithBakeButton = 2;

    public required PizzaOrderSentence sentence;
    public required BakeButton bakeButton, cheeseButton;
    public required ToppingIconList toppingIconList, cheeseIconList;

    /// <summary>An ordinary customer's reminder, and a special customer's with its picture.</summary>
    public required ImageParts orderBubble, bubble, pizzaIcon;

    Routine? checkCor;

    public void Prepare(bool showTutorial)
    {
        var toppings = ToppingSystem.Instance;
        toppingIconList.Prepare(showTutorial
            ? [ToppingType.TomatoSauce]
            : toppings.GetUnlockToppings([.. Enum.GetValues<ToppingGroup>().Where(group => group != ToppingGroup.Cheese)]));
        cheeseIconList.Prepare(toppings.GetUnlockToppings([ToppingGroup.Cheese]));
    }

    public void Activate()
    {
        Node.Active = true;
        ShowOrder(ThisStageManager.Instance.CurrentVisitor);
        cheeseButton.ShowButton(hasApeeal: true);
        toppingIconList.Activate();
        cheeseIconList.Deactivate();
        bakeButton.Deactivate();
    }

    public void Deactivate()
    {
        Node.Active = false;
        foreach (var widget in (uGUIParts[])[bakeButton, cheeseButton, toppingIconList, cheeseIconList, bubble])
            widget.Deactivate();
        checkCor?.Stop();
    }

    public void ShowOrder(BaseVisitor visitor)
    {
        if (visitor is HappeningVisitor special)
        {
            orderBubble.Deactivate();
            bubble.Activate();
            pizzaIcon.ChangeImage(special.MyRecipe?.icon);
            CameraProvider.Instance.MyMover.ZoomOut(0.3f, 4);
        }
        else
        {
            orderBubble.Activate();
            sentence.ShowSentence(visitor.MyOrderType, visitor.OrderToppingList, isSimple: true);
        }
    }

    public void MoveCheeseStep(ToppingerManager toppingerManager)
    {
        toppingIconList.Deactivate();
        var hasChoice = cheeseIconList.IconCount > 1;
        if (hasChoice) cheeseIconList.Activate();
        else CameraProvider.Instance.MyMover.MoveToMiddlePlace(0.5f, () => StartCheeseCheck(toppingerManager));
        cheeseIconList.SetFirstTopping(0);
        cheeseButton.Deactivate();

        // With a choice of cheeses no check runs, so only the button can end the phase. It pulses only for the practised.
        var isPractised = LevelManager.Instance.CurrentLevel >= FirstOrderWithBakeButton;
        bakeButton.ShowButton(hasApeeal: isPractised);
        if (!isPractised && !hasChoice) bakeButton.Deactivate();
    }

    protected override void OnCreate()
    {
        Node.Active = false;
        bubble.Deactivate();
    }

    // A quick player has pressed the bake button before the camera arrives.
    void StartCheeseCheck(ToppingerManager toppingerManager)
    {
        if (Node.Active) checkCor = StartRoutine(CheckCheese(toppingerManager));
    }

    static IEnumerator<Wait> CheckCheese(ToppingerManager toppingerManager)
    {
        if (toppingerManager.CurrentToppinger is not BaseToppinger grater) yield break;
        while (grater.PuttedAmountRate < FullCover) yield return Wait.Frame;
        if (PhaseManager.Instance.CurrentPhase.MyPhaseType == PhaseType.FreeTopping) PhaseManager.Instance.FinishPhase();
    }
}
