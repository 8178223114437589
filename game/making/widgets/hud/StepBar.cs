namespace Pizza;

/// <summary>A row of dots that slides in from above the screen, marks a step as cleared, and leaves again.</summary>
public sealed class StepBar : uGUIParts
{
    static readonly Vector2 RunUp = new(0, -50);

    public Vector2 startAnchorPos = new(0, 65), endAnchorPos = new(0, -150);

    List<StepIcon> dotList = [];
    Action? onFinishAnimation;

    public void Prepare()
    {
        dotList = Node.FindAllInChildren<StepIcon>(includeInactive: true);
        foreach (var dot in dotList) dot.Init();
        MovePositionOnAnchor(startAnchorPos);
    }

    public void UpdateState(int currentIdx)
    {
        foreach (var (index, dot) in dotList.Index()) dot.ChangeColor(index == currentIdx ? Color.White : Color.Grey(0.5f));
    }

    /// <summary>For a scene to bind. The bar marks whole stages only, so a step's end leaves it as it is.</summary>
    public void OnFinishStep() { }

    public void OnClear(int stageId, Action? onFinishAnimation)
    {
        this.onFinishAnimation = onFinishAnimation;
        MovePosition(startAnchorPos, endAnchorPos, 0.45f, () => dotList[stageId].OnClear(OnFinishStepAnimation));
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Prepare();
    }

    void OnFinishStepAnimation() => MovePosition(MyAnchoredPos, 0.01f, () =>
        MovePosition(MyAnchoredPos + RunUp, 0.25f, () => MovePosition(scaleCurve, startAnchorPos, 0.3f, onFinishAnimation)));
}
