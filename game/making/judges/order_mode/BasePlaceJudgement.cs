namespace Pizza;

/// <summary>Watches the tool of one step of a recipe and says when the step is done.</summary>
public abstract class BasePlaceJudgement : Component
{
    protected Action? onFinish;

    protected static NeoDough MyDough => (NeoDough)CookingManager.Instance.MyDough;

    public virtual void Show(IToppinger myToppinger, Action onFinish) => this.onFinish = onFinish;

    public virtual void Hide() { }

    /// <summary>
    /// Whole degrees at even steps along an arc, whose far end is left out. Each is its exact point cut towards zero; cutting
    /// only the step would round the points of an arc that runs backwards, or below 0, the other way.
    /// </summary>
    public static IEnumerable<int> AnglesAlong(int startAngle, int endAngle, int count) =>
        Enumerable.Range(0, Math.Max(count, 0)).Select(i => (startAngle * count + (endAngle - startAngle) * i) / count);

    /// <summary>The dough's slots at the angles of <see cref="AnglesAlong"/>.</summary>
    protected static IEnumerable<int> SlotsAlong(int startAngle, int endAngle, int count) =>
        AnglesAlong(startAngle, endAngle, count).Select(MyDough.DegToAngleIndex);

    /// <summary>Lets a tool that drops pieces end the step at the last of them.</summary>
    protected BaseToppinger FinishAfter(IToppinger toppinger, int pieces)
    {
        var tool = (BaseToppinger)toppinger;
        (tool.maxAmount, tool.onFinishAction) = (pieces, () => onFinish?.Invoke());
        return tool;
    }
}
