namespace Pizza;

/// <summary>One layer of sauce: a thin mesh over the dough that shows its texture where its mask has been painted.</summary>
public sealed partial class SauceSurface : Component
{
    /// <summary>The mask that a new layer starts with.</summary>
    public Texture? _initial;

    Texture? paintMainTexture;

    public MeshRenderer Renderer => field ??= Node.Get<MeshRenderer>();

    MeshCollider? Collider => Node.Find<MeshCollider>();
    Material MyMat => Renderer.OwnMaterials[0];

    public void UpdateCollisionMesh(Mesh mesh) => Collider?.Mesh = mesh;

    public void UpdateCollisionState(bool isEnable) => Collider?.Enabled = isEnable;

    public void UpdateMainTexture(Texture texture) => MyMat.MainTexture = texture;

    public void UpdateRenderQueue(int queue) => MyMat.RenderQueue = queue;

    public void UpdateMat(Material material) => Renderer.SharedMaterial = material;

    public void Bake() => MyMat.Color = new(0.8f, 0, 0);

    public void Burn() => MyMat.Color = new(0.2f, 0, 0);

    /// <summary>Makes the layer from a mesh, over whose extent the textures are laid from above.</summary>
    public void UpdateMesh(Mesh mesh)
    {
        var (before, after) = (Vector2.Abs(mesh.Bounds.Min.XZ), mesh.Bounds.Max.XZ);
        mesh.Uvs = [.. mesh.Vertices.ToArray()
            .Select(vertex => Vector2.Clamp((vertex.XZ + before) / (before + after), Vector2.Zero, Vector2.One))];
        mesh.RecalculateNormals();
        Renderer.Mesh = mesh;
        InitTexture();
    }

    /// <summary>Gives the layer a mask of its own, the size of its material's.</summary>
    public void InitTexture()
    {
        if (MyMat.GetTexture(Material.MaskName) is not { } source) return;
        var start = _initial ?? source;
        // Sampled at the middles of pixels of its own size, a picture is its own copy, and copying it is far quicker.
        paintMainTexture = (start.Width, start.Height) == (source.Width, source.Height)
            ? new(source.Width, source.Height, start.CopyTo)
            : Texture.From(source.Width, source.Height, start.Sample);
        MyMat.SetTexture(Material.MaskName, paintMainTexture);
    }

    /// <summary>One stamp at a point of the world; nothing when that is not on the layer.</summary>
    public void Draw(Brush brush, Vector3 point)
    {
        if (Renderer.Mesh is { } mesh && MeshTools.UvAt(mesh, Node.InverseTransformPoint(point)) is { } uv)
            SetPaintMainData(brush, uv);
    }

    void SetPaintMainData(Brush brush, Vector2 uv)
    {
        if (paintMainTexture is not null) brush.Stamp(paintMainTexture, uv);
    }
}
