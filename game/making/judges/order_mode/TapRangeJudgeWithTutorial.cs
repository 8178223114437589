namespace Pizza;

/// <summary>The range judge, with the topping hint for as long as it is shown.</summary>
public sealed class TapRangeJudgeWithTutorial : TapRangeJudge
{
    public override void Show(IToppinger myToppinger, Action onFinish)
    {
        base.Show(myToppinger, onFinish);
        Phase.Tutorial.Show();
    }

    public override void Hide()
    {
        base.Hide();
        Phase.Tutorial.Hide();
    }
}
