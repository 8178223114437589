namespace Pizza;

/// <summary>Watches the tool of one step of a recipe and says when the step is done.</summary>
public abstract class BasePlaceJudgement : Component
{
    protected Action? onFinish;

    protected static NeoDough MyDough => (NeoDough)CookingManager.Instance.MyDough;

    public virtual void Show(IToppinger myToppinger, Action onFinish) => this.onFinish = onFinish;

    public virtual void Hide() { }

    /// <summary>The dough's slots at even steps along an arc, whose far end is left out.</summary>
    protected static IEnumerable<int> SlotsAlong(int startAngle, int endAngle, int count) =>
        Enumerable.Range(0, Math.Max(count, 0))
            .Select(i => MyDough.DegToAngleIndex(startAngle + (endAngle - startAngle) * i / count));

    /// <summary>Lets a tool that drops pieces end the step at the last of them.</summary>
    protected BaseToppinger FinishAfter(IToppinger toppinger, int pieces)
    {
        var tool = (BaseToppinger)toppinger;
        (tool.maxAmount, tool.onFinishAction) = (pieces, () => onFinish?.Invoke());
        return tool;
    }
}
