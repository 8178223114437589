namespace Pizza;

/// <summary>Scatters unseen points over the inner dough, and ends the step when the ladle has swept nearly all of them.</summary>
public class SauceJudge : OutlineJudgement
{
    const float InnerRate = 0.75f;

    int remainPointCount, maxPointCount;
    bool isFinished;

    public override void Show(IToppinger myToppinger, Action onFinish)
    {
        base.Show(myToppinger, onFinish);
        var mesh = MyDough.GetMiniMesh(InnerRate, hasDepth: true, addDepth: 0);
        ShowOutline([.. Enumerable.Reverse(mesh.Vertices[^MyDough.MyAngleNum..].ToArray())], dimAlpha: 0.5f);
        PutJudgePoint(mesh, MyDough.MyAngleNum);
    }

    public override void Hide()
    {
        base.Hide();
        ObjectPutter.Instance.GetSpawner(ObjectType.JudgePoint)?.RemoveAll();
    }

    /// <summary>Starts a fresh count, with a point on every vertex inside the outermost ring.</summary>
    public void PutJudgePoint(Mesh mesh, int angleNum)
    {
        foreach (var vertex in mesh.Vertices[..^angleNum]) JudgePoint.Put(vertex, Tags.SauceSpreader, OnSpreadCallback);
        remainPointCount = maxPointCount = mesh.VertexCount - angleNum;
        isFinished = false;
    }

    public void OnSpreadCallback()
    {
        if (isFinished) return;

        remainPointCount = Math.Max(remainPointCount - 1, 0);
        var rate = 1 - Maths.Clamp01(remainPointCount / (float)maxPointCount);
        isFinished = PendrelMath.ConvertRateToPercent(rate) >= 100;
        OnUpdateRate(isFinished ? 1 : rate);
        if (isFinished) onFinish?.Invoke();
    }

    protected virtual void OnUpdateRate(float rate) { }
}
