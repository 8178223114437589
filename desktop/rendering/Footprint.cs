namespace Pizza.Desktop;

/// <summary>
/// Where a coat may lie on a mesh, seen from above in the mesh's space. The texture's red rises softly from 0 at a wavy outline
/// to 1 inside it; green and blue hold the slope of the coat's top, which is rounded at the outline and gently rippled.
/// </summary>
sealed class Footprint
{
    const int Size = 128, BlurRadius = 3;
    const float Margin = 0.06f, Waviness = 0.28f, EdgeHeight = 1.1f, RippleHeight = 1.5f;

    static readonly float[] Ripples = [.. Enumerable.Range(0, Size * Size).Select(i => Noise.Perlin(i % Size / 8f, i / Size / 8f))];

    readonly float[] depths = new float[Size * Size];

    /// <param name="ceiling">Only triangles that lie wholly below this height count.</param>
    public Footprint(Mesh mesh, float ceiling)
    {
        ShapeVersion = mesh.ShapeVersion;
        List<Vector3> corners = [];
        for (var i = 0; i < mesh.Triangles.Length / 3; i++)
            if (mesh.Corners(i) is var (a, b, c) && a.Y <= ceiling && b.Y <= ceiling && c.Y <= ceiling) corners.AddRange(a, b, c);

        var bounds = Bounds.Around([.. corners]);
        bounds = bounds.Grown(MathF.Max(bounds.Size.XZ.Length(), 1) * Margin);
        Area = Rect.Between(bounds.Min.XZ, bounds.Max.XZ);
        for (var i = 0; i < corners.Count; i += 3) Fill(ToPixel(corners[i]), ToPixel(corners[i + 1]), ToPixel(corners[i + 2]));
        foreach (var stride in (ReadOnlySpan<int>)[1, Size, 1, Size]) Blur(stride);
        // The blur leaves one half on the outline itself, and nothing may show beyond it.
        for (var i = 0; i < depths.Length; i++)
            depths[i] = Maths.InverseLerp(0.5f + Waviness * Maths.SmoothStep(0.35f, 0.75f, Ripples[i]), 1, depths[i]);
        Texture = new(Size, Size, Encode);
    }

    /// <summary>Makes the ripples that all footprints share, which takes a while.</summary>
    public static void Prepare() => _ = Ripples;

    public int ShapeVersion { get; }
    public Rect Area { get; }
    public Texture Texture { get; }

    /// <summary>From the mesh's space to texture coordinates, which come out in x and z.</summary>
    public Matrix4x4 ToUv => Matrix4x4.CreateTranslation(-Area.Min.OnGround) * Matrix4x4.CreateScale(1 / Area.Width, 1, 1 / Area.Height);

    Vector2 ToPixel(Vector3 point) => (point.XZ - Area.Min) / Area.Size * Size - new Vector2(0.5f);

    void Fill(Vector2 a, Vector2 b, Vector2 c)
    {
        Vector2 min = Vector2.Min(a, Vector2.Min(b, c)), max = Vector2.Max(a, Vector2.Max(b, c));
        for (var y = (int)MathF.Ceiling(min.Y); y <= max.Y; y++)
        {
            for (var x = (int)MathF.Ceiling(min.X); x <= max.X; x++)
            {
                var at = new Vector2(x, y);
                var sides = new Vector3(Vector2.Cross(b - a, at - a), Vector2.Cross(c - b, at - b), Vector2.Cross(a - c, at - c));
                if (Vector3.GreaterThanOrEqualAll(sides, default) || Vector3.LessThanOrEqualAll(sides, default)) depths[y * Size + x] = 1;
            }
        }
    }

    // The margin is empty and wider than the blur, so rows may run into one another.
    void Blur(int stride)
    {
        float[] sharp = [.. depths];
        for (var i = BlurRadius * stride; i < depths.Length - BlurRadius * stride; i++)
        {
            var sum = 0f;
            for (var step = -BlurRadius; step <= BlurRadius; step++) sum += sharp[i + step * stride];
            depths[i] = sum / (2 * BlurRadius + 1);
        }
    }

    void Encode(Span<uint> pixels)
    {
        pixels.Fill(new Color(0, 0.5f, 0.5f).ToPixel());
        for (var i = Size; i < pixels.Length - Size; i++) pixels[i] = new Color(depths[i], Slope(i, 1), Slope(i, Size)).ToPixel();

        float Height(int i) => depths[i] * (2 - depths[i]) * EdgeHeight + Ripples[i] * RippleHeight;
        float Slope(int i, int stride) => 0.5f + (Height(i + stride) - Height(i - stride)) / 2;
    }
}
