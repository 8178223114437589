namespace Pizza;

/// <summary>The first dough on a dome of its own making.</summary>
public sealed class HandMadeDough : Dough
{
    const float HeightPerRadius = 0.6f;

    public int AngleNum = 30;
    public int distanceDivisionNum = 12;
    public float halfRadius = 2;

    /// <summary>How far the dome has fallen, from 0 at the centre to 1 at the rim.</summary>
    public required Curve doughShape;

    public void ResetMesh() => MyMesh.Clear();

    // The stretch phase prepares a dough in the frame that makes it, before its start hook.
    public override void Prepare()
    {
        Make();
        base.Prepare();
    }

    protected override void OnStart() => Make();

    void Make()
    {
        if (MyMesh.VertexCount > 0) return;

        var (grid, height) = (new PolarGrid(AngleNum, distanceDivisionNum), halfRadius * HeightPerRadius);
        MyMesh = grid.Build(Vector3.Up * doughShape.Evaluate(1) * height, (slot, rate) =>
            Vector3.OnCircle(grid.Degrees(slot)) * rate * halfRadius + Vector3.Up * (1 - doughShape.Evaluate(rate)) * height);
        ShowMesh();
    }
}
