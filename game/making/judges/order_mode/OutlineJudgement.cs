namespace Pizza;

/// <summary>A judge that marks its area with a flashing line. Its node carries the line's renderer.</summary>
public abstract class OutlineJudgement : BasePlaceJudgement
{
    static readonly Vector3 AboveDough = new(0, 0.02f, 0);

    Routine? flashCor;

    LineRenderer Line => field ??= Node.Get<LineRenderer>();

    public override void Hide()
    {
        flashCor?.Stop();
        Line.Enabled = false;
    }

    protected void ShowOutline(List<Vector3> points, float dimAlpha)
    {
        (Line.Points, Line.Enabled, Node.LocalPosition, Node.Active) = (points, true, AboveDough, true);
        flashCor?.Stop();
        flashCor =
            StartRoutine(Flashing.Between(dimAlpha, 1, alpha => Line.OwnMaterials[0].Color = Color.White.WithAlpha(alpha)));
    }
}
