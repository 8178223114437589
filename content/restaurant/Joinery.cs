namespace Pizza.Content;

/// <summary>What buildings are made of, and the light and shade that is painted on them. Upright things face -z.</summary>
static class Joinery
{
    static readonly Material Halo = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        MainTexture = Texture.From(64, 64, uv =>
            Color.White.WithAlpha(MathF.Pow(Maths.SmoothStep(0.5f, 0, Vector2.Distance(uv, new(0.5f))), 1.5f))),
    };

    /// <param name="cell">The spacing of the vertices that shade can be painted on.</param>
    public static Shape Wall(float left, float right, float bottom, float top, float z, float cell = 1000) =>
        Shape.Sheet(Cells(right - left, cell), Cells(top - bottom, cell), (u, v) =>
            new(Maths.Lerp(left, right, u), Maths.Lerp(bottom, top, v), z));

    public static Shape Ground(float left, float right, float near, float far, float y, float cell = 1000) =>
        Shape.Sheet(Cells(right - left, cell), Cells(far - near, cell), (u, v) =>
            new(Maths.Lerp(left, right, u), y, Maths.Lerp(near, far, v)));

    /// <summary>Floor tiles set on their points. They are modelled, since a picture would blur at so flat an angle.</summary>
    /// <param name="hidden">No tile is laid with its middle here.</param>
    public static Shape Chequers(float left, float right, float near, float far, float diagonal, Rect hidden = default)
    {
        var (columns, rows) = (Cells(right - left, diagonal) + 1, 2 * Cells(far - near, diagonal) + 1);
        var (tile, dice) = (Shape.Quad(diagonal / MathF.Sqrt(2), diagonal / MathF.Sqrt(2)).Turn(0, 45, 0), new Dice(2));
        return Shape.Merge(Enumerable.Range(0, columns * rows).Where(i => !hidden.Contains(Middle(i))).Select(i => tile.Copy()
            .Paint(Color.Hex(i / columns % 2 == 0 ? 0xF6E2C2u : 0xDB9872u).Darker(dice.Range(0f, 0.06f)))
            .Move(Middle(i).X, RoomPlan.Floor, Middle(i).Y)));

        Vector2 Middle(int i) => new(left + (i % columns + i / columns % 2 * 0.5f) * diagonal, far - i / columns * diagonal / 2);
    }

    public static Shape Beam(float width, float height, float depth, Color color, float edge = 0.5f) =>
        Shape.RoundedBox(width, height, depth, edge, 1).Paint(color);

    public static Shape Cutout(IReadOnlyList<Vector2> outline, Color color) => Shape.Flat(outline).Turn(-90, 0, 0).Paint(color);

    public static Shape Plaque(IReadOnlyList<Vector2> outline, float thickness, Color color) =>
        Shape.Extrude(outline, thickness, thickness * 0.3f, 1).Turn(-90, 0, 0).Paint(color);

    /// <summary>A round-topped opening that stands on the origin.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 12) =>
        [new(width / 2, 0), .. Outline.Arc(new(0, height - width / 2), width / 2, 0, 180, steps), new(-width / 2, 0)];

    /// <summary>Spins a smooth curve through the points of radius and height.</summary>
    public static Shape Turned(int sides, params Vector2[] profile) => Shape.Lathe(Spline.Through(profile, 2), sides);

    public static Shape Spot(float width, float depth, float x, float y, float z) => Shape.Quad(width, depth).Move(x, y + 0.03f, z);

    public static Shape WallSpot(float width, float height, float x, float y, float z) =>
        Shape.Quad(width, height).Turn(-90, 0, 0).Move(x, y, z);

    public static Scenery.Part Shadows(params IEnumerable<Shape> spots) => new(Shape.Merge(spots), Materials.BlobShadow);

    public static Scenery.Part Glows(Color color, params IEnumerable<Shape> spots) => new(Shape.Merge(spots).Paint(color), Halo);

    extension(Shape shape)
    {
        /// <summary>Darkens each vertex by a share.</summary>
        public Shape Shade(Func<Vector3, float> share) => shape.Paint((point, _, color) => color.Darker(share(point)));

        /// <summary>Darkens towards the height that the shape stands on.</summary>
        public Shape Grounded(float reach, float height = 0) =>
            shape.Shade(point => 0.35f * Maths.SmoothStep(height + reach, height, point.Y));

        /// <summary>A new shape made of a copy at each place.</summary>
        public Shape At(IEnumerable<Vector3> places) => Shape.Merge(places.Select(place => shape.Copy().Move(place)));

        public Scenery.Part In(Material material) => new(shape, material);
    }

    static int Cells(float length, float cell) => (int)MathF.Ceiling(length / cell);
}
