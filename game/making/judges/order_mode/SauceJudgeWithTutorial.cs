namespace Pizza;

/// <summary>The sauce judge, with the spreading hint until the player has got the idea.</summary>
public sealed class SauceJudgeWithTutorial : SauceJudge
{
    const float UnderstoodRate = 0.3f;

    bool showing;

    static Tutorial_Spread? Hint => PhaseManager.Instance.tutorial_Spread;

    public override void Show(IToppinger myToppinger, Action onFinish)
    {
        base.Show(myToppinger, onFinish);
        Hint?.Show();
        showing = true;
    }

    public override void Hide()
    {
        base.Hide();
        if (showing) Hint?.Hide();
    }

    protected override void OnUpdateRate(float rate)
    {
        if (rate <= UnderstoodRate || !showing) return;

        showing = false;
        Hint?.Hide();
    }
}
