/*
 * Answers queries against a mesh triangle by triangle or, for overlaps and sweeps with Convex set,
 * as one hull; rays use the triangles in both cases. The tree picks candidates in the mesh's local
 * space, and the exact overlap and sweep tests then run on corners taken to world space. Reading
 * Bounds or WorldToLocal first calls CheckForChanges, which drops the cached values once the
 * mesh's ShapeVersion differs from the one last seen.
 */
namespace Engine;

/// <summary>
/// A mesh's triangles, hit from their front only. It follows the mesh as that deforms.
/// Bodies can lie on it but not be it, unless it is <see cref="Convex"/>.
/// </summary>
public sealed class MeshCollider : Collider
{
    readonly TriangleTree tree = new();
    int seenVersion;

    public Mesh? Mesh { get; set => Change(ref field, value); }

    /// <summary>Collides as the hull around the mesh.</summary>
    public bool Convex { get; set => Change(ref field, value); }

    internal bool IsEmpty => Mesh is not { VertexCount: > 0 };
    /// <summary>
    /// Without vertices there is no hull to search for a farthest point, so a ball of radius zero
    /// at the node takes its place.
    /// </summary>
    internal override Convex Shape =>
        IsEmpty ? Engine.Convex.Ball(Node.Position, 0) : Engine.Convex.Hull(Mesh!, Node.LocalToWorld);

    internal override bool Raycast(in Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        if (Mesh is null) return false;
        ref readonly var toLocal = ref WorldToLocal;
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var triangle = tree.Of(Mesh).Raycast(origin, direction, ref maxDistance);
        if (triangle < 0) return false;
        // The tree has set maxDistance to the hit's distance, which holds along the world ray too,
        // as the local direction was not normalised.
        hit = new(this, ray.At(maxDistance), WorldTriangle(triangle).Normal, maxDistance);
        return true;
    }

    internal override bool Overlaps(in Convex other, in Bounds otherBounds)
    {
        if (Mesh is null || Convex) return !IsEmpty && base.Overlaps(other, otherBounds);
        using var near = PooledList<int>.Rent();
        tree.Of(Mesh).Collect(otherBounds.Transformed(WorldToLocal), near.Items);
        foreach (var triangle in near.Items)
            if (WorldTriangle(triangle).Shape.Overlaps(other)) return true;
        return false;
    }

    internal override bool Sweep(in Convex moving, in Bounds path, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        if (Mesh is null || Convex) return !IsEmpty && base.Sweep(moving, path, direction, maxDistance, out hit);
        using var near = PooledList<int>.Rent();
        tree.Of(Mesh).Collect(path.Transformed(WorldToLocal), near.Items);
        foreach (var triangle in near.Items)
        {
            var face = WorldTriangle(triangle);
            // Faces that look along the motion are passed over, so a shape can leave through the
            // back of a surface.
            if (Vector3.Dot(face.Normal, direction) >= 0
                || !face.Shape.IsHitBy(moving, direction, out var point, out var normal, out var distance))
                continue;
            // Each hit shortens the reach for the triangles after it, so the nearest one is left
            // at the end.
            if (distance <= maxDistance) (hit, maxDistance) = (new(this, point, normal, distance), distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Brings the tree and the pose up to date, after which rays only read them and may be cast from any thread.</summary>
    internal void PrepareForRays()
    {
        if (Mesh is not null) tree.Of(Mesh);
        _ = WorldToLocal;
    }

    internal override void CheckForChanges()
    {
        if (Mesh is null || Mesh.ShapeVersion == seenVersion) return;
        // Noted before OnMoved, so that a read of Bounds during that call would find nothing new
        // and not start over.
        seenVersion = Mesh.ShapeVersion;
        OnMoved();
    }

    private protected override Bounds MeasureBounds() => (Mesh?.Bounds ?? default).Transformed(Node.LocalToWorld).Grown(1e-3f);

    Face WorldTriangle(int index)
    {
        var (a, b, c) = Mesh!.Corners(index);
        return new(Node.TransformPoint(a), Node.TransformPoint(b), Node.TransformPoint(c));
    }

    readonly record struct Face(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));
        public Convex Shape => Engine.Convex.Triangle(A, B, C);
    }
}
