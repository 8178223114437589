namespace Pizza.Content;

/// <summary>How one piece of a topping looks, raw and baked.</summary>
public sealed class Piece(Func<Shape> raw, Material fresh, Material baked, Func<Shape>? bakedModel = null)
{
    // Pieces lie by the hundred on a pizza. Out of the oven they are shown a few dozen pixels wide, where a build with three
    // quarters of the points on its curves looks the same, and half of them would show corners. In the last views they are
    // smaller still, and the build with half looks the same even with its vertices merged to a few pixels apart, over a grid
    // the coarser the smaller the piece.
    const float MiddleDetail = 0.75f, CoarseDetail = 0.5f, MiddleBelow = 120, CoarseBelow = 32, TinyBelow = 28;
    const int CoarseCells = 5, TinyCells = 3;

    // Pictures of recipes are painted from these meshes on another thread.
    readonly Lazy<Mesh> rawMesh = new(() => Built(raw));
    readonly Lazy<Mesh>? bakedMesh = bakedModel is null ? null : new(() => Built(bakedModel));

    public Material Baked => baked;

    /// <summary>Whether the oven changes the model, and not only its material.</summary>
    public bool ChangesShape => bakedMesh is not null;

    /// <summary>The width of its shadow over its own. A ring has none, as it would show through the hole.</summary>
    public float Shadow { get; init; } = 1.2f;

    public Mesh RawMesh => rawMesh.Value;
    public Mesh BakedMesh => (bakedMesh ?? rawMesh).Value;

    /// <summary>A new copy of the raw model.</summary>
    public Shape Model() => raw();

    /// <summary>Shows the piece on a node, with its shadow.</summary>
    public MeshRenderer Show(Node node, bool isBaked = false)
    {
        var mesh = isBaked ? BakedMesh : RawMesh;
        Material[] materials = [.. Enumerable.Repeat(isBaked ? baked : fresh, mesh.SubmeshCount)];
        return node.Add(new MeshRenderer
        {
            Mesh = mesh,
            SharedMaterials = materials,
            ContactShadow = (mesh.Bounds.Size.X + mesh.Bounds.Size.Z) / 2 * Shadow,
        });
    }

    /// <summary>The model's mesh, with the stand-ins that a renderer shows while it is small on screen.</summary>
    internal static Mesh Built(Func<Shape> model)
    {
        var mesh = Textured(model());
        var middle = Textured(Detail.Coarsely(MiddleDetail, model));
        var half = Textured(Detail.Coarsely(CoarseDetail, model));
        var (coarse, tiny) = (Merged(half, CoarseCells), Merged(half, TinyCells));
        // A stand-in is worth it with a quarter fewer triangles than the model, and fewer than the stand-in before it.
        var finer = mesh;
        ReadOnlySpan<(Mesh, float)> standIns = [(middle, MiddleBelow), (coarse, CoarseBelow), (tiny, TinyBelow)];
        foreach (var (standIn, below) in standIns)
        {
            if (standIn.SubmeshCount != mesh.SubmeshCount || standIn.Triangles.Length >= mesh.Triangles.Length * 3 / 4
                || standIn.Triangles.Length >= finer.Triangles.Length) continue;
            (finer.Coarse, finer.CoarseBelow) = (standIn, below);
            finer = standIn;
        }
        return mesh;
    }

    static Mesh Merged(Mesh mesh, int cellsAcross)
    {
        var merged = Detail.Ready(VertexClusters.Merge(mesh, cellsAcross));
        merged.ShadesAtVertices = true;
        return merged;
    }

    static Mesh Textured(Shape shape)
    {
        var bounds = shape.Bounds;
        return Detail.Ready(shape.MapUvs(point => (point - bounds.Min).XZ / bounds.Size.XZ));
    }
}
