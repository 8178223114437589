namespace Pizza.Desktop;

/// <summary>
/// Runs any number of <see cref="Surface.Masked"/> blobs together into one painted sheet. They overlap many times over,
/// so a single sheet both looks molten and is far cheaper to draw.
/// </summary>
sealed class MeltedCoat
{
    const int Size = 128;

    /// <summary>Blobs rise from inside what they coat; the sheet never lies lower than this in the mask's space.</summary>
    const float LowestLevel = 0.4f;

    /// <summary>How steeply a blob thickens from its edge, and how far it swells to make up for the thin part.</summary>
    const float Steepness = 1.6f, Swell = 1.15f;

    readonly Mesh sheet = new() { Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)], Triangles = [0, 1, 2, 0, 2, 3] };
    int paintedState;

    public Texture Paint { get; } = new(Size, Size);

    /// <summary>The item to draw in place of all the masked ones.</summary>
    public DrawItem Merge(ReadOnlySpan<DrawItem> items, in Matrix4x4 maskToWorld, Rect area)
    {
        Matrix4x4.Invert(maskToWorld, out var toMask);
        var (state, heights, count, merged) = (area.GetHashCode(), 0f, 0, default(DrawItem));
        foreach (ref readonly var item in items)
        {
            if (item.Material.Surface != Surface.Masked) continue;
            var blob = item.Mesh.Bounds.Transformed(item.Transform * toMask);
            state += Vector3.Round(blob.Max * 64).GetHashCode();
            (heights, count, merged) = (heights + blob.Center.Y, count + 1, item);
        }
        if (state != paintedState)
        {
            paintedState = state;
            Repaint(items, toMask, area);
            var level = MathF.Max(heights / count, LowestLevel);
            Vector2 min = area.Min, max = area.Max;
            sheet.Vertices = [new(min.X, level, min.Y), new(min.X, level, max.Y), new(max.X, level, max.Y), new(max.X, level, min.Y)];
        }
        return merged with { Mesh = sheet, Submesh = 0, Transform = maskToWorld };
    }

    void Repaint(ReadOnlySpan<DrawItem> items, in Matrix4x4 toMask, Rect area)
    {
        Paint.Pixels.Clear();
        foreach (ref readonly var item in items)
        {
            if (item.Material.Surface != Surface.Masked) continue;
            var (bounds, transform) = (item.Mesh.Bounds, item.Transform * toMask);
            var radius = bounds.Size.X * transform.X.Length() / 2 * Swell;
            Stamp((Vector3.Transform(bounds.Center, transform).XZ - area.Min) / area.Size * Size, new Vector2(radius * Size) / area.Size);
        }
        Paint.MarkChanged(new(0, 0, Size, Size));
    }

    void Stamp(Vector2 centre, Vector2 radius)
    {
        var pixels = Paint.Pixels;
        var box = Rect.Between(centre - radius, centre + radius).Intersect(new(0, 0, Size, Size));
        var (scale, right, top) = (Vector2.One / radius, box.Max.X, box.Max.Y);
        for (var y = (int)box.Y; y < top && y < Size; y++)
        {
            for (var x = (int)box.X; x < right && x < Size; x++)
            {
                var thickness = 1 - ((new Vector2(x + 0.5f, y + 0.5f) - centre) * scale).LengthSquared();
                ref var pixel = ref pixels[y * Size + x];
                if (thickness > 0) pixel = Math.Min((pixel >> 24) + (uint)(thickness * thickness * Steepness * 255), 255) << 24;
            }
        }
    }
}
