namespace Pizza.Content;

/// <summary>How one piece of a topping looks, raw and baked.</summary>
public sealed class Piece(Func<Shape> raw, Material fresh, Material baked, Func<Shape>? bakedModel = null)
{
    public Material Baked => baked;

    /// <summary>Whether the oven changes the model, and not only its material.</summary>
    public bool ChangesShape => bakedModel is not null;

    /// <summary>The width of its shadow over its own. A ring has none, as it would show through the hole.</summary>
    public float Shadow { get; init; } = 1.2f;

    public Mesh RawMesh => field ??= Textured(raw());
    public Mesh BakedMesh => field ??= bakedModel is null ? RawMesh : Textured(bakedModel());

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
        return shape.MapUvs(point => (point - bounds.Min).XZ / bounds.Size.XZ);
    }
}
