using System.Runtime.InteropServices;

namespace Pizza.Content;

/// <summary>
/// A vertex-coloured model in the making. Each step changes the shape itself and returns it, so <see cref="Copy"/> one that is
/// needed twice. It converts to a <see cref="Mesh"/> wherever one is wanted.
/// </summary>
public sealed partial class Shape
{
    record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

    readonly List<Vertex> vertices = [];
    readonly List<int> triangles = [], submeshEnds = [];

    public int TriangleCount => triangles.Count / 3;
    public Bounds Bounds => Bounds.Around([.. vertices.Select(vertex => vertex.Position)]);

    Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public static implicit operator Mesh(Shape shape) => shape.ToMesh();

    /// <summary>A new shape made of copies of the parts.</summary>
    public static Shape Merge(params IEnumerable<Shape> parts) => new Shape().Add(parts);

    /// <summary>A new shape made of a part for each index.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => Merge(Enumerable.Range(0, count).Select(part));

    /// <summary>Takes in copies of the parts.</summary>
    public Shape Add(params IEnumerable<Shape> parts)
    {
        foreach (var part in parts)
        {
            foreach (var index in part.triangles) triangles.Add(vertices.Count + index);
            vertices.AddRange(part.vertices);
        }
        return this;
    }

    /// <summary>
    /// What is added from here on takes the renderer's next material. Copies of the shape have one material again.
    /// </summary>
    public Shape NextMaterial()
    {
        submeshEnds.Add(triangles.Count);
        return this;
    }

    public Shape Copy() => Merge(this);

    public Shape Move(float x, float y, float z) => Move(new(x, y, z));

    public Shape Move(Vector3 by)
    {
        foreach (ref var vertex in Vertices) vertex.Position += by;
        return this;
    }

    /// <summary>Turns about the origin by Euler angles. Turning by -90 about x stands a lying shape up to face -z.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Shape Transform(in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in Vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
        }
        return matrix.GetDeterminant() < 0 ? Rewind() : this;
    }

    /// <summary>Moves the middle of the bounds to the origin.</summary>
    public Shape Centre() => Move(-Bounds.Center);

    /// <summary>Adds the shape's mirror image across x = 0.</summary>
    public Shape Mirror() => Add(Copy().Scale(-1, 1, 1));

    /// <summary>A new shape made of copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Copy().Turn(0, 360f * i / count, 0));

    /// <summary>A new shape made of copies, each a step further.</summary>
    public Shape Repeat(int count, Vector3 step) => Many(count, i => Copy().Move(step * i));

    /// <summary>Makes the faces show from the other side.</summary>
    public Shape InsideOut()
    {
        foreach (ref var vertex in Vertices) vertex.Normal = -vertex.Normal;
        return Rewind();
    }

    public Shape Deform(Func<Vector3, Vector3> move)
    {
        foreach (ref var vertex in Vertices) vertex.Position = move(vertex.Position);
        return Smooth();
    }

    /// <summary>Pushes the surface about by smooth noise with <paramref name="frequency"/> lumps to a unit.</summary>
    public Shape Roughen(float amount, float frequency, int seed = 0)
    {
        float Push(Vector3 point, int axis) => Noise.Perlin(point * frequency + new Vector3(seed * 7.3f + axis * 19.7f)) * 2 - 1;
        return Deform(point => point + new Vector3(Push(point, 0), Push(point, 1), Push(point, 2)) * amount);
    }

    public Shape Paint(Color color) => Paint((_, _, _) => color);

    /// <summary>Colours each vertex by its position.</summary>
    public Shape Paint(Func<Vector3, Color> color) => Paint((position, _, _) => color(position));

    /// <summary>Colours each vertex by its position, its normal and its colour so far.</summary>
    public Shape Paint(Func<Vector3, Vector3, Color, Color> color)
    {
        foreach (ref var vertex in Vertices) vertex.Color = color(vertex.Position, vertex.Normal, vertex.Color);
        return this;
    }

    /// <summary>Colours from the lowest point to the highest.</summary>
    public Shape Gradient(Color bottom, Color top)
    {
        var (min, max) = Bounds;
        return Paint(point => bottom.Mix(top, Maths.InverseLerp(min.Y, max.Y, point.Y)));
    }

    /// <summary>Blends cloudy patches of a colour in.</summary>
    public Shape Mottle(Color color, float frequency, float strength = 1) =>
        Paint((point, _, old) =>
            old.Mix(color, strength * Maths.SmoothStep(0.45f, 0.75f, Noise.Perlin(point * frequency + new Vector3(3.3f)))));

    /// <summary>The convex outline, in x and z, of the shadow that light along a direction throws on the ground.</summary>
    public Vector2[] Shadow(Vector3 light)
    {
        const int Corners = 20;
        var points = vertices.ConvertAll(vertex => (vertex.Position - light * (vertex.Position.Y / light.Y)).XZ);
        return Array.ConvertAll(Outline.Circle(1, Corners), outwards =>
        {
            var furthest = points[0];
            foreach (var point in points)
                if (Vector2.Dot(point - furthest, outwards) > 0) furthest = point;
            return furthest;
        });
    }

    public Shape MapUvs(Func<Vector3, Vector2> uv)
    {
        foreach (ref var vertex in Vertices) vertex.Uv = uv(vertex.Position);
        return this;
    }

    /// <summary>Lays a texture on from above, centred on the origin, one repeat to <paramref name="size"/> units.</summary>
    public Shape PlanarUvs(float size) => MapUvs(point => point.XZ / size + new Vector2(0.5f));

    /// <summary>Works the normals out afresh from the faces.</summary>
    public Shape Smooth()
    {
        var all = Vertices;
        foreach (ref var vertex in all) vertex.Normal = default;
        for (var i = 0; i < triangles.Count; i += 3)
        {
            ref Vertex a = ref all[triangles[i]], b = ref all[triangles[i + 1]], c = ref all[triangles[i + 2]];
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            a.Normal += normal;
            b.Normal += normal;
            c.Normal += normal;
        }
        foreach (ref var vertex in all)
            vertex.Normal = vertex.Normal.Length() is var length and > 0 ? vertex.Normal / length : Vector3.Up;
        return this;
    }

    public Mesh ToMesh() => new()
    {
        Vertices = CollectionsMarshal.AsSpan(vertices.ConvertAll(vertex => vertex.Position)),
        Normals = CollectionsMarshal.AsSpan(vertices.ConvertAll(vertex => vertex.Normal)),
        Colors = CollectionsMarshal.AsSpan(vertices.ConvertAll(vertex => vertex.Color)),
        Uvs = CollectionsMarshal.AsSpan(vertices.ConvertAll(vertex => vertex.Uv)),
        Triangles = CollectionsMarshal.AsSpan(triangles),
        SubmeshEnds = submeshEnds.Count > 0 ? (int[])[.. submeshEnds, triangles.Count] : [],
    };

    Shape Rewind()
    {
        for (var i = 0; i < triangles.Count; i += 3) (triangles[i], triangles[i + 1]) = (triangles[i + 1], triangles[i]);
        return this;
    }

    int AddVertex(Vector3 position, Color color, Vector3 normal = default)
    {
        vertices.Add(new(position, normal, color));
        return vertices.Count - 1;
    }

    void AddTriangle(int a, int b, int c)
    {
        Vector3 first = vertices[a].Position, second = vertices[b].Position, third = vertices[c].Position;
        if (first != second && second != third && third != first) triangles.AddRange(a, b, c);
    }
}
