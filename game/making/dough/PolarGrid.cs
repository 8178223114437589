namespace Pizza;

/// <summary>
/// The layout of every disc mesh in the game: vertex 0 is the centre, followed by rings 1 and up from the inside out,
/// each with one vertex for every slot, counted from +x towards +z.
/// </summary>
public readonly record struct PolarGrid(int Slots, int Rings)
{
    public int VertexCount => 1 + Slots * Rings;

    public int Index(int ring, int slot) => 1 + (ring - 1) * Slots + slot;

    public float Degrees(int slot) => slot / (float)Slots * 360;

    /// <summary>
    /// The centre's fan, then the strips outwards; the triangles of a smaller disc are a prefix of a larger one's.
    /// </summary>
    public int[] Triangles()
    {
        List<int> indices = [];
        for (var ring = 1; ring <= Rings; ring++)
        {
            for (var slot = 0; slot < Slots; slot++)
            {
                var next = (slot + 1) % Slots;
                var (outer, outerNext) = (Index(ring, slot), Index(ring, next));
                if (ring == 1) indices.AddRange(0, outerNext, outer);
                else indices.AddRange(outer, outer - Slots, outerNext - Slots, outer, outerNext - Slots, outerNext);
            }
        }
        return [.. indices];
    }

    /// <param name="place">Where the vertex of a slot lies at a rate of the way from the centre to the rim.</param>
    public Mesh Build(Vector3 centre, Func<int, float, Vector3> place)
    {
        var (vertices, uvs) = (new Vector3[VertexCount], new Vector2[VertexCount]);
        (vertices[0], uvs[0]) = (centre, new(0.5f));
        for (var ring = 1; ring <= Rings; ring++)
        {
            for (var slot = 0; slot < Slots; slot++)
            {
                vertices[Index(ring, slot)] = place(slot, ring / (float)Rings);
                uvs[Index(ring, slot)] = Vector3.OnCircle(Degrees(slot)).XZ + new Vector2(0.5f);
            }
        }
        var mesh = new Mesh { Vertices = vertices, Uvs = uvs, Triangles = Triangles() };
        mesh.RecalculateNormals();
        return mesh;
    }
}
