/*
 * Gives a ball its world-space shape and its own ray test, both worked out afresh from the node's
 * transform.
 */
namespace Engine;

/// <summary>A ball, which grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;
    public Vector3 Center { get; set => Change(ref field, value); }

    internal float WorldRadius =>
        Vector3.Abs(Node.WorldScale) is var scale ? Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) : 0;
    internal override Convex Shape => Convex.Ball(Node.TransformPoint(Center), WorldRadius);

    internal override bool Raycast(in Ray ray, float maxDistance, out RayHit hit)
    {
        var (centre, radius) = (Node.TransformPoint(Center), WorldRadius);
        var along = Vector3.Dot(centre - ray.Origin, ray.Direction);
        // Half the chord is taken off the distance to the point nearest the centre: radius 1,
        // centre 5 ahead gives 4. A miss yields NaN, which fails both comparisons below.
        var entry = along - MathF.Sqrt(radius * radius - Vector3.DistanceSquared(ray.At(along), centre));
        hit = new(this, ray.At(entry), (ray.At(entry) - centre) / radius, entry);
        return entry > 0 && entry <= maxDistance;
    }
}
