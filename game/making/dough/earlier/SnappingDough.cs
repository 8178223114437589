/*
 * Keeps one record per mesh vertex and lets touches and time move it. Prepare builds the records
 * from the mesh cloned in OnCreate, AddPointForce offers each one to the subclass's Push, and the
 * routine begun by StartStretch passes each to Move every frame, then writes the positions back to
 * the mesh. Until Prepare has run the record array is empty, so touches push nothing and
 * stretching moves nothing.
 */
namespace Pizza;

/// <summary>
/// What the earlier doughs share: they stretch the mesh that their renderer came with, a vertex that passes its target snaps
/// onto it, and baking swaps a material. The oven takes only a <see cref="NeoDough"/>.
/// </summary>
public abstract class SnappingDough : BaseDough
{
    protected const float FingerRadius = 1.5f, FullReach = 2.5f;

    const float SimulationSpeed = 15;

    public required Material bakedMat;
    public required Curve edgeCurve;
    public required BaseEffect steamEffect;

    /// <summary>Without it, the attenuation follows from the scale and the mass from the volume.</summary>
    public bool useManualSetting = true;

    public float attenuation, volume;

    /// <summary>
    /// Runs parallel to MyVerts: index i is the same vertex in both. UpdateVerts refills it each
    /// frame instead of allocating a new array.
    /// </summary>
    Vector3[] shownVerts = [];
    Routine? stretchCor;

    public MyVerticesInfo[] MyVerts { get; private set; } = [];
    public float UnitformScale => 1;

    protected abstract bool WaitsAFrame { get; }

    /// <summary>
    /// Averages the three axis values and maps them to a damping rate. At scale 1 on every axis the
    /// mean is 1 and the result (1 - 0.1) * 2 = 1.8; at scale 3 the mean is 2 and the result 1.6.
    /// </summary>
    public float Dampening()
    {
        static float Excess(float scale) => scale > 1 ? scale - 1 : scale;

        var meanScale = (Excess(Node.LocalScale.X) + Excess(Node.LocalScale.Y) + Excess(Node.LocalScale.Z)) / 3;
        return (1 - meanScale / 10) * 2;
    }

    public override void Prepare()
    {
        shownVerts = MyMesh.Vertices.ToArray();
        MyVerts = Array.ConvertAll(shownVerts, start =>
        {
            // Reach both samples the edge curve and scales the outline point, so a vertex 0.5 from
            // the centre aims halfway to the outline. Beyond 1 it stays at 1, and a missed outline
            // stays null through the multiplication.
            var reach = Maths.Clamp01(start.Flat.Length());
            var vertex = new MyVerticesInfo(start) { edgeRate = edgeCurve.Evaluate(reach) };
            AimVertex(vertex, FindOutline(vertex.directionFromCenter) * reach);
            return vertex;
        });

        if (!useManualSetting) (attenuation, Node.Get<RigidBody>().Mass) = (Dampening(), volume * 10);
    }

    public override int AddPointForce(
        TouchInfo info, float force, Vector3 pressurePoint, Vector3 stretchDirection, float holdSpeed)
    {
        var contactPoint = Node.InverseTransformPoint(pressurePoint);
        // Per second this is 15 for a still hold, 30 at holdSpeed 0.5 and at most 45.
        var impulse = (Maths.Clamp01(holdSpeed) * 30 + 15) * Time.Delta;
        var pushed = 0;
        foreach (var vertex in MyVerts)
            if (Push(vertex, info, Vector3.Distance(vertex.pos, contactPoint), impulse)) pushed++;
        return pushed;
    }

    public override void StartStretch()
    {
        // Stops a running routine first, since two at once would advance each vertex twice a
        // frame.
        stretchCor?.Stop();
        stretchCor = StartRoutine(Stretch());
    }

    public override void EndStretch() => stretchCor?.Stop();

    public override void Bake()
    {
        Node.Get<MeshRenderer>().SharedMaterial = bakedMat;
        foreach (var spawner in Node.FindAllInChildren<BaseToppingSpawner>()) spawner.Bake();
    }

    public override void OnComplete() => steamEffect.Play();

    protected override void OnCreate()
    {
        // Deforms a clone, so the mesh that the renderer came with keeps its shape.
        MyMesh = Node.Get<MeshRenderer>().Mesh?.Clone() ?? new();
        ShowMesh();
    }

    /// <param name="target">None when the vertex's ray misses the outline.</param>
    protected abstract void AimVertex(MyVerticesInfo vertex, Vector3? target);

    /// <returns>Whether the vertex counts as pushed.</returns>
    protected abstract bool Push(MyVerticesInfo vertex, TouchInfo info, float distance, float impulse);

    protected abstract void Move(MyVerticesInfo vertex, float dt);

    /// <summary>
    /// Casts from the world origin, not from the dough's node. A vertex straight above or below the
    /// centre has no direction to cast along and gets null.
    /// </summary>
    static Vector3? FindOutline(Vector3 direction) =>
        direction != Vector3.Zero
            && Physics.SphereCast(new Ray(Vector3.Zero, direction), 0.2f, out var hit, 100, Layers.StretchJudgement)
            ? hit.Point
            : null;

    IEnumerator<Wait> Stretch()
    {
        if (WaitsAFrame) yield return Wait.Frame;
        while (true)
        {
            UpdateVerts(Time.Delta * SimulationSpeed);
            yield return Wait.Frame;
        }
    }

    void UpdateVerts(float dt)
    {
        for (var i = 0; i < MyVerts.Length; i++)
        {
            Move(MyVerts[i], dt);
            shownVerts[i] = MyVerts[i].pos;
        }

        MyMesh.Vertices = shownVerts;
        MyMesh.RecalculateNormals();
    }

    /// <summary>The state of one vertex, in the mesh's space.</summary>
    public sealed class MyVerticesInfo(Vector3 start)
    {
        public readonly Vector3 initialPos = start, directionFromCenter = start.Flat.Normalized;
        public Vector3 pos = start, idealPos, velocity;
        public float currentHeight = start.Y, idealHeight, heightBuffer, edgeRate, springforce, maxDistance;
        public int rubbingCount = 15;
        public bool isFixed;

        /// <summary>
        /// Measures how far the vertex lies past its target along its outward direction. With the
        /// target at 2, a vertex at 1.5 gives -0.5 and is in range, while one at exactly 2 gives 0
        /// and is out.
        /// </summary>
        public bool IsOutOfRange() => Vector3.Dot(pos - idealPos, directionFromCenter) >= 0;

        /// <summary>
        /// Pulls the vertex back towards its initial position, damps the speed, and only then moves
        /// it by the new velocity. With springforce 0 it merely coasts to rest.
        /// </summary>
        public void Drift(float attenuation, float dt)
        {
            velocity = (velocity - (pos - initialPos) * springforce * dt) * (1 - attenuation * dt);
            pos += velocity * dt;
        }
    }
}
