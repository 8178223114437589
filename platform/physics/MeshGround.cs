using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Stands in the library's broad phase for a deforming mesh, and makes the contacts of the bodies that lie on it.
/// Contacts come from short rays down through a body's corners: they never catch on an inner edge, and cost little.
/// </summary>
sealed class MeshGround(MeshCollider collider) : IDynamicTreeProxy
{
    const float ProbeDepth = 0.6f, Headroom = 1, Skin = 0.01f;

    readonly ulong id = World.RequestId();

    public MeshCollider Collider => collider;
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox => new(collider.Bounds.Min, collider.Bounds.Max + Vector3.Up * Headroom);

    public void Support(World world, RigidBodyShape shape, BodyLink link)
    {
        ref var body = ref link.Twin.Data;
        var (centre, rotation) = ((Vector3)body.Position, (Quaternion)body.Orientation);
        var down = Vector3.Down.Rotated(Quaternion.Conjugate(rotation));
        var fall = MathF.Max(-body.Velocity.Y * Time.Step, 0);
        var clearance = float.PositiveInfinity;

        for (var corner = 0; corner < 8; corner++)
        {
            var outward = new Vector3((corner & 1) - 0.5f, (corner >> 1 & 1) - 0.5f, (corner >> 2) - 0.5f);
            shape.SupportMap(shape is SphereShape ? down : outward, out var local);
            var point = centre + ((Vector3)local).Rotated(rotation);
            if (!collider.Raycast(Ray.Down(point + Vector3.Up * ProbeDepth), ProbeDepth + fall + Skin, out var hit)) continue;

            var gap = hit.Distance - ProbeDepth;
            clearance = MathF.Min(clearance, gap);
            if (gap > Skin) continue;
            link.Ground = collider;
            world.RegisterContact(id, shape.ShapeId, world.NullBody, link.Twin,
                point - hit.Normal * gap * hit.Normal.Y, point, hit.Normal);
            if (shape is SphereShape) return;
        }

        // Brake a body that would pass the surface within this step, so that it lands on it instead.
        if (clearance > Skin && clearance < fall) body.Velocity.Y = -clearance / Time.Step;
    }
}
