/*
 * Shows and hides the judge of a recipe step by its index, and carries out the recipe's head start
 * by running the sauce and cheese tools itself. The judges are collected in OnCreate, so step
 * calls before that find none.
 */
namespace Pizza;

/// <summary>The judges of a recipe's steps, one child each, and the head start that the recipe gives.</summary>
public sealed class BaseStage : Component
{
    public bool isSkipStretch, isDrawSource, isPopCheese;

    List<BasePlaceJudgement> judgeList = [];

    /// <summary>
    /// An index without a judge is ignored, and onFinish is then not passed to anyone.
    /// </summary>
    public void ShowJudgement(int stepIndex, IToppinger toppinger, Action onFinish) =>
        judgeList.ElementAtOrDefault(stepIndex)?.Show(toppinger, onFinish);

    public void HideJudgement(int stepIndex) => judgeList.ElementAtOrDefault(stepIndex)?.Hide();

    public void Activate()
    {
        if (isSkipStretch) PhaseManager.Instance.SkipStretchPhase();
        if (isDrawSource)
        {
            // This tool is made only to paint the sauce, so it is destroyed straight after.
            var spreader = (BaseSauceSpreader)ToppingSystem.Instance.MakeToppinger(ToppingType.TomatoSauce);
            spreader.PaintAll();
            spreader.Destroy();
        }
        if (isPopCheese)
        {
            var grater = (NeoChedderCheeseToppinger)ToppingSystem.Instance.MakeToppinger(ToppingType.Cheese);
            grater.PopAll();
            grater.OnFinish();
            grater.Node.Active = false;
        }
    }

    protected override void OnCreate()
    {
        judgeList = Node.FindAllInChildren<BasePlaceJudgement>();
        foreach (var judge in judgeList) judge.Node.Active = false;
    }
}
