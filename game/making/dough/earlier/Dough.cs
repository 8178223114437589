/*
 * Gives each vertex that has a target a lumpy resting place, lets pushes drive it outwards, and
 * locks it there once IsOutOfRange holds. AimVertex sets the target, Push adds velocity and
 * spring, and Move carries the vertex on or fixes it. From then on Push adds no velocity and
 * counts rubs instead, until Smooth takes the lump away.
 */
namespace Pizza;

/// <summary>The first dough. It springs back after a push, arrives lumpy, and is smoothed by rubbing.</summary>
public class Dough : SnappingDough
{
    const float SpringBack = 0.17f, SpringFade = 0.05f;

    protected override bool WaitsAFrame => false;

    protected override void AimVertex(MyVerticesInfo vertex, Vector3? target)
    {
        if (target is not { } point) return;

        vertex.heightBuffer = Rng.Range(0, 0.25f);
        vertex.idealPos = point with { Y = vertex.edgeRate * 0.5f + vertex.heightBuffer };
        vertex.maxDistance = Vector3.Distance(vertex.idealPos, vertex.pos);
    }

    protected override bool Push(MyVerticesInfo vertex, TouchInfo info, float distance, float impulse)
    {
        if (distance > FullReach) return false;

        if (vertex.isFixed)
        {
            // Comparing with exactly zero makes this happen once, as further rubs take the count
            // below it.
            if (info == TouchInfo.Moved && distance < FingerRadius && --vertex.rubbingCount == 0) Smooth(vertex);
            return false;
        }

        vertex.velocity += vertex.directionFromCenter * (distance / FullReach) * impulse;
        if (info == TouchInfo.Moved) vertex.springforce = SpringBack;
        return true;
    }

    protected override void Move(MyVerticesInfo vertex, float dt)
    {
        if (vertex.isFixed) return;

        if (vertex.IsOutOfRange())
        {
            (vertex.pos, vertex.isFixed) = (vertex.idealPos, true);
            return;
        }

        vertex.Drift(attenuation, dt);
        vertex.springforce = MathF.Max(vertex.springforce - dt * SpringFade, 0);
        var remaining = Vector3.Distance(vertex.idealPos, vertex.pos) / vertex.maxDistance;
        vertex.pos.Y = Maths.Lerp(vertex.initialPos.Y, vertex.idealPos.Y + 0.2f, remaining);
    }

    static void Smooth(MyVerticesInfo vertex)
    {
        // AimVertex added the lump to idealPos, so taking it off leaves edgeRate * 0.5. Move skips
        // fixed vertices, so pos has to be set here as well.
        vertex.idealPos.Y -= vertex.heightBuffer;
        vertex.pos = vertex.idealPos;
        PendrelVibration.Instance.LightVibrate();
    }
}
