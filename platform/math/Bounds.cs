/*
 * Keeps a box as two corners and works out centre and size on demand. Nothing checks that Min lies
 * below Max, so whoever builds a box must see to it. Ray tests take a direction already inverted
 * by Reciprocal.
 */
namespace Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a zero-sized box at the origin, which Union still counts as a point.
        if (points.IsEmpty) return default;
        Vector3 min = points[0], max = min;
        foreach (var point in points) (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return new(min, max);
    }

    public Bounds Union(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>One over a direction, kept finite so that a ray along a box's face gives no NaN.</summary>
    internal static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.ClampNative(Vector3.One / direction, new(-1e20f), new(1e20f));

    internal bool IsCrossedBy(Vector3 origin, Vector3 reciprocal, float maxDistance)
    {
        Vector3 first = (Min - origin) * reciprocal, second = (Max - origin) * reciprocal;
        // Clamping near to 0 rejects boxes behind the origin and gives entry 0 from inside; faces
        // 2 and 4 ahead give entry 2.
        Vector3 near = Vector3.MaxNative(Vector3.MinNative(first, second), default), far = Vector3.MaxNative(first, second);
        var entry = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        return Vector3.GreaterThanOrEqualAll(far, new(entry)) && entry <= maxDistance;
    }

    /// <summary>The box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Size / 2;
        var center = Vector3.Transform(Center, m);
        // Absolute values make every half axis add to the reach: a unit half-cube turned 45° about
        // Y reaches 1.41 along X.
        var reach = Vector3.Abs(m.X.AsVector3()) * half.X
            + Vector3.Abs(m.Y.AsVector3()) * half.Y + Vector3.Abs(m.Z.AsVector3()) * half.Z;
        return new(center - reach, center + reach);
    }
}
