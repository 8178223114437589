namespace Pizza.Content;

/// <summary>Puts meshes into the scene. Build a mesh once and keep it: any number of nodes can show it.</summary>
public static class Modelling
{
    static readonly Mesh ShadowQuad = Shape.Quad(1, 1);

    /// <summary>Shows a mesh on a new child; matt unless a material is given.</summary>
    public static MeshRenderer Model(this Node parent, string name, Mesh mesh, Material? material = null, Vector3 at = default) =>
        parent.Child(name, at).Show(mesh, material);

    /// <summary>Shows a mesh on the node itself.</summary>
    public static MeshRenderer Show(this Node node, Mesh mesh, Material? material = null) =>
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Materials.Matt });

    /// <summary>Lays a soft shadow on the ground.</summary>
    public static MeshRenderer BlobShadow(this Node parent, float width, float depth, Vector3 at = default)
    {
        var shadow = parent.Model("Shadow", ShadowQuad, Materials.BlobShadow, at + Vector3.Up * 0.02f);
        shadow.Node.LocalScale = new(width, 1, depth);
        return shadow;
    }
}
