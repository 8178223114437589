/*
 * Models pizza vegetables in code from outlines and simple solids, a new shape for each call. The
 * methods share no state, so what matters is the order within each chain: a paint, mirror or bend
 * reaches only what has been joined by then. Details on a cut face are lifted by Coat, once more
 * for each layer, so that no two lie at the same height. Round and smooth outlines take their
 * points through Detail, so a coarse build may get fewer than the counts given here.
 */
using static Pizza.Content.Cuts;

namespace Pizza.Content;

/// <summary>The models of the vegetable toppings.</summary>
static class Vegetables
{
    public static Shape Olive() => Shape.Torus(0.29f, 0.155f, 14, 7).Scale(1.06f, 0.8f, 0.96f)
        .Paint(point => Color.Hex(0x6B4A58).Mix(Color.Hex(0x2A2030), Maths.SmoothStep(0.13f, 0.3f, point.Flat.Length())));

    /// <summary>The skin takes the first material and the flesh the second.</summary>
    public static Shape Pepper(uint skin, uint flesh, int lobes)
    {
        // Abs must come before Pow, as a negative number to the power 0.8 is NaN. It also folds
        // each wave into two bumps, hence the half: 4 lobes dip to 0.5 at 0, 90, 180 and 270
        // degrees and swell to 0.7 between.
        var ring = Outline.Polar(24, angle => 0.5f + 0.2f * MathF.Pow(MathF.Abs(Maths.SinDeg(angle * lobes / 2)), 0.8f));
        // The second part starts on the ring where the first ends and ends on the one where it
        // began. Change those two rings in both parts, or the wall opens.
        return Rings(ring, (0.97f, -0.08f, skin), (1, 0.04f, skin), (0.88f, 0.1f, skin))
            .NextMaterial()
            .Add(Rings(ring, (0.88f, 0.1f, skin), (0.76f, 0.08f, flesh), (0.68f, -0.08f, flesh), (0.97f, -0.08f, flesh)));
    }

    public static Shape Basil()
    {
        const uint Vein = 0xA6E070;
        // Ribs leave the stalk at Z -0.42, -0.15 and 0.12 and reach 0.27, 0.22 and 0.17 sideways,
        // to follow the narrowing leaf.
        var ribs = Shape.Many(3, i => Shape.Tube([new(0, 0.062f, 0.27f * i - 0.42f),
            new(0.27f - 0.05f * i, 0.05f, 0.25f * i - 0.18f)], t => 0.02f - 0.011f * t, 3));
        var stalk = Shape.Tube([new(0.04f, 0, -0.8f), new(0, 0.05f, -0.52f), new(0, 0.065f, 0), new(0, 0.05f, 0.5f)],
            t => 0.04f - 0.028f * t, 4);
        // The ribs are mirrored before the stalk joins. The bend comes after the joining, so the
        // veins stay on the blade, and before the turn, while Z still runs along the leaf: at Z
        // 0.5 it shifts by 0.03.
        return Pillow(Outline.Leaf(1.35f, 0.88f, 18), 0.06f, 0x1F8A30, 0x45B83C).Add(ribs.Mirror().Add(stalk).Paint(Vein))
            .Deform(point => point + new Vector3(0.12f * point.Z * point.Z, -0.12f * point.Z * point.Z, 0)).Turn(0, 35, 0);
    }

    public static Shape Tomato()
    {
        const float Top = 0.075f;
        var chamber = Shape.Flat(Outline.Smooth([new(0, 0.16f), new(0.2f, 0.43f), new(0, 0.53f), new(-0.2f, 0.43f)], 2))
            .Paint(0xC22A12)
            .Add(Spot(0.026f, 0.055f, 0xFFE07A, 4).Turn(0, 20, 0).Move(0.065f, Coat, 0.39f).Mirror());
        return Slice(Outline.Circle(0.7f, 20), Top, 0.9f, 0xE02A1A, 0xFF6A4A, 0xFFA588)
            .Add(chamber.Move(0, Top + Coat, 0).Around(5));
    }

    public static Shape CherryTomato()
    {
        // The centre at 0.32 covers the rod's foot at 0.3, so no gap shows under the stem.
        var calyx = Rings(Outline.Star(0.33f, 0.11f), (1, 0.24f, 0x2E8F2E), (0.5f, 0.31f, 0x4DB83E), (0, 0.32f, 0x4DB83E));
        return Shape.Ellipsoid(0.44f, 0.29f, 0.44f, 14).Gradient(0x7E0810, 0xF01E1E)
            .Add(calyx, Shape.Rod(new(0, 0.3f, 0), new(0.04f, 0.4f, 0.04f), 0.035f, 4).Paint(0x2E8F2E));
    }

