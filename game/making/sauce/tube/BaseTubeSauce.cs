/*
 * Turns a series of positions and directions into cross-sections, which StripMesh joins into one
 * ribbon. Init clears the stroke and sets its width; AddFirstPoint then lays the opening ring, and
 * each AddPoint adds another and shows the mesh. For the oven, PrepareBake notes whether the dough
 * has cheese, and that flag decides whether Bake lifts the ribbon at once or Baking raises it
 * gradually.
 */
namespace Pizza;

/// <summary>One stroke of a squeeze bottle: a ribbon that grows ring by ring, and climbs above the cheese in the oven.</summary>
public sealed class BaseTubeSauce : BaseTopping
{
    public enum GlueType { Plane, Semicircle, Box }

    const int SemicircleVertices = 10;
    /// <summary>
    /// BakedHeight lies just above CheeseHeight, so a ribbon set to it fails the height test in
    /// Baking and stays put.
    /// </summary>
    const float CheeseHeight = 0.33f, BakedHeight = 0.331f;

    /// <summary>
    /// Must not change within a stroke, since StripMesh needs rows of equal length: Plane gives 2
    /// vertices, Semicircle 10 and Box none.
    /// </summary>
    public GlueType type = GlueType.Semicircle;
    public float lineWidth;

    /// <summary>How fast the texture would run along the ribbon. A stroke keeps its texture still.</summary>
    public float uScrollSpeed = 12;

    public float margin = 0.02f;

    readonly List<MeshInfo> points = [];
    readonly StripMesh strip = new();
    bool hasCheese;

    public bool IsMakeMesh => points.Count > 0;

    public void Init(float lineWidth)
    {
        this.lineWidth = lineWidth;
        ResetMesh();
    }

    public void ResetMesh()
    {
        points.Clear();
        strip.Clear();
    }

    /// <summary>
    /// Needs at least one ring, so ask IsMakeMesh first.
    /// </summary>
    public Vector3 GetPrevPos() => points[^1].centerPos;

    /// <summary>The ribbon's cross-section at a point.</summary>
    public MeshInfo GetInfo(Vector3 centerPos, Vector3 forward)
    {
        // Half the width to one side of the centre, given a forward of length one.
        var side = forward.Rotated(Quaternion.Euler(0, -90, 0)) * lineWidth * 0.5f;
        var ring = new MeshInfo(centerPos, forward);
        if (type == GlueType.Plane)
            ring.verticesList.AddRange(
                centerPos + side, centerPos + forward.Rotated(Quaternion.Euler(0, 90, 0)) * lineWidth * 0.5f);
        // The angles run from 0 to -162 degrees in steps of 18, so the arc stops one step before
        // -180.
        for (var i = 0; type == GlueType.Semicircle && i < SemicircleVertices; i++)
            ring.verticesList.Add(centerPos + side.Rotated(Quaternion.Euler(forward * (-180f * i / SemicircleVertices))));
        return ring;
    }

    public void AddFirstPoint(Vector3 point, Vector3 forward) => SetFirstPoint(GetInfo(point, forward));

    /// <summary>
    /// A single ring has no triangles, so the mesh is left unwritten until AddPoint.
    /// </summary>
    public void SetFirstPoint(MeshInfo ring) => AddPolygon(ring);

    public void AddPoint(Vector3 position, Vector3 forward)
    {
        AddPolygon(GetInfo(position, forward));
        UpdateMesh();
    }

    public override void PrepareBake()
    {
        base.PrepareBake();
        hasCheese = CookingManager.Instance.MyDough.HasTopping(ToppingType.Cheese);
    }

    public override void Bake()
    {
        if (!hasCheese) Node.Position = Node.Position with { Y = BakedHeight };
    }

    public override void Baking(float timer, float dt)
    {
        if (!hasCheese || Node.Position.Y > CheeseHeight) return;
        // Climbs 0.1 a second: from 0.30 it passes 0.33 after about 0.3 seconds and is then set to
        // 0.331.
        var height = Node.Position.Y + 0.1f * dt;
        Node.Position = Node.Position with { Y = height > CheeseHeight ? BakedHeight : height };
    }

    void AddPolygon(MeshInfo ring)
    {
        points.Add(ring);
        strip.AddRow(ring.verticesList, margin, 0);
    }

    void UpdateMesh() => OwnRenderer.Mesh = strip.Write();

    /// <summary>One ring of the ribbon, in world coordinates.</summary>
    public sealed class MeshInfo(Vector3 centerPos, Vector3 pointForward = default)
    {
        public readonly Vector3 centerPos = centerPos, pointForward = pointForward;
        public readonly List<Vector3> verticesList = [];
    }
}
