using static Pizza.Content.Joinery;
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The dining room's lights.</summary>
static class Lamps
{
    static readonly Vector3[] Places = [new(29, 37, 108), new(-29, 40, 108)];
    static readonly Vector3 Sign = new(44, 28, BackWall - 8);
    static readonly Color Filament = Color.Hex(0xFFF6C8), Warmth = Color.Hex(0xFFB050, 0.42f);

    public static readonly Scenery Bulbs = new("Bulbs", () =>
    [
        Everywhere(Flex().Add(Shape.Cylinder(1, 2.4f, 0.3f, 8).Paint(Palette.Charcoal).Move(0, 2.6f, 0))),
        Everywhere(Shape.Sphere(1.9f, 10).Paint(Filament)).In(Materials.Glowing),
        Glows(Warmth, Everywhere(WallSpot(14, 14, 0, 0, -2))),
    ]);

    public static readonly Scenery Pendants = new("Pendants", () =>
    [
        Everywhere(Flex().Add(
            Turned(18, new(6.6f, 0), new(5.6f, 3.2f), new(2.4f, 5.4f), new(0, 5.8f)).Gradient(Palette.Teal, Palette.Teal.Lighter(0.3f)),
            Shape.Torus(6.6f, 0.4f, 18, 5).Add(Shape.Cylinder(1.2f, 2, 0.4f, 8).Move(0, 6.4f, 0)).Paint(Palette.Gold))),
        Everywhere(Shape.Sphere(2.3f, 10).Paint(Filament).Add(Shape.Flat(Outline.Circle(6.5f, 18)).InsideOut().Paint(Palette.Butter))).In(Materials.Glowing),
        Glows(Warmth, Everywhere(WallSpot(24, 20, 0, -2, -7))),
    ]);

    public static readonly Scenery Festoons = new("Festoons", () =>
    {
        Vector3[] wire = [.. Trimmings.Swags(new(-47, 51.5f, 72), new(43, 51.5f, 72), 5, 5, 3)];
        Vector3[] bulbs = [.. wire.Select(point => point + Vector3.Down * 0.9f)];
        Color[] colors = [Filament, Color.Hex(0xFF9A80), Palette.Butter, Color.Hex(0x9CF0D8)];
        return
        [
            Shape.Tube(wire, 0.13f, 4).Paint(Palette.Cocoa).Add(Plaque(Outline.Circle(8.2f), 1.4f, Palette.Cocoa).Move(Sign)),
            Shape.Many(bulbs.Length, i => Shape.Sphere(0.85f, 8).Paint(colors[i % colors.Length]).Move(bulbs[i]))
                .Add(NeonSlice().Move(Sign + Vector3.Back)).In(Materials.Glowing),
            Glows(Warmth, [.. bulbs.Select(bulb => WallSpot(6, 6, bulb.X, bulb.Y, bulb.Z - 1.5f)), WallSpot(26, 26, Sign.X, Sign.Y, Sign.Z - 3)]),
        ];
    });

    static Shape Everywhere(Shape shape) => Shape.Merge(Places.Select(place => shape.Copy().Move(place)));

    static Shape Flex() => Shape.Rod(new(0, 3, 0), new(0, Ceiling / 2, 0), 0.25f, 4).Paint(Palette.Cocoa);

    static Shape NeonSlice() => Shape.Tube([new(-4.4f, 3.4f, 0), new(-0.3f, -5.6f, 0), new(0.3f, -5.6f, 0), new(4.4f, 3.4f, 0)], 0.5f, 5).Paint(Palette.Butter).Add(
        Shape.Tube(Spline.Through([new Vector3(-4.8f, 4, 0), new(0, 5.4f, 0), new(4.8f, 4, 0)]), 0.8f, 5).Paint(Filament),
        Shape.Many(3, i => Shape.Sphere(0.9f, 6).Paint(Color.Hex(0xFF6A50)).Move(1.5f * (i - 1), i == 1 ? -1.4f : 1.8f, 0)));
}
