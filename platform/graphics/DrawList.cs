using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One mesh to draw. Neighbours in a list that differ only in transform and tint can be drawn as instances.</summary>
public record struct DrawItem(Mesh Mesh, int Submesh, Material Material, Texture? Texture, Matrix4x4 Transform, Color Tint)
{
    public readonly bool CanJoin(in DrawItem other) =>
        Mesh == other.Mesh && Submesh == other.Submesh && Material == other.Material && Texture == other.Texture;
}

/// <summary>What one view shows, in the order in which the host draws it. The list is filled anew for every frame.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<long> keys = [];
    float depth;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Eye { get; private set; }

    /// <summary>How the view is turned; things that face it are turned alike.</summary>
    public Quaternion Facing { get; private set; }

    /// <summary>The renderer whose surface bounds the masked materials, if one is showing.</summary>
    public MeshRenderer? Mask { get; internal set; }

    internal float ShadowArea { get; set; }

    public void Fill(Camera camera)
    {
        Begin(camera.View * camera.Projection, camera.Node.Position, camera.Node.Rotation);
        foreach (var renderer in Renderer.Running)
            if (camera.Sees.Contains(renderer.Node.Layer) && renderer.Node.FindAbove<RectNode>() is null) Submit(renderer);
        Sort();
    }

    /// <summary>Meshes that sit among widgets, in screen pixels.</summary>
    public void Fill(ReadOnlySpan<Renderer> onCanvas)
    {
        const float HalfDepth = 2000;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -HalfDepth, HalfDepth);
        Begin(projection, (Screen.Size / 2).WithZ(-10 * HalfDepth), Quaternion.Identity);
        foreach (var renderer in onCanvas) Submit(renderer);
        Sort();
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 transform, Color tint, Texture? texture = null, int submesh = 0)
    {
        // Scenery goes front to back, to spare hidden pixels, and see-through things back to front; the rest is grouped by look.
        var rank = material.RenderQueue switch
        {
            Material.OpaqueQueue => (long)(depth * 16),
            >= Material.TransparentQueue => 0xFFFFF - (long)(depth * 16),
            _ => RuntimeHelpers.GetHashCode(mesh) ^ RuntimeHelpers.GetHashCode(material),
        };
        keys.Add((long)material.RenderQueue << 44 | (rank & 0xFFFFF) << 24 | (long)items.Count);
        items.Add(new(mesh, submesh, material, texture ?? material.MainTexture, transform, tint));
    }

    /// <summary>False when a box lies wholly beyond one side of the view.</summary>
    public bool Sees(in Bounds box)
    {
        var m = Matrix4x4.Transpose(ViewProjection);
        foreach (var side in (ReadOnlySpan<Vector4>)[m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z])
            if (Vector4.Dot(side, new(box.Center, 1)) + Vector3.Dot(Vector3.Abs(side.AsVector3()), box.Size / 2) < 0) return false;
        return true;
    }

    void Begin(in Matrix4x4 viewProjection, Vector3 eye, Quaternion facing)
    {
        items.Clear();
        keys.Clear();
        (ViewProjection, Eye, Facing, Mask, ShadowArea) = (viewProjection, eye, facing, null, 0);
    }

    void Submit(Renderer renderer)
    {
        depth = Vector3.Distance(Eye, renderer.Centre);
        renderer.Submit(this);
    }

    void Sort() => CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(items));
}
