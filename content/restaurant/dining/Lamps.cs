/*
 * Models the bare bulbs, the pendants that replace them and the strings of coloured lights. Bulbs
 * and pendants are built around the lamp's middle and copied to the same Places by Everywhere, so
 * a pendant hangs just where its bulb did. The light is painted: glowing material for the glass,
 * and additive spots around it.
 */
using static Pizza.Content.Joinery;
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The dining room's lights.</summary>
static class Lamps
{
    static readonly Vector3[] Places = [new(33, 36, 108), new(-37, 36, 108)];
    static readonly Color Filament = Color.Hex(0xFFF6C8), Warmth = Color.Hex(0xFFB050, 0.42f);

    public static readonly Scenery Bulbs = new("Bulbs", () =>
    [
        Everywhere(Flex().Add(Shape.Cylinder(1, 2.4f, 0.3f, 8).Paint(Palette.Charcoal).Move(0, 2.6f, 0))),
        Everywhere(Shape.Sphere(1.9f, 10).Paint(Filament)).In(Materials.Glowing),
        Glows(Warmth, Everywhere(WallSpot(14, 14, 0, 0, -2))),
    ]);

    public static readonly Scenery Pendants = new("Pendants", detail: 0.6f, model: () =>
    [
        Everywhere(Flex().Add(
            Turned(18, new(6.6f, 0), new(5.6f, 3.2f), new(2.4f, 5.4f), new(0, 5.8f))
                .Gradient(Palette.Gold, Palette.Butter.Lighter(0.2f)),
            Shape.Torus(6.6f, 0.4f, 18, 5).Add(Shape.Cylinder(1.2f, 2, 0.4f, 8).Move(0, 6.4f, 0)).Paint(Palette.Walnut))),
        Everywhere(Shape.Sphere(2.3f, 10).Paint(Filament)
            .Add(Shape.Flat(Outline.Circle(6.5f, 18)).InsideOut().Paint(Palette.Butter))).In(Materials.Glowing),
        Glows(Warmth, Everywhere(WallSpot(24, 20, 0, -2, -7))),
    ]);

    public static readonly Scenery Festoons = new("Festoons", detail: 0.6f, model: () =>
    [
        .. Festoon(new(-47, 51, 72), new(43, 51, 72), loops: 5, bulb: 0.85f),
        .. Festoon(new(HatchLeft, CounterTop - 1.3f, CounterFront - 0.8f),
            new(HatchRight, CounterTop - 1.3f, CounterFront - 0.8f), loops: 5, bulb: 0.46f),
    ]);

    /// <summary>
    /// Wire, bulbs and glows all scale with the bulb's radius. Each point of the wire carries one
    /// bulb, hung a radius below it, with its glow a radius behind.
    /// </summary>
    static Scenery.Part[] Festoon(Vector3 from, Vector3 to, int loops, float bulb)
    {
        Color[] colors = [Color.Hex(0xFF5A3C), Palette.Gold, Color.Hex(0x3CD070), Color.Hex(0x38B8FF)];
        Vector3[] wire = [.. Trimmings.Swags(from, to, loops, 5, 2.5f * bulb)];
        var glass = Shape.Sphere(bulb, 8).Move(0, -bulb, 0);
        return
        [
            Shape.Tube(wire, 0.2f * bulb, 4).Paint(Palette.Cocoa)
                .Add(Shape.Many(wire.Length, i =>
                    glass.Copy().Gradient(colors[i % 4], colors[i % 4].Lighter(0.5f)).Move(wire[i])))
                    .In(Materials.Glowing),
            Glows(Warmth.WithAlpha(0.25f),
                wire.Select(point => WallSpot(7 * bulb, 7 * bulb, point.X, point.Y - bulb, point.Z + bulb))),
        ];
    }

    static Shape Everywhere(Shape shape) => shape.At(Places);

    static Shape Flex() => Shape.Rod(new(0, 3, 0), new(0, Ceiling / 2, 0), 0.25f, 4).Paint(Palette.Cocoa);
}
