/*
 * Lets queries hit a node's box: a ray is clipped against the box's three pairs of faces in local
 * space, while overlaps and sweeps use the base class's tests on the world-space Shape.
 */
namespace Engine;

/// <summary>A box in its node's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;
    public Vector3 Center { get; set => Change(ref field, value); }

    internal override Convex Shape =>
        Convex.Box(Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Center) * Node.LocalToWorld);

    internal override bool Raycast(in Ray ray, float maxDistance, out RayHit hit)
    {
        ref readonly var toLocal = ref WorldToLocal;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        // The direction is not normalised after the transform, so distances along it still count
        // in the world ray's units under any scale.
        var inverse = Bounds.Reciprocal(Vector3.TransformNormal(ray.Direction, toLocal));
        Vector3 first = (-Size / 2 - origin) * inverse, second = (Size / 2 - origin) * inverse;
        Vector3 near = Vector3.MinNative(first, second), far = Vector3.MaxNative(first, second);
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));

        hit = default;
        // A ray from inside the box has its entry behind it, and so misses.
        if (entry <= 0 || entry > maxDistance || entry > MathF.Min(far.X, MathF.Min(far.Y, far.Z))) return false;
        var axis = entry == near.X ? Node.Right : entry == near.Y ? Node.Up : Node.Forward;
        hit = new(this, ray.At(entry), Vector3.Dot(axis, ray.Direction) < 0 ? axis : -axis, entry);
        return true;
    }
}
