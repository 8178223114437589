/*
 * Moves the dough's vertices while it is being stretched. A drag enters through AddPointForce,
 * which adds to vertVelocities and sets off the spring of the touched lines; the Stretch loop then
 * turns those velocities into positions frame by frame. Each update moves the vertices, fades the
 * springs, unfolds the rings and shows the result, in that order. Prepare must have run first, as
 * it fills the arrays indexed here by vertex.
 */
namespace Pizza;

public sealed partial class NeoDough
{
    const float SimulationSpeed = 15;
    const float FingerRadius = 1.5f;
    const float SpringBack = 0.15f;

    Routine? stretchCor;

    public override void StartStretch()
    {
        // Every tap starts the stretch again, so the old loop is stopped first; two loops would
        // move the vertices twice a frame.
        stretchCor?.Stop();
        stretchCor = StartRoutine(Stretch());
    }

    public override void EndStretch() => stretchCor?.Stop();

    public override int AddPointForce(
        TouchInfo info, float force, Vector3 pressurePoint, Vector3 stretchDirection, float holdSpeed) =>
        AddForceToVerts(info, pressurePoint, holdSpeed);

    int AddForceToVerts(TouchInfo info, Vector3 pressurePoint, float holdSpeed)
    {
        var contactPoint = Node.InverseTransformPoint(pressurePoint);
        var vigour = Maths.Clamp01(holdSpeed);
        var freeCount = 0;
        foreach (var vertex in DisplacedVerts)
        {
            var distance = Vector3.Distance(vertex.pos, contactPoint);
            var spread = Maths.Clamp01(vertex.pos.Length() * 0.125f);
            // The reach narrows as the dough widens: 2.5 at the centre, 1.425 at 4 units out, and
            // 0.35 from 8 units on.
            var reach = Maths.Lerp(2.5f, 0.35f, spread);
            if (distance > reach) continue;

            if (distance < FingerRadius)
            {
                if (info == TouchInfo.Moved && vertex.isFixed && --vertex.rubbingCount == 0) vertex.heightBuffer /= 2;
                vertex.Push(1 - distance / FingerRadius, RingRate(vertex));
            }
            var strength = vigour * (spread > 0.5f ? 90 : 40) + 20;
            // The push grows from nothing at the contact point to full strength at the edge of the
            // reach. A fixed vertex gets it too, but Move zeroes that velocity before using it.
            vertVelocities[vertex.index] += vertex.directionFromCenter * (distance / reach) * Time.Delta * strength;
            vertex.isTouched = true;
            if (vertex.isFixed) continue;

            freeCount++;
            if (LineOf(vertex) is { isShrink: false, isStretched: false } line) line.Shrink(SpringBack);
        }
        return freeCount;
    }

    IEnumerator<Wait> Stretch()
    {
        while (true)
        {
            yield return Wait.Frame;
            UpdateVerts(Time.Delta * SimulationSpeed);
        }
    }

    void UpdateVerts(float dt)
    {
        foreach (var vertex in DisplacedVerts) Move(vertex, ref vertVelocities[vertex.index], dt);
        foreach (var line in Stretcher.MyLineList) line.UpdateShrink();
        // Rings go from the inside out, so each is compared with a neighbour already corrected.
        // Ring 3 is the first because Unfold also reads ring - 2, and ring 0 has no slots.
        for (var slot = 0; slot < AngleNum; slot++)
            for (var ring = 3; ring <= distanceDivisionNum; ring++) Unfold(ring, slot);
        ShowVertices();
    }

    void Move(MyVerticesInfo vertex, ref Vector3 velocity, float dt)
    {
        var line = LineOf(vertex);
        if ((vertex.isFixed || vertex.isReachedIdeal) && !line.isShrink)
        {
            vertex.pos = Maths.Lerp(vertex.pos, vertex.RestingPos, Time.Delta * 3);
            velocity = Vector3.Zero;
            return;
        }
        if (vertex.isFixed) (vertex.isFixed, velocity) = (false, Vector3.Zero);

        // While its line shrinks, an outer vertex may move even beyond its target, so that the
        // spring can pull it back; an inner one out of range settles again at once.
        if (RingRate(vertex) >= 0.3f && line.isShrink || !vertex.IsOutOfRange())
        {
            var spring = line.isShrink ? line.springforce : 0;
            velocity = (velocity - (vertex.pos - initialVerts[vertex.index]) * spring * dt) * (1 - attenuation * dt);
            vertex.pos += velocity * dt;
            vertex.pos.Y = vertex.currentHeight + (vertex.isTouched ? vertex.heightBuffer : 0.001f);
            return;
        }

        if (RingRate(vertex) > 0.75f) vertex.currentHeight = vertex.idealHeight;
        vertex.pos = Maths.Lerp(vertex.pos, vertex.RestingPos, Time.Delta * 2);
        (vertex.isFixed, vertex.isReachedIdeal, velocity) = (true, true, Vector3.Zero);
        // With 40 slots and 15 rings this holds for indices 560 to 599, one vertex for every line.
        if (GetDistanceDivisionNum(vertex.index) == distanceDivisionNum - 1) line.isStretched = true;
    }

    /// <summary>Keeps a vertex outside its inner neighbour, and on its own side of the centre.</summary>
    void Unfold(int ring, int slot)
    {
        var vertex = DisplacedVerts[Grid.Index(ring, slot)];
        if (vertex.isFixed) return;

        var inner = DisplacedVerts[Grid.Index(ring - 1, slot)].pos.Flat;
        if (vertex.pos.Flat.Length() < inner.Length())
        {
            var gap = Vector3.Distance(inner, DisplacedVerts[Grid.Index(ring - 2, slot)].pos);
            vertex.pos = inner with { Y = vertex.pos.Y } + vertex.directionFromCenter * ((ring <= 11 ? 0.1f : 0.2f) * gap);
        }
        if (Vector3.Dot(vertex.pos.Flat.Normalized, vertex.directionFromCenter) < 0)
            vertex.pos = vertex.directionFromCenter * 0.15f;
    }

    DoughStretcher.LineInfo LineOf(MyVerticesInfo vertex) => Stretcher.MyLineList[GetAngleNum(vertex.index)];

    float RingRate(MyVerticesInfo vertex) => Maths.Clamp01(GetDistanceDivisionNum(vertex.index) / (float)distanceDivisionNum);
}
