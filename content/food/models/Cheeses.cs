/*
 * Builds the cheeses as they are put on the pizza, as they look once melted, and as they appear on
 * the grater and in the icon. Flat pieces are lofted with Rings from the underside up, where a
 * ring of scale 0 closes a face. The melted forms are laid on a Puddle, and the holes are flat
 * discs from Pit.
 */
using static Pizza.Content.Cuts;

namespace Pizza.Content;

/// <summary>The models of the cheeses.</summary>
public static class Cheeses
{
    /// <summary>
    /// Subtracting 0.5 centres the bow on the axis: with a bend of 0.1, the ends lie at x = -0.05
    /// and the middle at 0.05.
    /// </summary>
    public static Shape Shred(float length, float bend, uint rgb) =>
        Shape.Tube(Spline.Sample(2, t => new(bend * (Maths.SinDeg(180 * t) - 0.5f), 0, (t - 0.5f) * length)), 0.085f, 4)
            .Scale(1.15f, 0.75f, 1).Paint(rgb);

    public static Shape Mozzarella() => Rings(
        Wobbly(0.56f, 0.025f, 18), (0, -0.13f, 0xE8DFC8), (0.9f, -0.13f, 0xE8DFC8), (1, -0.02f, 0xF6F0E0),
        (0.93f, 0.11f, 0xFFFFFA), (0.66f, 0.18f, 0xFFFFFF), (0, 0.2f, 0xFFFFFF));

    /// <summary>
    /// The browned blisters start at 0.083, just above the puddle's flat top at 0.08. Raise them
    /// together with Puddle, or they sink into it.
    /// </summary>
    public static Shape MeltedMozzarella() => Puddle(0.76f, 0xF3E6C6, 0xFFFFF8).Add(Shape.Many(5, i =>
        Rings(Outline.Circle(0.21f - 0.028f * i, 7), (1, 0.083f, 0xFFFDF0), (0.5f, 0.105f, 0xF2CC80), (0, 0.115f, 0xD98E34))
            .Move(Sunflower(i, 5, 0.48f))));

    public static Shape Camembert()
    {
        var wedge = Outline.Round([new(0, -0.72f), new(0.52f, 0.4f), new(0, 0.56f), new(-0.52f, 0.4f)], 0.14f, 2);
        // The ridges widen from 0.1 to 0.295 as they move away from the point, following the
        // wedge.
        var ridges = Shape.Many(4, i => Spot(0.1f + 0.065f * i, 0.018f, 0xDDD0BA).Move(0, 0.17f + Coat, 0.17f * i - 0.18f));
        return Rings(wedge, (0, -0.15f, 0xFFFDF6), (0.98f, -0.15f, 0xFFFDF6), (1, -0.09f, 0xF2BE48), (1.02f, 0.02f, 0xFFD868),
            (0.86f, 0.11f, 0xFFDF80), (0.86f, 0.13f, 0xFFFDF6), (0.8f, 0.17f, 0xFFFDF6), (0, 0.17f, 0xF8F2E6))
            .Add(ridges).Turn(0, 50, 0);
    }

    /// <summary>
    /// Flattened to 0.6 and raised by 0.08, the wedge has its underside at -0.01, so it stands in
    /// the puddle and not on top.
    /// </summary>
    public static Shape MeltedCamembert() =>
        Puddle(0.68f, 0xEDB23A, 0xFFE08A).Add(Camembert().Scale(1, 0.6f, 1).Move(0, 0.08f, 0));

    /// <summary>The block on the grater. It must be as high as the grater wears it down.</summary>
    public static Shape Block(float height)
    {
        (float X, float Y, float Radius)[] holes =
        [
            (-0.65f, 0.25f, 0.27f), (0.15f, -0.3f, 0.2f), (0.68f, 0.28f, 0.22f), (-0.05f, 0.42f, 0.11f),
            (0.75f, -0.35f, 0.1f), (-0.6f, -0.38f, 0.12f),
        ];
        var pattern = Shape.Many(holes.Length, i => Pit(holes[i].Radius).Move(holes[i].X, 0, holes[i].Y));
        // The copy for the top is taken before the pattern itself is turned, since turning alters
        // it in place. The other goes on the side at -0.85, half the block's depth.
        return Shape.RoundedBox(2.4f, height, 1.7f, 0.2f).Gradient(0xFFBE2E, 0xFFD957)
            .Add(pattern.Copy().Move(0, height / 2, 0), pattern.Turn(0, 180, 0).Turn(-90, 0, 0).Move(0, 0, -0.85f));
    }

    /// <summary>A wedge with holes among a few shreds.</summary>
    public static Shape Wedge()
    {
        var wedge = Shape.Extrude(Outline.Round([new(-1.1f, -0.5f), new(1, -0.5f), new(1, 0.1f), new(0.6f, 0.9f)], 0.15f),
            0.9f, 0.07f).Gradient(0xFFCB3D, 0xFFDD60);
        var front = Pit(0.22f).Move(0.45f, 0, 0.06f).Add(Pit(0.15f).Move(-0.15f, 0, -0.14f), Pit(0.11f).Move(-0.6f, 0, 0.12f));
        var shreds = Shape.Many(6, i => Shred(0.6f, 0.1f, 0xFFE58A).Turn(0, 50 + i * 67, 0)
            .Move(0.32f * i - 0.8f, -0.42f + i % 2 * 0.08f, -0.9f));
        var top = Pit(0.2f).Move(0.5f, 0, 0.25f).Add(Pit(0.13f).Move(-0.1f, 0, -0.12f));
        return wedge.Add(front.Turn(-90, 0, 0).Move(0, 0, -0.5f), top.Move(0, 0.45f, 0), shreds);
    }

    /// <summary>
    /// The shade runs from 0 at the edge facing -Z to 1 at the opposite edge. It is painted before
    /// the disc is lifted clear of the face by Coat.
    /// </summary>
    static Shape Pit(float radius) =>
        Shape.Flat(Outline.Circle(radius, 14))
            .Paint(point => Color.Hex(0xF2B02A).Mix(Color.Hex(0xCF8210), 0.5f + point.Z / radius / 2)).Move(0, Coat, 0);

    static Shape Puddle(float radius, uint edge, uint middle) =>
        Rings(Wobbly(radius, 0.03f, 22), (1, -0.06f, edge), (0.96f, 0.03f, edge), (0.8f, 0.08f, middle), (0, 0.08f, middle));
}
