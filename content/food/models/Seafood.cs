/*
 * Builds the shrimp, squid and mussel, each from a main body to which smaller parts are added
 * before the whole is scaled or turned.
 */
using static Pizza.Content.Cuts;

namespace Pizza.Content;

/// <summary>The models of the seafood toppings.</summary>
static class Seafood
{
    public static Shape Shrimp()
    {
        const int Steps = 15;
        // The body and the tail both use this curve, so the fins stay at its end, where share is
        // 1.
        static Vector3 Curl(float share) => Vector3.OnCircle(20 + 245 * share) * (0.38f + 0.06f * share);
        // The share is turned back into a step, and rounding absorbs the float error. Steps 2, 5,
        // 8, 11 and 14 are joints, drawn thinner and paler.
        static bool IsJoint(float share) => MathF.Round(share * Steps) % 3 == 2;
        var body = Shape.Tube(
            Spline.Sample(Steps, Curl), share => (0.25f - 0.15f * share * share) * (IsJoint(share) ? 0.9f : 1), 8,
            share => Color.Hex(IsJoint(share) ? 0xFFEEDDu : 0xFF6C30u));
        var fin = Rings(Outline.Leaf(0.46f, 0.22f, 6), (0, -0.05f, 0xE03A1C), (1, 0, 0xE03A1C), (0, 0.08f, 0xFF7040))
            .Move(0, 0, 0.22f);
        var tail = Shape.Many(3, i => fin.Copy().Turn(0, 55 + 36 * i, 0).Move(Curl(1)));
        return body.Add(tail).Scale(1.08f, 0.68f, 1.08f);
    }

    public static Shape Squid()
    {
        const uint Pale = 0xFFF0EC, Blush = 0xE890A8;
        // The mantle is lofted upright and laid down below, before the flat fins and arms are
        // added.
        var mantle = Rings(Outline.Circle(0.26f, 8), (0, -0.24f, Pale), (0.8f, -0.18f, Pale), (0.75f, 0, Pale),
            (1.05f, 0.02f, Blush), (0.9f, 0.4f, 0xF7C2CC), (0, 0.8f, Blush));
        var fins = Rings([new(0.42f, -0.06f), new(0, 0.32f), new(-0.42f, -0.06f), new(0, -0.2f)],
            (0, -0.06f, Blush), (1, 0, 0xD0688C), (0, 0.12f, 0xF7C2CC));
        // The arms are numbered about the middle one, i = 2, which reaches to z = -0.75, while the
        // outer two stop at -0.59. The cubic term spreads the tips more than the roots.
        var arms = Shape.Many(5, i => Shape.Tube(
            Spline.Sample(3, t =>
                new((i - 2) * (0.07f + 0.06f * t + 0.08f * t * t * t), 0, -0.2f - t * (0.55f - 0.04f * (i - 2) * (i - 2)))),
            t => 0.085f - 0.04f * t, 4, t => Color.Hex(Pale).Mix(Color.Hex(0xD0688C), t)));
        var eyes = Shape.Sphere(0.052f, 5).Paint(0x3A2030).Move(0.1f, 0.17f, -0.1f).Mirror();
        return mantle.Turn(90, 0, 0).Add(fins.Move(0, 0, 0.56f), arms, eyes).Scale(1.05f, 0.7f, 1).Turn(0, 35, 0);
    }

    public static Shape Mussel()
    {
        var shell = Outline.Smooth([new(0.05f, -0.74f), new(0.3f, -0.25f), new(0.42f, 0.3f),
            new(0.08f, 0.7f), new(-0.36f, 0.42f), new(-0.27f, -0.25f)], 3);
        var meat = Pillow(Outline.Leaf(0.8f, 0.44f, 10), 0.08f, 0xE86A14, 0xFFAE48).Turn(0, 180, 0)
            .Add(Spot(0.022f, 0.24f, 0x9A4010).Move(0, 0.085f, 0));
        // After the rim at 0.09 the rings descend to -0.02 in the middle, which hollows the shell
        // for the meat.
        return Rings(shell, (0, -0.11f, 0x181A2C), (1, -0.02f, 0x1C2038), (0.95f, 0.09f, 0x2C3560),
            (0.8f, 0.09f, 0x252B4C), (0.74f, 0.05f, 0xA9BCDC), (0, -0.02f, 0xEEF2FA))
            .Add(meat.Move(0.03f, 0.06f, 0.08f)).Turn(0, 35, 0);
    }
}
