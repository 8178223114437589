namespace Pizza;

/// <summary>Builds the unstretched dome of dough and keeps the state of its rays, which spring back as wholes.</summary>
public sealed class DoughStretcher : Component
{
    public float MaxHeight = 1;

    // What the last disc was built from.
    List<Vector3> vertices = [];
    List<Vector2> uvs = [];
    List<int> tris = [];

    public List<LineInfo> MyLineList { get; private set; } = [];

    public Mesh CreateMesh(Vector3 centerPos, float halfRadius, int angleNum, int distanceDivisionNum)
    {
        var grid = new PolarGrid(angleNum, distanceDivisionNum);
        MyLineList = [.. Enumerable.Range(0, angleNum).Select(slot => new LineInfo(halfRadius, grid.Degrees(slot)))];
        var mesh = grid.Build(centerPos with { Y = MaxHeight }, (slot, rate) =>
        {
            var line = MyLineList[slot];
            line.currentDistance = rate * line.maxDistance;
            var height = Maths.Lerp(MaxHeight, 0, PendrelEarsing.EaseByExp(line.CurrentDistanceRate()));
            return Vector3.OnCircle(line.deg) * line.currentDistance + Vector3.Up * height;
        });
        (vertices, uvs, tris) = ([.. mesh.Vertices], [.. mesh.Uvs], [.. mesh.Triangles]);
        return mesh;
    }

    /// <summary>Forgets what the disc was built from. The lines stay, since the dough goes on springing back with them.</summary>
    public void ResetMesh()
    {
        vertices.Clear();
        uvs.Clear();
        tris.Clear();
    }

    /// <summary>The dough moves its own vertices, so there is nothing to rebuild here.</summary>
    public void UpdateMesh() { }

    /// <summary>One ray of the disc.</summary>
    public sealed class LineInfo(float maxDistance, float deg)
    {
        const float SpentSpring = 0.05f;

        public readonly float maxDistance = maxDistance, deg = deg;
        public float currentDistance, springforce;
        public bool isShrink;

        /// <summary>The ray's outer vertex has reached the outline, so it never springs back again.</summary>
        public bool isStretched;

        public float CurrentDistanceRate() => Maths.Clamp01(currentDistance / maxDistance);

        public void Shrink(float springforce) => (isShrink, this.springforce) = (true, springforce);

        public void UpdateShrink()
        {
            if (!isShrink) return;
            springforce = Maths.Lerp(springforce, 0, Time.Delta * 3);
            isShrink = springforce >= SpentSpring;
        }
    }
}
