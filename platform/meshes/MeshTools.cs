/*
 * Combine appends every part's transformed vertices to shared lists and renumbers the triangles to
 * match. Slice runs Clip twice, the second time with the plane reversed, and its pieces carry only
 * positions, triangles and recalculated normals. UvAt searches the triangles in order and blends
 * the corner coordinates of the first one that holds the point.
 */
namespace Engine;

/// <summary>Joining meshes, cutting them, and finding texture coordinates on them.</summary>
public static class MeshTools
{
    /// <param name="asSubmeshes">Whether each part keeps a material of its own.</param>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Transform)> parts, bool asSubmeshes = false)
    {
        List<Vector3> vertices = [], normals = [];
        List<Vector2> uvs = [];
        List<Color> colors = [];
        List<int> triangles = [], ends = [];
        foreach (var (mesh, transform) in parts)
        {
            // Must run before this part's vertices are added, while vertices.Count is still where
            // they will start: after 24 vertices, index 2 becomes 26.
            foreach (var index in mesh.Triangles) triangles.Add(vertices.Count + index);
            ends.Add(triangles.Count);
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                vertices.Add(Vector3.Transform(mesh.Vertices[i], transform));
                // Streams that a part lacks are filled in, so every list keeps one entry per
                // vertex.
                normals.Add(mesh.Normals.IsEmpty ? Vector3.Up : Vector3.TransformNormal(mesh.Normals[i], transform).Normalized);
                uvs.Add(mesh.Uvs.IsEmpty ? default : mesh.Uvs[i]);
                colors.Add(mesh.Colors.IsEmpty ? Color.White : mesh.Colors[i]);
            }
        }
        return new()
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            Triangles = [.. triangles],
            SubmeshEnds = asSubmeshes ? [.. ends] : [],
        };
    }

    /// <summary>The parts of a mesh in front of a plane and behind it, open along the cut.</summary>
    public static (Mesh Front, Mesh Back) Slice(Mesh mesh, Plane plane) =>
        (Clip(mesh, plane), Clip(mesh, new(-plane.Normal, -plane.D)));

    /// <summary>The texture coordinate at a point of the mesh's space; none when the point lies on no triangle.</summary>
    public static Vector2? UvAt(Mesh mesh, Vector3 point)
    {
        const float Slack = 1e-3f, MaxHeight = 0.05f;
        for (var triangle = 0; triangle < mesh.Triangles.Length / 3; triangle++)
        {
            var (a, b, c) = mesh.Corners(triangle);
            var normal = Vector3.Cross(b - a, c - a);
            // u and v are the weights of b and c, and a takes the rest. A triangle without area
            // divides zero by zero, and the NaN fails the inside test.
            var u = Vector3.Dot(Vector3.Cross(point - a, c - a), normal) / normal.LengthSquared();
            var v = Vector3.Dot(Vector3.Cross(b - a, point - a), normal) / normal.LengthSquared();
            var isInside = u >= -Slack && v >= -Slack && u + v <= 1 + Slack;
            // The normal is not of length 1, so the dot product is the height times its length,
            // and the limit is scaled alike.
            if (!isInside || MathF.Abs(Vector3.Dot(point - a, normal)) > MaxHeight * normal.Length()) continue;
            var corners = mesh.Triangles.Slice(triangle * 3, 3);
            return mesh.Uvs[corners[0]] * (1 - u - v) + mesh.Uvs[corners[1]] * u + mesh.Uvs[corners[2]] * v;
        }
        return null;
    }

    static Mesh Clip(Mesh mesh, Plane plane)
    {
        List<Vector3> vertices = [];
        List<int> triangles = [];
        for (var triangle = 0; triangle < mesh.Triangles.Length / 3; triangle++)
        {
            var (a, b, c) = mesh.Corners(triangle);
            var first = vertices.Count;
            foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
            {
                var (before, after) = (Plane.DotCoordinate(plane, from), Plane.DotCoordinate(plane, to));
                if (before >= 0) vertices.Add(from);
                // The distances' signs differ only when the edge truly crosses, so a corner on the
                // plane is not added twice. Distances 1 and -3 put the cut a quarter of the way
                // along.
                if (before * after < 0) vertices.Add(Vector3.Lerp(from, to, before / (before - after)));
            }
            // Fans out from the first kept vertex, which preserves the winding. Cutting off one
            // corner leaves four vertices and so two triangles; fewer than three vertices give
            // none.
            for (var i = first + 2; i < vertices.Count; i++) triangles.AddRange(first, i - 1, i);
        }
        var kept = new Mesh { Vertices = [.. vertices], Triangles = [.. triangles] };
        kept.RecalculateNormals();
        return kept;
    }
}
