namespace Pizza;

/// <summary>Watches the tool of one step of a recipe and says when the step is done.</summary>
public abstract class BasePlaceJudgement : Component
{
    protected Action? onFinish;

    public virtual void Show(IToppinger myToppinger, Action onFinish) => this.onFinish = onFinish;

    public virtual void Hide() { }
}
