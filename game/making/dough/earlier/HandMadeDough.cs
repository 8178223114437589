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

    // What the dome was built from.
    List<Vector3> vertices = [];
    List<Vector2> uvs = [];
    List<int> tris = [];
    List<LineInfo> lineList = [];

    /// <summary>Forgets what the dome was built from; the dome itself stays.</summary>
    public void ResetMesh()
    {
        vertices.Clear();
        uvs.Clear();
        tris.Clear();
    }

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
        lineList = [.. Enumerable.Range(0, AngleNum).Select(slot => new LineInfo(halfRadius, grid.Degrees(slot)))];
        MyMesh = grid.Build(Vector3.Up * doughShape.Evaluate(1) * height, (slot, rate) =>
        {
            var line = lineList[slot];
            line.currentDistance = rate * line.maxDistance;
            return Vector3.OnCircle(line.deg) * line.currentDistance + Vector3.Up * (1 - doughShape.Evaluate(rate)) * height;
        });
        (vertices, uvs, tris) = ([.. MyMesh.Vertices], [.. MyMesh.Uvs], [.. MyMesh.Triangles]);
        ShowMesh();
    }

    /// <summary>One ray of the dome, and how far out it was built.</summary>
    public sealed class LineInfo(float distance, float deg)
    {
        public readonly float maxDistance = distance, deg = deg;
        public float currentDistance;

        public float CurrentDistanceRate() => Maths.Clamp01(currentDistance / maxDistance);
    }
}
