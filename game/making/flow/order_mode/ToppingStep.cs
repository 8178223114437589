namespace Pizza;

/// <summary>Hands out the tool and the judge of each of a recipe's toppings in turn.</summary>
public sealed class ToppingStep : Component
{
    public required ToppingStepNextButton nextButton;

    Queue<ToppingType> toppingQueue = [];
    IToppinger? currentToppinger;
    BaseStage? stage;
    int stepIndex;

    public ToppingStepNextButton NextButton => nextButton;

    /// <summary>The tool of the step that is under way; none between steps.</summary>
    public IToppinger? CurrentToppinger => currentToppinger;

    public void Prepare(List<ToppingType> toppingList) =>
        (toppingQueue, stepIndex, stage) = (new(toppingList), 0, OrderManager.Instance.baseStage);

    public void UpdateStep()
    {
        // Letting go of the tool here keeps the next order from releasing it again, long after its pizza has left.
        if (currentToppinger is { } finished)
        {
            currentToppinger = null;
            stage?.HideJudgement(stepIndex - 1);
            finished.OnRelease();
            finished.OnFinish();
        }
        if (toppingQueue.Count > 0) this.After(1, BeginStep);
        else PhaseManager.Instance.FinishPhase();
    }

    public void OnFinishStepCallback() => UpdateStep();

    public void HideUI() => nextButton.Deactivate();

    void BeginStep()
    {
        currentToppinger = ToppingSystem.Instance.MakeToppinger(toppingQueue.Dequeue());
        currentToppinger.OnSelect();
        stage?.ShowJudgement(stepIndex, currentToppinger, OnFinishStepCallback);
        stepIndex++;
    }
}
