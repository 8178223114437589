namespace Engine;

/// <summary>The plain shapes that code makes at run time. Each is one unit across.</summary>
public static class Primitives
{
    /// <summary>In the xy plane, facing -z.</summary>
    public static Mesh Quad { get; } = new()
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    public static Mesh Ball => field ??= MakeBall(slots: 20, rings: 6);

    /// <summary>A node in the scene with a ball's renderer and collider.</summary>
    public static Node Sphere()
    {
        var node = Scene.Create("Sphere");
        node.Add(new MeshRenderer { Mesh = Ball });
        node.Add(new SphereCollider());
        return node;
    }

    static Mesh MakeBall(int slots, int rings)
    {
        List<Vector3> normals = [];
        List<int> triangles = [];
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var slot = 0; slot < slots; slot++)
            {
                normals.Add(Vector3.OnCircle(slot * 360f / slots) * Maths.SinDeg(ring * 180f / rings)
                    + Vector3.Up * Maths.CosDeg(ring * 180f / rings));
                var (here, next) = (ring * slots + slot, ring * slots + (slot + 1) % slots);
                if (ring > 0) triangles.AddRange(here, here - slots, next - slots, here, next - slots, next);
            }
        }
        return new() { Vertices = [.. normals.Select(normal => normal / 2)], Normals = [.. normals], Triangles = [.. triangles] };
    }
}
