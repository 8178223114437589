using System.Runtime.InteropServices;

namespace Pizza;

/// <summary>Builds a mesh row by row, joining each row of vertices to the one before. All rows must be equally long.</summary>
public sealed class StripMesh
{
    readonly List<Vector3> vertices = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> tris = [];

    public Mesh Mesh { get; } = new();

    /// <summary>
    /// Along a row the first texture coordinate runs from 1 towards <paramref name="margin"/>; <paramref name="v"/> is the
    /// second.
    /// </summary>
    public void AddRow(List<Vector3> row, float margin, float v)
    {
        var (start, length) = (vertices.Count, row.Count);
        vertices.AddRange(row);
        for (var i = 0; i < length; i++) uvs.Add(new(Maths.Lerp(1, margin, i / (float)length), v));
        if (start == 0) return;
        for (var here = start; here < start + length - 1; here++)
        {
            var before = here - length;
            tris.AddRange(before, here, before + 1, here, here + 1, before + 1);
        }
    }

    /// <summary>Writes the rows so far into <see cref="Mesh"/>.</summary>
    public Mesh Write()
    {
        Mesh.Vertices = CollectionsMarshal.AsSpan(vertices);
        Mesh.Uvs = CollectionsMarshal.AsSpan(uvs);
        Mesh.Triangles = CollectionsMarshal.AsSpan(tris);
        Mesh.RecalculateNormals();
        return Mesh;
    }

    public void Clear()
    {
        vertices.Clear();
        uvs.Clear();
        tris.Clear();
        Mesh.Clear();
    }
}
