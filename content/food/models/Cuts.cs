namespace Pizza.Content;

/// <summary>The forms that many foods share. All of them lie flat.</summary>
static class Cuts
{
    /// <summary>How far a marking floats above the face that it is on.</summary>
    public const float Coat = 0.008f;

    public static Shape Paint(this Shape shape, uint rgb) => shape.Paint(Color.Hex(rgb));

    public static Shape Gradient(this Shape shape, uint bottom, uint top) => shape.Gradient(Color.Hex(bottom), Color.Hex(top));

    /// <summary>Lofts an outline through rings of (scale, height, colour).</summary>
    public static Shape Rings(Vector2[] outline, params (float Scale, float Height, uint Rgb)[] rings) =>
        Shape.Loft(outline, [.. rings.Select(ring => (ring.Scale, ring.Height, Color.Hex(ring.Rgb)))]);

    /// <summary>
    /// A slice with a rounded skin, and a flat face that starts at the share <paramref name="inside"/> of the outline.
    /// </summary>
    public static Shape Slice(Vector2[] outline, float top, float inside, uint skin, uint face, uint heart) => Rings(
        outline, (0, -top, face), (0.97f, -top, skin), (1, top * 0.3f, skin),
        (inside + 0.03f, top, skin), (inside, top, face), (0, top, heart));

    /// <summary>A plump cushion.</summary>
    public static Shape Pillow(Vector2[] outline, float top, uint edge, uint middle) =>
        Rings(outline, (0, -top, edge), (1, -top * 0.5f, edge), (0.88f, top * 0.4f, edge),
            (0.55f, top * 0.9f, middle), (0, top, middle));

    /// <summary>A flat oval marking.</summary>
    public static Shape Spot(float radiusX, float radiusZ, uint rgb, int points = 6)
    {
        // Where a coarse build is shown, a marking is a dot of a pixel or two, which four corners draw as well.
        var given = Detail.Of(points, least: 4);
        var fullness = Detail.Fullness(points, given);
        return Shape.Flat(Outline.Ellipse(radiusX * fullness, radiusZ * fullness, given)).Paint(rgb);
    }

    /// <summary>The point of an even scatter over a disc, as a sunflower sets its seeds.</summary>
    public static Vector3 Sunflower(int index, int count, float radius) =>
        Vector3.OnCircle(index * 137.5f) * radius * MathF.Sqrt((index + 0.5f) / count);

    /// <summary>A circle that is a little out of true.</summary>
    public static Vector2[] Wobbly(float radius, float wobble, int points) =>
        Outline.Polar(points, angle => radius * (1 + wobble * (Maths.SinDeg(3 * angle) + 0.7f * Maths.CosDeg(5 * angle + 40))));
}
