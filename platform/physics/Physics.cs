namespace Engine;

/// <summary>
/// Queries of the colliders as they are at the call. They hit triggers too, and a cast ignores a collider that it starts inside.
/// </summary>
public static class Physics
{
    const float Far = 1e5f;

    public static Vector3 Gravity => new(0, -30, 0);

    /// <summary>
    /// Casts a ray at a mesh and runs the simulation's contacts once on the calling thread, on a mesh and bodies of their own, so
    /// that neither the first frames nor the step in which food first lands wait for the compiler. It touches no collider and
    /// no state of the game.
    /// </summary>
    public static void Rehearse()
    {
        // Enough triangles for the tree to split them and sort them along an axis.
        var fan = new Mesh
        {
            Vertices = [Vector3.Zero, .. Enumerable.Range(0, 24).Select(i => new Vector3(MathF.Cos(i / 4f), 0, MathF.Sin(i / 4f)))],
            Triangles = [.. Enumerable.Range(1, 23).SelectMany(i => new[] { 0, i + 1, i })],
        };
        var distance = 10f;
        new TriangleTree().Of(fan).Raycast(new(0.3f, 1, 0.1f), new(0, -1, 0), ref distance);
        Simulation.Rehearse();
    }

    /// <summary>Bodies and triggers on these two layers pass through each other, for the rest of the run.</summary>
    public static void IgnoreCollisions(Layer a, Layer b) => PhysicsWorld.Current.Ignore(a, b);

    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = Far, LayerMask? layers = null)
    {
        hit = default;
        maxDistance = MathF.Min(maxDistance, Far);
        var inverse = Bounds.Reciprocal(ray.Direction);
        foreach (var collider in new Colliders(layers))
        {
            if (!collider.Bounds.IsCrossedBy(ray.Origin, inverse, maxDistance)
                || !collider.Raycast(ray, maxDistance, out var nearer))
                continue;
            (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    public static bool SphereCast(Ray ray, float radius, out RayHit hit, float maxDistance = Far, LayerMask? layers = null) =>
        Cast(Convex.Ball(ray.Origin, radius), ray.Direction, out hit, maxDistance, layers);

    public static bool BoxCast(
        Ray ray, Vector3 halfSize, Quaternion rotation, out RayHit hit, float maxDistance = Far, LayerMask? layers = null) =>
        Cast(Convex.Box(ray.Origin, halfSize, rotation), ray.Direction, out hit, maxDistance, layers);

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask? layers = null) =>
        Overlap(Convex.Ball(center, radius), layers);

    public static List<Collider> OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask? layers = null) =>
        Overlap(Convex.Box(center, halfSize, rotation), layers);

    public static bool CheckSphere(Vector3 center, float radius, LayerMask? layers = null) =>
        OverlapSphere(center, radius, layers).Count > 0;

    static bool Cast(in Convex shape, Vector3 direction, out RayHit hit, float maxDistance, LayerMask? layers)
    {
        hit = default;
        var (start, travel) = (shape.Bounds, direction * MathF.Min(maxDistance, Far));
        var path = start.Union(new(start.Min + travel, start.Max + travel));
        foreach (var collider in new Colliders(layers))
        {
            if (!collider.Bounds.Overlaps(path) || !collider.Sweep(shape, path, direction, maxDistance, out var nearer)) continue;
            (hit, maxDistance) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    static List<Collider> Overlap(in Convex shape, LayerMask? layers)
    {
        var bounds = shape.Bounds;
        List<Collider> found = [];
        foreach (var collider in new Colliders(layers))
            if (collider.Bounds.Overlaps(bounds) && collider.Overlaps(shape, bounds)) found.Add(collider);
        return found;
    }

    /// <summary>Walks the running colliders of some layers.</summary>
    struct Colliders(LayerMask? layers)
    {
        readonly PhysicsWorld world = PhysicsWorld.Current;
        uint remaining = (layers ?? LayerMask.DefaultRaycast).Bits;
        List<Collider>? layer;
        int index;

        public readonly Collider Current => layer![index];

        public readonly Colliders GetEnumerator() => this;

        public bool MoveNext()
        {
            for (index++; layer is null || index >= layer.Count; index = 0)
            {
                if (remaining == 0) return false;
                layer = world.OnLayer(BitOperations.TrailingZeroCount(remaining));
                remaining &= remaining - 1;
            }
            return true;
        }
    }
}
