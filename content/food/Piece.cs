namespace Pizza.Content;

/// <summary>How one piece of a topping looks, raw and baked.</summary>
public sealed class Piece(Func<Shape> raw, Material fresh, Material baked, Func<Shape>? bakedModel = null)
{
    // Pictures of recipes are painted from these meshes on another thread.
    readonly Lazy<Mesh> rawMesh = new(() => Textured(raw()));
    readonly Lazy<Mesh>? bakedMesh = bakedModel is null ? null : new(() => Textured(bakedModel()));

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

    static Mesh Textured(Shape shape)
    {
        var bounds = shape.Bounds;
        Mesh mesh = shape.MapUvs(point => (point - bounds.Min).XZ / bounds.Size.XZ);
        // A mesh works out its bounds on first use, which two threads must not do at once.
        _ = mesh.Bounds;
        return mesh;
    }
}
