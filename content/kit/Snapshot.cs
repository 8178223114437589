namespace Pizza.Content;

/// <summary>
/// Photographs a model, without perspective, into a sprite that it fills. Nothing is built or painted until the sprite is shown.
/// </summary>
public sealed record Snapshot(int Width, int Height)
{
    public Snapshot(int size) : this(size, size) { }

    /// <summary>Degrees that the view looks down: 0 sees the side that faces -z, 90 the top.</summary>
    public float Pitch { get; init; } = 30;

    public float Yaw { get; init; }

    /// <summary>The width of the cocoa outline in pixels.</summary>
    public float Outline { get; init; }

    /// <summary>For a bare mesh; a node's renderers bring their own.</summary>
    public float Gloss { get; init; } = 0.4f;

    /// <summary>The part of the model that fills the picture; all of it when none.</summary>
    public Bounds? Focus { get; init; }

    public Sprite Of(Func<Mesh> mesh) => Take(() => [new(mesh(), .., new Material { Gloss = Gloss }, Matrix4x4.Identity)]);

    /// <summary>Pictures the opaque meshes in a tree, which need not be in the scene.</summary>
    public Sprite OfNode(Func<Node> root) => Take(() => [.. Parts(root())]);

    static IEnumerable<Rasteriser.Part> Parts(Node node)
    {
        if (node.Find<MeshRenderer>() is { Enabled: true, Mesh: { } mesh, SharedMaterials: var materials }
            && materials is [{ Blending: Blending.Opaque }, ..])
        {
            for (var i = 0; i < mesh.SubmeshCount; i++)
                yield return new(mesh, mesh.Submesh(i), ForPhotograph(materials[Math.Min(i, materials.Length - 1)]), node.LocalToWorld);
        }
        foreach (var child in node.Children)
            foreach (var part in child.Active ? Parts(child) : []) yield return part;
    }

    /// <summary>
    /// A fleeting picture keeps no pixels, but would keep them once photographed: the photograph samples a copy of it instead,
    /// which goes with the photograph.
    /// </summary>
    static Material ForPhotograph(Material material)
    {
        if (material.MainTexture is not { IsFleeting: true } fleeting) return material;
        var copy = material.Clone();
        copy.MainTexture = new(fleeting.Width, fleeting.Height, fleeting.CopyTo) { Repeats = fleeting.Repeats };
        return copy;
    }

    Sprite Take(Func<Rasteriser.Part[]> parts) => new(new Texture(Width, Height, pixels =>
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Euler(Pitch, Yaw, 0)));
        Rasteriser.Part[] seen = [.. parts().Select(part => part with { Pose = part.Pose * view })];
        var frame = Focus?.Transformed(view) ?? Bounds.Around(
            [.. seen.SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex, part.Pose)))]);

        var rasteriser = new Rasteriser(Width, Height, frame, margin: Focus is null ? Outline + 2 : 0);
        foreach (var part in seen) rasteriser.Draw(part);
        rasteriser.Develop(pixels, Outline);
    }));
}