    public static Shape Mushroom()
    {
        var cap = Outline.Smooth(Outline.Mirrored(new(0, 0.55f), new(0.42f, 0.41f),
            new(0.64f, 0.04f), new(0.5f, -0.14f), new(0, -0.08f)), 3);
        var stem = Outline.Round([new(0.15f, 0.1f), new(-0.15f, 0.1f), new(-0.23f, -0.58f), new(0.23f, -0.58f)], 0.1f, 2);
        // The cap is 0.14 thick, so its upper side is at 0.07: the face lies one Coat above that
        // and the gills two.
        var face = Shape.Flat(cap).Scale(0.86f, 1, 0.8f).Move(0, 0.07f + Coat, 0.01f).Paint(0xF3E2C6);
        var gills = Spot(0.17f, 0.085f, 0x6A4430, 8).Turn(0, 12, 0).Move(0.31f, 0.07f + 2 * Coat, 0.02f).Mirror();
        return Shape.Extrude(cap, 0.14f).Paint(0x96643E)
            .Add(face, gills, Shape.Extrude(stem, 0.19f).Gradient(0xB8946C, 0xF3E2C6));
    }

    public static Shape Onion()
    {
        const uint Skin = 0x8E2A80, Flesh = 0xFBEAF6;
        // The last ring repeats the first in the flesh colour, which closes the band underneath.
        // The smaller layer reaches 0.42 and is shifted by 0.05, so it stays inside the larger
        // one's inner edge at 0.49.
        static Shape Layer(float radius, float width, int points) => Rings(
            Outline.Ellipse(1, 0.93f, points), (radius, -0.07f, Skin), (radius - 0.01f, 0.05f, Skin),
            (radius - width * 0.4f, 0.07f, 0xB850A8),
            (radius - width * 0.55f, 0.07f, Flesh), (radius - width, 0.03f, Flesh), (radius, -0.07f, Flesh));
        return Layer(0.66f, 0.17f, 18).Add(Layer(0.42f, 0.15f, 12).Move(0.04f, 0, -0.03f));
    }

    public static Shape Broccoli()
    {
        (float X, float Z, float Radius)[] buds =
        [
            (0, 0.36f, 0.3f), (-0.33f, 0.24f, 0.25f), (0.33f, 0.24f, 0.25f), (-0.42f, -0.02f, 0.19f), (0.42f, -0.02f, 0.19f),
        ];
        // Each bud turns before it moves, so it spins about its own centre and the facets of
        // neighbours do not line up.
        var crown = Shape.Many(buds.Length, i =>
            Shape.Sphere(buds[i].Radius, 8).Turn(0, 20 * i, 0).Move(buds[i].X, 0.04f, buds[i].Z))
            .Roughen(0.05f, 9).Gradient(0x14561E, 0x2F9434).Mottle(Color.Hex(0x62BD48), 11, 0.8f);
        // Both tubes end inside a bud, which hides their open or capped ends.
        var stalk = Shape.Merge(
            Shape.Tube([new(0, 0, -0.48f), new(0, 0, 0.15f)], t => 0.16f - 0.05f * t, 6),
            Shape.Tube([new(0.03f, 0, -0.3f), new(0.3f, 0.03f, 0.05f)], 0.08f, 4).Mirror());
        return crown.Add(stalk.Gradient(0x78B446, 0xB5E076)).Scale(1, 0.7f, 1);
    }

    public static Shape Zucchini()
    {
        const float Top = 0.075f;
        var seeds = Spot(0.035f, 0.075f, 0xA9B85A).Move(0, Top + Coat, 0.25f).Around(8);
        return Slice(Outline.Circle(0.58f, 20), Top, 0.84f, 0x23702C, 0xCDE68A, 0xFFFBD8).Add(seeds);
    }

    /// <summary>
    /// The rings of share 0 shrink to a point and so close the kernel below and above.
    /// </summary>
    public static Shape CornKernel() => Rings(
        [new(0.17f, 0.1f), new(0.08f, 0.19f), new(-0.08f, 0.19f), new(-0.17f, 0.1f), new(-0.1f, -0.18f), new(0.1f, -0.18f)],
        (0, -0.08f, 0xE08A00), (1, -0.03f, 0xF2A100), (0.75f, 0.07f, 0xFFCB1E), (0, 0.1f, 0xFFE45C));

    /// <summary>
    /// The flattening follows the turn, so it squashes the kernel as it lies and not along its
    /// length.
    /// </summary>
    public static Shape PopcornKernel() =>
        Rings(Outline.Circle(0.16f, 6),
            (0, -0.24f, 0xFFF0C8), (0.85f, -0.04f, 0xFFC85A), (1, 0.1f, 0xF0A030), (0, 0.2f, 0xDE8420))
            .Turn(90, 0, 0).Scale(1, 0.8f, 1);

    public static Shape Popcorn()
    {
        // Steps of 95 degrees leave a last gap of 75, and the radii fall from 0.25 to 0.19, so the
        // puffs look uneven.
        var puffs = Shape.Many(4, i =>
            Shape.Sphere(0.25f - 0.02f * i, 7).Move(Vector3.OnCircle(95 * i) * 0.25f + Vector3.Up * 0.08f));
        return puffs.Add(Shape.Sphere(0.24f, 8).Move(0, 0.28f, 0)).Roughen(0.05f, 6)
            .Paint(point => Color.Hex(0xF0B23C).Mix(Color.Hex(0xFFFDF2),
                Maths.SmoothStep(0.24f, 0.42f, Vector3.Distance(point, Vector3.Up * 0.1f))));
    }
}
