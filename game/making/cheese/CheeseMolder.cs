namespace Pizza;

/// <summary>
/// Keeps the melted cheese inside the crust. When baking starts it builds a surface that lies high everywhere but over the
/// inner dough; its material hides whatever cheese is below it.
/// </summary>
public sealed class CheeseMolder : Component
{
    const float Size = 16, InnerRate = 0.8f;
    const float PitHeight = -2, RimHeight = 0.75f;
    const int RowsAFrame = 10;

    public required Material molderMat;
    public required Template sauceSurfacePrefab;

    /// <summary>Carries the collider of the inner dough, and is active only until the surface is built.</summary>
    public required Node miniMeshTrans;

    SauceSurface? sauceSurface;
    GroundAhead? ground;

    public void PrepareBake()
    {
        MakeMolder();
        sauceSurface?.Renderer.Enabled = true;
    }

    /// <summary>
    /// Casts the rays down onto the dough, a few rows a frame, while the pizza rests in the oven before it bakes, so that the
    /// first frame of baking casts fewer of them. They are taken only if the dough is still where and as it was.
    /// </summary>
    public void CastAhead()
    {
        ground?.Casting?.Stop();
        var ahead = ground = new(Still());
        ahead.Casting = StartRoutine(Survey(Node.Position, ahead));
    }

    public void MakeMolder()
    {
        miniMeshTrans.Get<MeshCollider>().Mesh = ((NeoDough)CookingManager.Instance.MyDough)
            .GetMiniMesh(InnerRate, hasDepth: false, addDepth: 0);
        MakeSurface();
        miniMeshTrans.Active = false;
    }

    public void MakeSurface()
    {
        var centre = Node.Position;
        var surveyed = ground is { } ahead && ahead.Over == Still() ? ahead : null;
        ground?.Casting?.Stop();
        ground = null;

        // The grid asks for its points row by row, each row from its first point.
        var point = 0;
        sauceSurface = sauceSurfacePrefab.Instantiate().Get<SauceSurface>();
        sauceSurface.BuildGrid(Size, (row, offset) =>
        {
            var index = point++;
            var ray = RayAt(centre, offset);
            if (Physics.Raycast(ray, out _, 100, Layers.DoughMolder)) return offset with { Y = PitHeight };
            var below = surveyed is not null && index < surveyed.Rows * SauceSurface.GridSamples
                ? surveyed.Heights[index]
                : HeightBelow(ray);
            if (below is not { } height) return null;
            return offset with { Y = row == 0 ? PitHeight : MathF.Max(height, RimHeight) };
        });
        sauceSurface.Node.SetParent(Node);
        sauceSurface.Node.LocalPosition = Vector3.Zero;

        var renderer = sauceSurface.Renderer;
        (renderer.ReceivesShadows, renderer.CastsShadows, renderer.SharedMaterial, renderer.Enabled) =
            (false, false, molderMat, false);
        sauceSurface.UpdateCollisionState(false);
    }

    static Ray RayAt(Vector3 centre, Vector3 offset) => Ray.Down(centre + offset + Vector3.Up * 10);

    /// <summary>The height of the dough or the table below, which is all that the rays ahead ask.</summary>
    static float? HeightBelow(Ray ray) =>
        Physics.Raycast(ray, out var hit, 100, Layers.Dough | Layers.DoughTable) ? hit.Point.Y : null;

    /// <summary>
    /// What those rays depend on besides the table, which stays: where the molder stands, and the dough's place and shape.
    /// </summary>
    Ground Still()
    {
        var dough = CookingManager.Instance.MyDough.Node;
        var shape = dough.Find<MeshCollider>()?.Mesh;
        return new(Node.Position, dough.LocalToWorld, shape, shape?.ShapeVersion ?? 0);
    }

    IEnumerator<Wait> Survey(Vector3 centre, GroundAhead ahead)
    {
        const int Samples = SauceSurface.GridSamples;
        for (var row = 0; row < Samples; row++)
        {
            for (var x = 0; x < Samples; x++)
                ahead.Heights[row * Samples + x] = HeightBelow(RayAt(centre, SauceSurface.GridPoint(Size, x, row)));
            ahead.Rows = row + 1;
            if (row % RowsAFrame == RowsAFrame - 1) yield return Wait.Frame;
        }
    }

    /// <summary>Where the molder stood, and the dough's pose, collider mesh and that mesh's version.</summary>
    readonly record struct Ground(Vector3 Centre, Matrix4x4 Dough, Mesh? Shape, int Version);

    /// <summary>The rays cast so far, and what they were cast over.</summary>
    sealed class GroundAhead(Ground over)
    {
        public readonly float?[] Heights = new float?[SauceSurface.GridSamples * SauceSurface.GridSamples];
        public Ground Over => over;
        public Routine? Casting { get; set; }
        public int Rows { get; set; }
    }
}
