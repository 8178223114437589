/*
 * Builds the pineapple ring and the strawberry as a lofted body with small markings laid just
 * above its surface.
 */
using static Pizza.Content.Cuts;

namespace Pizza.Content;

/// <summary>The models of the fruit toppings.</summary>
static class Fruits
{
    public static Shape Pineapple()
    {
        // Twelve waves over 24 points make the radius alternate between 0.678 and 0.642.
        var scalloped = Outline.Polar(24, angle => 0.66f + 0.018f * Maths.CosDeg(12 * angle));
        var fibres = Spot(0.02f, 0.17f, 0xEE9F0C, 4).Move(0, 0.09f + Coat, 0.42f).Turn(0, 15, 0).Around(12);
        // The rings go over the top, down through the hole and back to the first ring's size and
        // height, which closes the underside and leaves the hole open.
        return Rings(scalloped, (1, -0.09f, 0xD98A06), (1, 0.04f, 0xF2AA0C), (0.9f, 0.09f, 0xFFD62E),
            (0.34f, 0.09f, 0xFFF29A), (0.26f, -0.09f, 0xEDB522), (1, -0.09f, 0xFFD62E))
            .Add(fibres);
    }

    public static Shape Strawberry()
    {
        var berry = Outline.Smooth(Outline.Mirrored(new(0, 0.42f), new(0.36f, 0.42f),
            new(0.49f, 0.08f), new(0.26f, -0.42f), new(0, -0.62f)), 2);
        Vector3[] seeds =
        [
            new(0, 0.165f, 0.02f), new(0, 0.145f, -0.32f), new(0.14f, 0.15f, -0.16f), new(0.25f, 0.145f, 0.03f),
            new(0.13f, 0.155f, 0.17f), new(0.35f, 0.11f, 0.2f), new(0.29f, 0.1f, -0.2f),
        ];
        var leaf = Rings(Outline.Leaf(0.42f, 0.2f, 6), (1, 0, 0x2A8A2C), (0, 0.05f, 0x5CC844)).Move(0, 0, 0.18f);
        // The leaves fan from -110 to 110 degrees, each 0.004 higher than the last, so that
        // overlapping ones do not share a plane.
        return Pillow(berry, 0.15f, 0xC80F2E, 0xFA3450).Add(
            Shape.Many(seeds.Length, i => Spot(0.024f, 0.042f, 0xFFEE9A, 4).Move(seeds[i])).Mirror(),
            Shape.Many(5, i => leaf.Copy().Turn(0, 55 * i - 110, 0).Move(0, 0.15f + 0.004f * i, 0.38f)))
                .Scale(1.08f).Turn(0, 20, 0);
    }
}
