/*
 * Drives vertices outwards to their targets and flattens them under the finger, keeping height
 * apart from the sideways movement. AimVertex sets the target and final height, Push adds velocity
 * and eases currentHeight, and Move writes that height over pos.Y last, so idealPos.Y is not what
 * shows.
 */
namespace Pizza;

/// <summary>
/// The second dough. It has no spring, is pressed flat by the finger, and is harder to reach the wider it gets.
/// </summary>
public sealed class NewDough : SnappingDough
{
    const float CrustHeight = 0.6f;

    protected override bool WaitsAFrame => true;

    protected override void AimVertex(MyVerticesInfo vertex, Vector3? target)
    {
        vertex.idealPos = (target ?? vertex.initialPos) with { Y = vertex.initialPos.Y };
        if (target is not null)
            (vertex.idealHeight, vertex.maxDistance) =
                (vertex.edgeRate * CrustHeight, Vector3.Distance(vertex.idealPos, vertex.pos));
        if (vertex.initialPos.Y > 0) vertex.idealPos.Y += 0.2f;
    }

    protected override bool Push(MyVerticesInfo vertex, TouchInfo info, float distance, float impulse)
    {
        // At lengths 0, 4 and 8 the reach is FullReach, halfway to 0.5, and 0.5.
        var reach = Maths.Lerp(FullReach, 0.5f, vertex.pos.Length() * 0.125f);
        if (distance > reach) return false;

        vertex.velocity += vertex.directionFromCenter * (distance / reach) * impulse;
        if (distance < FingerRadius) vertex.currentHeight = Maths.Lerp(vertex.currentHeight, vertex.idealHeight, Time.Delta * 20);
        return true;
    }

    protected override void Move(MyVerticesInfo vertex, float dt)
    {
        if (!vertex.isFixed && vertex.IsOutOfRange())
        {
            vertex.isFixed = true;
            if (vertex.idealHeight > 0.1f) vertex.currentHeight = vertex.idealHeight;
        }

        // A fixed vertex is put back on its target at each call, so pushed velocity no longer
        // moves it, though pressing can still change its height.
        if (vertex.isFixed) vertex.pos = vertex.idealPos;
        else vertex.Drift(attenuation, dt);
        vertex.pos.Y = vertex.currentHeight;
    }
}
