namespace Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>The width of the soft shadow that lies right below the mesh; 0 for none.</summary>
    public float ContactShadow { get; set; }

    internal override Vector3 Centre => Node.TransformPoint(Mesh?.Bounds.Center ?? default);

    internal override void Submit(DrawList list)
    {
        if (Mesh is not { Triangles.Length: > 0 } || SharedMaterials is not [var first, ..] materials) return;
        if (first.Surface == Surface.Mask) list.Mask = this;
        if (first.Surface == Surface.Mask || !list.Sees(Mesh.Bounds.Transformed(Node.LocalToWorld))) return;

        for (var submesh = 0; submesh < Mesh.SubmeshCount; submesh++)
            list.Add(Mesh, materials[Math.Min(submesh, materials.Length - 1)], Node.LocalToWorld, Color.White, MainTextureOverride, submesh);
        if (CastsShadows && ContactShadow > 0) ContactShadows.Add(list, Node.Position, ContactShadow * Node.WorldScale.X);
    }
}
