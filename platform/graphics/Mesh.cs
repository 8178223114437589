namespace Engine;

/// <summary>
/// Triangles with optional normals, texture coordinates and colours. A triangle faces the side from which it looks clockwise.
/// Setting a channel copies into a kept buffer, so a mesh that deforms every frame allocates nothing.
/// </summary>
public sealed class Mesh
{
    Vector3[] vertices = [], normals = [];
    Vector2[] uvs = [];
    Color[] colors = [];
    int[] triangles = [], submeshEnds = [];
    Bounds? bounds;

    public ReadOnlySpan<Vector3> Vertices
    {
        get => vertices;
        set
        {
            Store(ref vertices, value);
            bounds = null;
            ShapeVersion++;
        }
    }

    public ReadOnlySpan<Vector3> Normals { get => normals; set => Store(ref normals, value); }
    public ReadOnlySpan<Vector2> Uvs { get => uvs; set => Store(ref uvs, value); }
    public ReadOnlySpan<Color> Colors { get => colors; set => Store(ref colors, value); }

    /// <summary>Three vertex indices for each triangle, of all submeshes.</summary>
    public ReadOnlySpan<int> Triangles
    {
        get => triangles;
        set
        {
            Store(ref triangles, value);
            submeshEnds = [];
            ShapeVersion++;
            TopologyVersion++;
        }
    }

    /// <summary>Where in <see cref="Triangles"/> each material's run ends. Empty for a mesh of one material.</summary>
    public ReadOnlySpan<int> SubmeshEnds { get => submeshEnds; set => Store(ref submeshEnds, value); }

    public int SubmeshCount => Math.Max(submeshEnds.Length, 1);
    public int VertexCount => vertices.Length;
    public Bounds Bounds => bounds ??= Bounds.Around(vertices);

    /// <summary>
    /// A model of the same thing in fewer triangles, which a renderer may show in its place while this mesh spans fewer than
    /// <see cref="CoarseBelow"/> pixels on screen. Small things cost a software renderer by their triangles, not their pixels.
    /// It may have a coarser one of its own, for a smaller size still.
    /// </summary>
    public Mesh? Coarse { get; set; }

    /// <summary>The width on screen, in pixels, of the bounds' sphere, below which <see cref="Coarse"/> looks the same.</summary>
    public float CoarseBelow { get; set; }

    /// <summary>
    /// Whether a renderer may work out the light and the texture at the vertices alone: true of a stand-in whose vertices lie
    /// a pixel or two apart at the size at which it is shown.
    /// </summary>
    public bool ShadesAtVertices { get; set; }

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Rises when vertices or triangles change.</summary>
    public int ShapeVersion { get; private set; }

    /// <summary>Rises when triangles change.</summary>
    public int TopologyVersion { get; private set; }

    public Range Submesh(int index) => submeshEnds.Length == 0 ? .. : (index == 0 ? 0 : submeshEnds[index - 1])..submeshEnds[index];

    public (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) =>
        (vertices[triangles[3 * triangle]], vertices[triangles[3 * triangle + 1]], vertices[triangles[3 * triangle + 2]]);

    /// <summary>Smooth normals: each vertex takes the area-weighted mean of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        if (normals.Length == vertices.Length) Array.Clear(normals);
        else normals = new Vector3[vertices.Length];
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var normal = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }
        foreach (ref var normal in normals.AsSpan())
            normal = normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.Up;
        Version++;
    }

    public void Clear()
    {
        (normals, uvs, colors) = ([], [], []);
        Vertices = [];
        Triangles = [];
    }

    public Mesh Clone() =>
        new() { Vertices = Vertices, Normals = Normals, Uvs = Uvs, Colors = Colors, Triangles = Triangles, SubmeshEnds = SubmeshEnds };

    void Store<T>(ref T[] buffer, ReadOnlySpan<T> values)
    {
        if (buffer.Length != values.Length) buffer = new T[values.Length];
        values.CopyTo(buffer);
        Version++;
    }
}
