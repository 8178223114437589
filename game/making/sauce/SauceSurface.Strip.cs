namespace Pizza;

// A surface can also be built from rows of points, as the cheese molder does.
public sealed partial class SauceSurface
{
    /// <summary>As <see cref="vertInfoNum"/>: the texture runs along the rows by distance, not by their count.</summary>
    public const int RowsByDistance = -1;

    /// <summary>The samples along each side of <see cref="BuildGrid"/>'s square.</summary>
    public const int GridSamples = 100;

    public float uScrollSpeed = 12;
    public float margin = 0.02f;

    readonly List<VertInfo> points = [];
    readonly StripMesh strip = new();
    int vertInfoNum;
    float xoffset;

    public Vector3 PivotPos { get; private set; }
    public bool IsMakeMesh => points.Count > 0;

    public void Init(Vector3 pivot, int vertInfoNum)
    {
        ResetMesh();
        (PivotPos, this.vertInfoNum) = (pivot, vertInfoNum);
    }

    public void ResetMesh()
    {
        points.Clear();
        strip.Clear();
        xoffset = 0;
    }

    public VertInfo GetPrevPointInfo() => points[^1];

    public void AddFirstPoint(VertInfo info) => SetFirstPoint(info);

    public void SetFirstPoint(VertInfo info)
    {
        points.Add(info);
        strip.AddRow(info.verticesList, margin, 0);
    }

    public void AddPoint(VertInfo info, bool isUpdate)
    {
        points.Add(info);
        CreateMesh();
        if (isUpdate) UpdateMesh();
    }

    public void UpdateMesh()
    {
        Renderer.Mesh = strip.Write();
        UpdateCollisionMesh(strip.Mesh);
    }

    public void ShowMesh() => UpdateMesh();

    public void ActivatePhysics()
    {
        UpdateCollisionMesh(strip.Mesh);
        Collider?.Convex = true;
    }

    /// <summary>Builds a square surface of 100 by 100 samples; a sample that gives nothing is left out of its row.</summary>
    /// <param name="sample">
    /// The vertex for a row's number and a point on the ground around the centre, asked for row by row, each from its first point.
    /// </param>
    public void BuildGrid(float size, Func<int, Vector3, Vector3?> sample)
    {
        Init(Vector3.Zero, GridSamples);
        for (var z = 0; z < GridSamples; z++)
        {
            var row = new VertInfo { verticesList = new(GridSamples) };
            for (var x = 0; x < GridSamples; x++)
            {
                row.xIndex = x;
                if (sample(z, GridPoint(size, x, z)) is { } vertex) row.verticesList.Add(vertex);
            }
            if (IsMakeMesh) AddPoint(row, isUpdate: false);
            else AddFirstPoint(row);
        }
        ShowMesh();
    }

    /// <summary>The point of <see cref="BuildGrid"/>'s square that a row's sample stands on, around the centre.</summary>
    public static Vector3 GridPoint(float size, int x, int row) =>
        new Vector3(x, 0, row) * (size / GridSamples) - new Vector3(size / 2).Flat;

    /// <summary>A layer draped over the dough and the table around it, instead of one cut from the dough's own mesh.</summary>
    public void MakeSurface(NeoDough myDough, bool isRemake)
    {
        var (centre, lift) = (Node.Position.Flat, Vector3.Up * (isRemake ? 0.06f : 0.04f));
        BuildGrid(11, (_, offset) =>
        {
            var ray = Ray.Down(centre + offset + Vector3.Up * 10);
            var found = Physics.Raycast(ray, out var hit, 100, Layers.Dough)
                || Physics.Raycast(ray, out hit, 100, Layers.DoughTable);
            return found ? hit.Point + lift - centre : null;
        });
        Node.Rotation = Quaternion.Identity;
        if (isRemake) Node.LocalPosition = new(0, 0.05f, 0);
        else InitTexture();
    }

    void CreateMesh()
    {
        strip.AddRow(points[^1].verticesList, margin, xoffset);
        xoffset = vertInfoNum == RowsByDistance
            ? xoffset + Vector3.Distance(points[^1].verticesList[0], points[^2].verticesList[0]) / uScrollSpeed
            : Maths.Clamp01(points.Count / (float)vertInfoNum);
    }

    /// <summary>One row of a strip.</summary>
    public sealed class VertInfo(Vector3 centerPos = default, Vector3 pointForward = default)
    {
        public Vector3 centerPos = centerPos, pointForward = pointForward;
        public int xIndex;
        public List<Vector3> verticesList = [];
    }
}
