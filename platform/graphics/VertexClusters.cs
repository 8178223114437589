namespace Engine;

/// <summary>
/// Simplifies a mesh by snapping its vertices to a grid of cubes over its bounds: the vertices of one material that share a cube,
/// face up or down alike and are of about one colour become one at their mean, and the triangles that collapse go. The result is
/// stretched back over the bounds, which the means would shrink.
/// </summary>
public static class VertexClusters
{
    const int ShadeLevels = 4;

    /// <param name="cellsAcross">How many cubes span the longest side of the bounds.</param>
    public static Mesh Merge(Mesh mesh, int cellsAcross)
    {
        var (vertices, normals, uvs, colors) =
            (mesh.Vertices.ToArray(), mesh.Normals.ToArray(), mesh.Uvs.ToArray(), mesh.Colors.ToArray());
        var (hasNormals, hasUvs, hasColors) =
            (normals.Length == vertices.Length, uvs.Length == vertices.Length, colors.Length == vertices.Length);
        var bounds = mesh.Bounds;
        var cell = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / cellsAcross;
        if (!(cell > 0)) return mesh.Clone();

        Dictionary<(int Submesh, int X, int Y, int Z, int Facing, int Shade), int> clusters = [];
        List<Cluster> sums = [];
        var clusterOf = new int[vertices.Length];
        List<int> triangles = [];
        HashSet<(int, int, int)> kept = [];
        var triangleIndices = mesh.Triangles;
        var ends = new int[mesh.SubmeshCount];
        for (var submesh = 0; submesh < mesh.SubmeshCount; submesh++)
        {
            // A vertex may serve more than one material; each run gets its own clusters, so that the runs stay apart.
            Array.Fill(clusterOf, -1);
            kept.Clear();
            var (start, end) = mesh.Submesh(submesh).GetOffsetAndLength(triangleIndices.Length);
            for (var i = start; i < start + end; i += 3)
            {
                var (a, b, c) = (Join(triangleIndices[i]), Join(triangleIndices[i + 1]), Join(triangleIndices[i + 2]));
                if (a == b || b == c || c == a || !kept.Add(Rotated(a, b, c))) continue;
                triangles.AddRange([a, b, c]);
            }
            ends[submesh] = triangles.Count;

            int Join(int vertex)
            {
                if (clusterOf[vertex] >= 0) return clusterOf[vertex];
                var cube = (vertices[vertex] - bounds.Min) / cell;
                var key = (submesh, (int)cube.X, (int)cube.Y, (int)cube.Z, hasNormals ? Facing(normals[vertex]) : 0,
                    hasColors ? Shade(colors[vertex]) : 0);
                if (!clusters.TryGetValue(key, out var index))
                {
                    clusters[key] = index = sums.Count;
                    sums.Add(new());
                }
                var sum = sums[index];
                sum.Count++;
                sum.Position += vertices[vertex];
                if (hasNormals) sum.Normal += normals[vertex];
                if (hasUvs) sum.Uv += uvs[vertex];
                if (hasColors) sum.Color += colors[vertex];
                return clusterOf[vertex] = index;
            }
        }

        Vector3[] means = [.. sums.Select(sum => sum.Position / sum.Count)];
        var shrunk = Bounds.Around(means);
        var stretch = bounds.Size / Vector3.Max(shrunk.Size, new(1e-6f));
        var simple = new Mesh
        {
            Vertices = [.. means.Select(mean => bounds.Center + (mean - shrunk.Center) * stretch)],
            Normals = hasNormals ? [.. sums.Select(sum => Normalized(sum.Normal))] : [],
            Uvs = hasUvs ? [.. sums.Select(sum => sum.Uv / sum.Count)] : [],
            Colors = hasColors ? [.. sums.Select(sum => sum.Color * (1f / sum.Count))] : [],
            Triangles = [.. triangles],
        };
        if (ends.Length > 1) simple.SubmeshEnds = ends;
        return simple;
    }

    // The top and the bottom of a thin piece can share a cube, but must not meet in the middle with their light cancelled out.
    static int Facing(Vector3 normal) => normal.Y < 0 ? 1 : 0;

    // Stripes and rims of another colour would blur into their neighbours, so only like colours meet.
    static int Shade(Color color) =>
        Level(color.R) * (ShadeLevels + 1) * (ShadeLevels + 1) + Level(color.G) * (ShadeLevels + 1) + Level(color.B);

    static int Level(float channel) => (int)(Maths.Clamp01(channel) * ShadeLevels);

    // The same triangle, whichever corner it is listed from.
    static (int, int, int) Rotated(int a, int b, int c) =>
        a < b && a < c ? (a, b, c) : b < c ? (b, c, a) : (c, a, b);

    static Vector3 Normalized(Vector3 normal) => normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.Up;

    sealed class Cluster
    {
        public int Count;
        public Vector3 Position, Normal;
        public Vector2 Uv;
        public Color Color;
    }
}
