namespace Pizza;

/// <summary>
/// The dough of the game: a disc whose every vertex has a target on the ordered outline. The stretching is in its other file.
/// </summary>
public sealed partial class NeoDough : BaseDough
{
    const float CrustHeight = 0.55f;

    /// <summary>The radius that maps onto the outline; the rim, at 1, stops a little inside it.</summary>
    const float OutlineRadius = 1.1f;

    const int DirectionRing = 4;

    public int AngleNum = 40;
    public int distanceDivisionNum = 15;
    public float halfRadius = 1;

    /// <summary>The height of the stretched dough from the centre (0) to the outline (1).</summary>
    public required Curve edgeCurve;

    /// <summary>How quickly a pushed vertex slows down.</summary>
    public float attenuation;

    public required BaseEffect steamEffect;

    Vector3[] initialVerts = [], vertVelocities = [], shownVerts = [];

    public int MyAngleNum => AngleNum;
    public int DistanceDivisionNum => distanceDivisionNum;
    public int MaxVertsCount => DisplacedVerts.Length;
    public MyVerticesInfo[] DisplacedVerts { get; private set; } = [];
    public PolarGrid Grid => new(AngleNum, distanceDivisionNum);
    public float UnitformScale => 1;

    DoughStretcher Stretcher => field ??= Node.Get<DoughStretcher>();
    DoughBaker Baker => field ??= Node.Get<DoughBaker>();

    /// <summary>
    /// The line that a vertex springs back with. It is one ahead of the vertex's slot, the centre being vertex 0.
    /// </summary>
    public int GetAngleNum(int index) => index % AngleNum;

    /// <summary>A vertex's ring counted from 0, except that the last slot of a ring counts to the next.</summary>
    public int GetDistanceDivisionNum(int index) => index / AngleNum;

    public int GetEdgeIndex(int slot) => Math.Clamp(slot, 0, AngleNum - 1) + (distanceDivisionNum - 1) * AngleNum;

    public int GetDistanceDivisionIndex(float distanceRate) => (int)(distanceDivisionNum * distanceRate);

    public int DegToAngleIndex(int deg) =>
        (int)MathF.Round(Maths.Clamp01((deg < 0 ? deg + 360 : deg) % 360 / 360f) * (AngleNum - 1));

    /// <summary>
    /// The centre and the inner rings as they lie now: flat at height 0, or with their depth and raised by
    /// <paramref name="addDepth"/>.
    /// </summary>
    public Mesh GetMiniMesh(float distanceRate, bool hasDepth, float addDepth)
    {
        var inner = Grid with { Rings = GetDistanceDivisionIndex(distanceRate) };
        var vertices = MyMesh.Vertices[..inner.VertexCount].ToArray();
        foreach (ref var vertex in vertices.AsSpan()) vertex.Y = hasDepth ? vertex.Y + addDepth : 0;
        return new() { Vertices = vertices, Triangles = inner.Triangles() };
    }

    /// <summary>Finds every vertex's target by casting along its ray at the outline.</summary>
    public override void Prepare()
    {
        initialVerts = MyMesh.Vertices.ToArray();
        (vertVelocities, shownVerts) = (new Vector3[initialVerts.Length], new Vector3[initialVerts.Length]);
        DisplacedVerts = new MyVerticesInfo[initialVerts.Length];
        DisplacedVerts[0] = new(0, initialVerts[0]) { edgeRate = edgeCurve.Evaluate(0) };
        DisplacedVerts[0].idealPos.Y += 0.1f;

        for (var slot = 0; slot < AngleNum; slot++)
        {
            var direction = initialVerts[Grid.Index(DirectionRing, slot)].Flat.Normalized;
            var found = Physics.SphereCast(new Ray(Vector3.Zero, direction), 0.2f, out var hit, 100, Layers.StretchJudgement);
            for (var ring = 1; ring <= distanceDivisionNum; ring++)
            {
                var index = Grid.Index(ring, slot);
                DisplacedVerts[index] = AimVertex(index, direction, found ? hit.Point : null);
            }
        }
    }

    public override void UpdateMesh(Mesh newMesh)
    {
        base.UpdateMesh(newMesh);
        foreach (var vertex in DisplacedVerts)
        {
            vertex.pos = newMesh.Vertices[vertex.index];
            vertex.currentHeight = vertex.pos.Y;
        }
    }

    /// <summary>Gives the mesh the positions of <see cref="DisplacedVerts"/>.</summary>
    public void ShowVertices()
    {
        foreach (var vertex in DisplacedVerts) shownVerts[vertex.index] = vertex.pos;
        MyMesh.Vertices = shownVerts;
        MyMesh.RecalculateNormals();
    }

    public override void PrepareBake(float bakeDuration) => Baker.PrepareBake(this, bakeDuration);

    public override void Bake(float timer) => Baker.Bake(this, timer);

    public void StopBaking() => Baker.StopBaking();

    public override void OnComplete()
    {
        if (OrderManager.Instance.starJudgement.currentStar == 0) steamEffect.UpdateColor(Color.Black);
        steamEffect.Play();
    }

    protected override void OnCreate() => Make();

    void Make()
    {
        MyMesh = Stretcher.CreateMesh(Vector3.Zero, halfRadius, AngleNum, distanceDivisionNum);
        ShowMesh();
    }

    MyVerticesInfo AimVertex(int index, Vector3 direction, Vector3? outlinePoint)
    {
        var start = initialVerts[index];
        var reach = Maths.Clamp01(start.Flat.Length() / OutlineRadius);
        var vertex = new MyVerticesInfo(index, start) { directionFromCenter = direction, edgeRate = edgeCurve.Evaluate(reach) };
        if (outlinePoint is { } target)
        {
            var isLumpy = reach < 0.8f && Rng.Value() < 0.3f;
            vertex.heightBuffer = isLumpy ? Rng.Range(0, 0.1f) : 0;
            vertex.idealHeight = vertex.edgeRate * CrustHeight;
            vertex.idealPos = (target * reach) with { Y = start.Y };
            vertex.maxDistance = Vector3.Distance(vertex.idealPos, start);
        }
        if (start.Y > 0) vertex.idealPos.Y += 0.1f;
        return vertex;
    }

    /// <summary>The state of one vertex, in the mesh's space.</summary>
    public sealed class MyVerticesInfo(int index, Vector3 start)
    {
        public readonly int index = index;
        public Vector3 pos = start, idealPos = start, directionFromCenter;
        public float currentHeight = start.Y, idealHeight, edgeRate, maxDistance;

        /// <summary>A small lump, which rubbing halves once.</summary>
        public float heightBuffer;

        public int rubbingCount = 20;
        public bool isFixed, isTouched, isReachedIdeal;

        /// <summary>Where the vertex rests once it has arrived.</summary>
        public Vector3 RestingPos => idealPos with { Y = currentHeight + heightBuffer };

        public bool IsOutOfRange() => Vector3.Dot((pos - idealPos).Normalized, directionFromCenter) >= 0;

        /// <summary>Presses the vertex towards its final height; the crust gives way faster than the middle.</summary>
        public void Push(float rate, float ringRate) =>
            currentHeight =
                Maths.Lerp(currentHeight, idealHeight, ringRate > 0.6f ? Time.Delta * 13 * rate * 5 : Time.Delta * 30 * rate);
    }
}
