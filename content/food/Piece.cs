namespace Pizza.Content;

/// <summary>How one piece of a topping looks, raw and baked.</summary>
public sealed class Piece(Func<Shape> raw, Material fresh, Material baked, Func<Shape>? bakedModel = null)
{
    // Pieces lie by the hundred on a pizza that the last views show small: there a coarser build looks the same, even with its
    // vertices merged to a few pixels apart.
    const float CoarseDetail = 0.5f, CoarseBelow = 32;
    const int CoarseCells = 5;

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

    static Mesh Built(Func<Shape> model)
    {
        var mesh = Textured(model());
        var coarse = Ready(VertexClusters.Merge(Textured(Detail.Coarsely(CoarseDetail, model)), CoarseCells));
        if (coarse.SubmeshCount == mesh.SubmeshCount && coarse.Triangles.Length < mesh.Triangles.Length * 3 / 4)
            (mesh.Coarse, mesh.CoarseBelow) = (coarse, CoarseBelow);
        return mesh;
    }

    static Mesh Textured(Shape shape)
    {
        var bounds = shape.Bounds;
        return Ready(shape.MapUvs(point => (point - bounds.Min).XZ / bounds.Size.XZ));
    }

    // A mesh works out its bounds on first use, which two threads must not do at once.
    static Mesh Ready(Mesh mesh)
    {
        _ = mesh.Bounds;
        return mesh;
    }
}
