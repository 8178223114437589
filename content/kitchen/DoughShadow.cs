namespace Pizza.Content;

/// <summary>A soft shadow that follows the dough's rim, whatever shape that is stretched to.</summary>
sealed class DoughShadow : Component
{
    const float Spread = 0.4f;

    static readonly Vector3 Offset = new(0.06f, 0.012f, -0.12f);
    static readonly Material Shade = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        RenderQueue = ContactShadows.Queue,
    };

    Mesh? mesh;
    Vector3[] vertices = [];
    int seenVersion;

    protected override void OnLateUpdate()
    {
        var dough = Node.Get<NeoDough>();
        if (dough.MyMesh.ShapeVersion == seenVersion) return;
        seenVersion = dough.MyMesh.ShapeVersion;

        var grid = new PolarGrid(dough.AngleNum, 2);
        mesh ??= Build(grid);
        for (var slot = 0; slot < grid.Slots; slot++)
        {
            var rim = dough.MyMesh.Vertices[dough.Grid.Index(dough.DistanceDivisionNum, slot)].Flat;
            vertices[grid.Index(1, slot)] = rim - rim.Normalized * Spread / 2;
            vertices[grid.Index(2, slot)] = rim + rim.Normalized * Spread;
        }
        mesh.Vertices = vertices;
    }

    Mesh Build(PolarGrid grid)
    {
        vertices = new Vector3[grid.VertexCount];
        // A loop rather than a query over the colours: the generic code that such a query needs is not compiled ahead, and
        // compiling it held up the first frame.
        var colors = new Color[grid.VertexCount];
        for (var index = 0; index < colors.Length; index++)
            colors[index] = Palette.Cocoa.WithAlpha(index < grid.Index(2, 0) ? 0.45f : 0);
        var ring = new Mesh { Triangles = grid.Triangles().AsSpan(3 * grid.Slots), Colors = colors };
        Node.Model("Shadow", ring, Shade, Offset);
        return ring;
    }
}
