/*
 * Models the burning fuel and lights it. Logs, bed and coals are merged into one glowing shape
 * whose colours carry the heat, brightest near the middle, so the look depends on where each part
 * lies. Build places that fuel in the oven and hangs the flames from it, so they move together.
 */
using static Pizza.Content.Joinery;

namespace Pizza.Content;

/// <summary>The fire at the back of the oven: logs on a bed of embers.</summary>
static class Hearth
{
    public static readonly Color Ember = Color.Hex(0xFF7A1E);

    static readonly Color Char = Color.Hex(0x38160F), Heat = Color.Hex(0xFFE27A);

    static readonly Scenery Fuel = new("Hearth", () =>
    [
        Shape.Merge(Logs(), Bed(), Coals()).In(Materials.Glowing),
        Glows(Ember.WithAlpha(0.55f), WallSpot(15, 11, 0, 3, 1.2f), Spot(15, 9, 0, 0.1f, -1.5f)),
    ]);

    public static void Build(Node oven, Vector3 at) =>
        Effects.OvenFire(Fuel.Place(oven, at).Child("Flames", new(0, 1.2f, 0.1f)), 1.05f);

    /// <summary>
    /// Ember is mixed in after the logs are moved and merged, because the heat depends on the
    /// distance from the hearth's centre: full within 0.2, none beyond 2.6.
    /// </summary>
    static Shape Logs() => Shape.Merge(
            Log(0.72f, 4.6f).Turn(-8, 48, 0).Move(-2.6f, 0.4f, -1),
            Log(0.68f, 4.4f).Turn(-10, -52, 0).Move(2.7f, 0.45f, -0.9f),
            Log(0.6f, 3.4f).Turn(-16, -8, 0).Move(0.1f, 0.5f, -1.2f),
            Log(0.6f, 4.6f).Turn(-12, 92, 0).Move(-3, 0.6f, 0.9f).Mirror())
        .Paint((point, _, bark) => bark.Mix(Ember, Maths.SmoothStep(2.6f, 0.2f, point.XZ.Length())));

    /// <summary>
    /// Charring follows the surface's direction: a top face takes 0.15 of Char, an upright one 0.5
    /// and an underside 0.85.
    /// </summary>
    static Shape Log(float radius, float length) => Groceries.Log(radius, length)
        .Paint((_, normal, wood) => wood.Mix(Char, 0.5f - 0.35f * normal.Y) * new Color(1, 0.78f, 0.6f));

    static Shape Bed() => Shape.Loft(
        Outline.Polar(28, angle => 1 + 0.05f * Maths.SinDeg(7 * angle)),
        [(1, 0, Char), (0.85f, 0.2f, Palette.Tomato.Darker(0.3f)), (0.6f, 0.35f, Ember), (0, 0.5f, Heat)]).Scale(5.6f, 1, 2.9f)
            .Move(0, -0.1f, -0.2f);

    static Shape Coals()
    {
        var dice = new Dice(8);
        // Angles from 160 to 380 degrees leave the arc at the back empty, so the coals lie at the
        // sides and in front. The draws share one dice, so changing their order changes the whole
        // heap.
        return Shape.Many(44, i => Shape.Sphere(dice.Range(0.2f, 0.45f), 6).Turn(0, 40 * i, 0)
            .Gradient(i % 3 == 0 ? Heat : Ember, i % 3 == 0 ? Ember : Char)
            .Move(Vector3.OnCircle(dice.Range(160f, 380f)) * dice.Range(0.6f, 1.02f) * new Vector3(5.5f, 0, 2.9f)
                + new Vector3(0, 0.18f, -0.2f)));
    }
}
