using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Stands in the library's broad phase for a deforming mesh, and makes the contacts of the bodies that lie on it.
/// Contacts come from short rays down through a body's corners: they never catch on an inner edge, and cost little.
/// </summary>
sealed class MeshGround : IDynamicTreeProxy
{
    const float ProbeDepth = 0.6f, Headroom = 1, Skin = 0.01f;

    readonly ulong id = World.RequestId();
    readonly World world;
    readonly MeshCollider collider;

    public MeshGround(World world, MeshCollider collider)
    {
        (this.world, this.collider) = (world, collider);
        // The contacts' other side, which tells the colliders that land on it what they landed on.
        Body = world.CreateRigidBody();
        (Body.MotionType, Body.Tag) = (MotionType.Static, collider);
    }

    public MeshCollider Collider => collider;
    public Jitter2.Dynamics.RigidBody Body { get; }
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox => new(collider.Bounds.Min, collider.Bounds.Max + Vector3.Up * Headroom);

    /// <summary>Must come before a step, which casts its rays from several threads at once.</summary>
    public void Prepare() => collider.PrepareForRays();

    /// <returns>
    /// The speed that the body may fall at without passing the surface within this step, if it falls faster. It is left to the
    /// caller to brake the body, as other threads may be reading its velocity.
    /// </returns>
    public float? Support(RigidBodyShape shape, BodyLink link)
    {
        ref readonly var body = ref link.Twin.Data;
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
            world.RegisterContact(id, shape.ShapeId, Body, link.Twin, point - hit.Normal * gap * hit.Normal.Y, point, hit.Normal);
            if (shape is SphereShape) return null;
        }
        return clearance > Skin && clearance < fall ? -clearance / Time.Step : null;
    }
}
