namespace Pizza;

/// <summary>Ends the step when the whole block has been grated.</summary>
public sealed class CheeseJudge : BasePlaceJudgement
{
    const int ShredCount = 450;

    public override void Show(IToppinger myToppinger, Action onFinish)
    {
        base.Show(myToppinger, onFinish);
        FinishAfter(myToppinger, ShredCount);
    }
}
