/*
 * Builds the meat toppings, raw and, for beef, seared as well. Round or flat cuts are lofted from
 * an outline, while bacon and sausage are swept along a curve. Forms that are easier to model
 * upright are turned to lie flat at the end, and flattening comes after that turn so that it acts
 * on the height.
 */
using static Pizza.Content.Cuts;

namespace Pizza.Content;

/// <summary>The models of the meat toppings.</summary>
static class Meats
{
    public static Shape Pepperoni()
    {
        const float Top = 0.07f;
        return Slice(Wobbly(0.64f, 0.012f, 20), Top, 0.85f, 0x8E1814, 0xCC3426, 0xBE2A20).Add(Shape.Many(17, i =>
        {
            // The remainder runs 0, 3, 2, 1, so the sizes go 0.04, 0.082, 0.068, 0.054 and then
            // repeat.
            var size = 0.04f + 0.014f * (i * 7 % 4);
            var speck = i % 4 == 2
                ? Spot(0.035f, 0.03f, 0x861812, 5)
                : Spot(size, size * 0.75f, i % 2 == 0 ? 0xFFD3B8u : 0xF7A583u);
            // The turn comes before the move, so a speck turns about itself and keeps its place in
            // the scatter.
            return speck.Turn(0, i * 50, 0).Move(Sunflower(i, 17, 0.48f) + Vector3.Up * (Top + Coat));
        }));
    }

    public static Shape Bacon()
    {
        const uint Lean = 0xC8403C, Pink = 0xE5706A, Fat = 0xFFE3D0;
        const int Rows = 13;
        (float X, float Y, uint Rgb)[] section =
        [
            (0.33f, 0.06f, Lean), (-0.33f, 0.06f, Lean), (-0.32f, -0.06f, Lean), (-0.19f, -0.06f, Lean), (-0.16f, -0.06f, Fat),
            (-0.06f, -0.06f, Fat), (-0.03f, -0.06f, Pink), (0.12f, -0.06f, Lean),
            (0.15f, -0.06f, Fat), (0.22f, -0.06f, Fat), (0.32f, -0.06f, Lean),
        ];
        return Shape.Skin(section.Length, Rows, Point, (column, _) => Color.Hex(section[column].Rgb)).Turn(90, 35, 0);

        Vector3 Point(int column, int row)
        {
            // The end rows are clamped to 0.9 and 11.1, a tenth of a row beyond their neighbours,
            // and take the neighbours' wave. With the depth set to 0 below, they close the strip
            // with a blunt end.
            var (along, wave) = (Math.Clamp(row, 0.9f, Rows - 1.9f) / (Rows - 1) - 0.5f, Math.Clamp(row, 1, Rows - 2) * 72);
            var depth = row is 0 or Rows - 1 ? 0 : section[column].Y;
            return new(section[column].X + 0.055f * Maths.SinDeg(wave), along * 1.8f, depth + 0.05f * Maths.CosDeg(wave));
        }
    }

    public static Shape Chicken()
    {
        var meat = Rings(
            Outline.Circle(0.42f, 10), (0, -0.34f, 0x9A4C16), (0.36f, -0.3f, 0x9A4C16),
            (0.52f, -0.08f, 0xB4601E), (0.92f, 0.16f, 0xCE7C2A),
            (1, 0.38f, 0xDE9238), (0.74f, 0.62f, 0xC46E24), (0, 0.74f, 0xA8561A));
        var bone = Shape.Cone(0.1f, 0.36f, 0.11f, 6).Move(0, -0.44f, 0)
            .Add(Shape.Sphere(0.15f, 7).Move(0.11f, -0.64f, 0).Mirror()).Paint(0xFFF8EA);
        // The meat is roughened before the bone joins it, so the bone stays smooth.
        return meat.Roughen(0.04f, 5).Add(bone).Turn(90, 40, 0).Scale(1, 0.62f, 1);
    }

    public static Shape Sausage()
    {
        // An arc of 56 degrees with its middle at share 0.5. The tube and the cuts both use it, so
        // the cuts follow any change of the curve.
        static Vector3 Along(float share) => Vector3.OnCircle(62 + 56 * share) * 1.1f + Vector3.Back * 1.03f;
        // A cut is centred at 0.205 with a half height of 0.05, so it rises to 0.255 and just
        // breaks the skin of the tube, whose radius is 0.25.
        var cuts = Shape.Many(3, i => Shape.Ellipsoid(0.05f, 0.05f, 0.19f, 6).Turn(0, 38 - 16 * i, 0)
            .Move(Along(0.18f + 0.32f * i) + Vector3.Up * 0.205f));
        return Shape.Tube(Spline.Sample(5, Along), 0.25f, 10).Gradient(0x7E2A14, 0xC9603A)
            .Add(cuts.Paint(0xFFCDAA)).Scale(1, 0.8f, 1).Turn(0, -35, 0);
    }

    public static Shape Beef() => Steak(0xB02A38, 0xD4505A, 0xFFEBDC).Add(Shape.Many(3, i =>
        Spot(0.2f - 0.03f * i, 0.02f, 0xF7B8B4).Turn(0, -50, 0).Move(0.2f * i - 0.05f, 0.11f, 0.12f - 0.04f * i)));

    public static Shape SearedBeef() => Steak(0x6E361C, 0x9A5630, 0xD9A262).Add(Shape.Many(4, i =>
        Spot(0.04f, i is 0 or 3 ? 0.2f : 0.27f, 0x35180C, 8).Turn(0, 25, 0).Move(0.38f - 0.2f * i, 0.105f, 0.06f)));

    /// <summary>
    /// The top face is at 0.095. Markings added by Beef and SearedBeef must lie above that, as
    /// theirs do at 0.11 and 0.105.
    /// </summary>
    static Shape Steak(uint edge, uint middle, uint fat)
    {
        Vector2[] corners =
        [
            new(0.72f, 0.05f), new(0.42f, 0.46f), new(-0.2f, 0.46f), new(-0.68f, 0.1f), new(-0.5f, -0.42f),
            new(-0.02f, -0.3f), new(0.45f, -0.32f),
        ];
        var bone = Spot(0.13f, 0.12f, 0xFFF6E6, 10)
            .Add(Spot(0.06f, 0.055f, 0xD9A98A, 8).Move(0, Coat, 0)).Move(-0.36f, 0.115f, -0.1f);
        return Slice(Outline.Smooth(corners, 3), 0.095f, 0.84f, fat, edge, middle).Add(bone);
    }
}
