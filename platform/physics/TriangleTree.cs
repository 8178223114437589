namespace Engine;

/// <summary>A tree of boxes over a mesh's triangles. When only the vertices move it is refitted, not rebuilt.</summary>
sealed class TriangleTree
{
    const int LeafSize = 2;

    // In depth-first order: a branch's first child follows it, and Next is where to go on when it is passed over.
    struct Branch
    {
        public Bounds Bounds
        {
            readonly get;
            set => (field, Footprint) = (value, new(value.Min.X, value.Min.Z, -value.Max.X, -value.Max.Z));
        }

        public Vector4 Footprint { readonly get; private set; }

        /// <summary>Whether the box reaches between two heights, given in either order.</summary>
        public readonly bool Spans(float one, float other) =>
            MathF.Min(one, other) <= Bounds.Max.Y && MathF.Max(one, other) >= Bounds.Min.Y;

        public int Start, Count, Next;
    }

    Branch[] branches = [];
    int[] order = [];
    int branchCount, topologyVersion, shapeVersion;
    Mesh mesh = new();

    /// <summary>The tree, brought up to date with a mesh.</summary>
    public TriangleTree Of(Mesh current)
    {
        if (current == mesh && current.ShapeVersion == shapeVersion) return this;
        var mustRebuild = current != mesh || current.TopologyVersion != topologyVersion;
        (mesh, topologyVersion, shapeVersion) = (current, current.TopologyVersion, current.ShapeVersion);
        if (mustRebuild) Rebuild();
        Refit();
        return this;
    }

    /// <returns>The nearest triangle whose front the ray meets within <paramref name="distance"/>, or -1.</returns>
    public int Raycast(Vector3 origin, Vector3 direction, ref float distance)
    {
        var (inverse, nearest) = (Bounds.Reciprocal(direction), -1);
        // Nearly every ray in a kitchen goes straight down, and for those a box is passed or rejected by its footprint and height.
        // The height counts where meshes fold over: a short ray under a rim or through a stack of layers meets few of them.
        var (isUpright, foot) = (direction is { X: 0, Z: 0 }, new Vector4(origin.X, origin.Z, -origin.X, -origin.Z));
        for (var i = 0; i < branchCount;)
        {
            ref var branch = ref branches[i];
            var isMet = isUpright
                ? Vector4.LessThanOrEqualAll(branch.Footprint, foot) && branch.Spans(origin.Y, origin.Y + direction.Y * distance)
                : branch.Bounds.IsCrossedBy(origin, inverse, distance);
            i = isMet ? i + 1 : branch.Next;
            if (!isMet || branch.Count > LeafSize) continue;
            foreach (var triangle in order.AsSpan(branch.Start, branch.Count))
                if (Meets(triangle, origin, direction, ref distance)) nearest = triangle;
        }
        return nearest;
    }

    public void Collect(in Bounds area, List<int> triangles)
    {
        for (var i = 0; i < branchCount;)
        {
            ref var branch = ref branches[i];
            var isMet = branch.Bounds.Overlaps(area);
            i = isMet ? i + 1 : branch.Next;
            if (isMet && branch.Count <= LeafSize) triangles.AddRange(order.AsSpan(branch.Start, branch.Count));
        }
    }

    bool Meets(int triangle, Vector3 origin, Vector3 direction, ref float distance)
    {
        // Neighbouring triangles overlap by a hair, so that no ray slips through their seam.
        const float Seam = 1e-4f;
        var (a, b, c) = mesh.Corners(triangle);
        Vector3 ab = b - a, ac = c - a, across = Vector3.Cross(direction, ac);
        var facing = Vector3.Dot(ab, across);
        if (facing <= 1e-12f) return false;

        var turned = Vector3.Cross(origin - a, ab);
        var scale = 1 / facing;
        var (u, v, t) =
            (Vector3.Dot(origin - a, across) * scale, Vector3.Dot(direction, turned) * scale, Vector3.Dot(ac, turned) * scale);
        if (u < -Seam || v < -Seam || u + v > 1 + Seam || t < 0 || t > distance) return false;
        distance = t;
        return true;
    }

    void Rebuild()
    {
        order = [.. Enumerable.Range(0, mesh.Triangles.Length / 3)];
        var centres = Array.ConvertAll(order, triangle => BoundsOf(triangle).Center);
        (branches, branchCount) = (new Branch[2 * order.Length], 0);
        if (order.Length > 0) Split(0, order.Length, centres, new float[order.Length]);
    }

    void Split(int start, int count, Vector3[] centres, float[] keys)
    {
        var index = branchCount++;
        if (count > LeafSize)
        {
            var members = order.AsSpan(start, count);
            var spread = new Bounds(centres[members[0]], centres[members[0]]);
            foreach (var triangle in members) spread = spread.Union(new(centres[triangle], centres[triangle]));

            // Meshes here are mostly flat things seen from above, so height counts for little.
            var size = spread.Size * new Vector3(1, 0.1f, 1);
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Z >= size.Y ? 2 : 1;
            for (var i = 0; i < count; i++) keys[i] = centres[members[i]][axis];
            keys.AsSpan(0, count).Sort(members);
            Split(start, count / 2, centres, keys);
            Split(start + count / 2, count - count / 2, centres, keys);
        }
        branches[index] = new() { Start = start, Count = count, Next = branchCount };
    }

    void Refit()
    {
        for (var i = branchCount - 1; i >= 0; i--)
        {
            ref var branch = ref branches[i];
            if (branch.Count > LeafSize)
            {
                branch.Bounds = branches[i + 1].Bounds.Union(branches[branches[i + 1].Next].Bounds);
                continue;
            }
            branch.Bounds = BoundsOf(order[branch.Start]);
            foreach (var triangle in order.AsSpan(branch.Start + 1, branch.Count - 1))
                branch.Bounds = branch.Bounds.Union(BoundsOf(triangle));
        }
    }

    Bounds BoundsOf(int triangle) => mesh.Corners(triangle) is var (a, b, c) ? Bounds.Around([a, b, c]).Grown(1e-4f) : default;
}
