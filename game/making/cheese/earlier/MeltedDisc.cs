namespace Pizza;

/// <summary>Melted cheese as a disc of spokes, which dips a little at its rim. It brings its own renderer and collider.</summary>
public abstract class MeltedDisc : BaseMeltedCheese
{
    const float RimDip = 0.01f;

    public int AngleNum = 30;
    public int DistanceDivisionNum = 10;

    protected Vector3[] vertices = [];

    public Mesh MyMesh { get; private set; } = new();

    public Node MyTrans => Node;

    /// <summary>The renderer, which holds the mesh that it draws.</summary>
    public MeshRenderer MeshFilter => field ??= Node.Get<MeshRenderer>();

    protected PolarGrid Grid => new(AngleNum, DistanceDivisionNum);

    public void ResetMesh()
    {
        vertices = [];
        MyMesh.Clear();
    }

    protected override void OnAttach()
    {
        Node.GetOrAdd<MeshRenderer>();
        Node.GetOrAdd<MeshCollider>();
    }

    /// <param name="spokeLength">Not asked for the last spoke, which closes the outline between its neighbours.</param>
    protected void CreateMesh(Func<int, float> spokeLength)
    {
        List<float> lengths = [.. Enumerable.Range(0, AngleNum - 1).Select(spokeLength)];
        lengths.Add((lengths[0] + lengths[^1]) / 2);
        MyMesh = Grid.Build(Vector3.Zero, (slot, rate) =>
            Vector3.OnCircle(Grid.Degrees(slot)) * lengths[slot] * rate + Vector3.Down * RimDip * PendrelEarsing.EaseByExp(rate));
        vertices = MyMesh.Vertices.ToArray();
        MeshFilter.Mesh = Node.Get<MeshCollider>().Mesh = MyMesh;
    }

    protected void ShowVertices()
    {
        MyMesh.Vertices = vertices;
        MyMesh.RecalculateNormals();
    }

    /// <param name="rise">How far the surface lies above the vertex.</param>
    protected bool FindSurface(int index, LayerMask layers, float reach, out float height, out float rise)
    {
        var point = MyTrans.Position + vertices[index];
        var isFound = Physics.Raycast(Ray.Down(point + Vector3.Up), out var hit, reach, layers);
        (height, rise) = (hit.Point.Y, hit.Point.Y - point.Y);
        return isFound;
    }
}
