using static Pizza.Content.Groceries;
using static Pizza.Content.Joinery;
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>What frames the dough in the working view. It keeps behind the dough and to its left, clear of the paddle's way.</summary>
static class TableProps
{
    public static readonly Scenery Scenery = new("Table props", () =>
    [
        Shape.Merge(
            FlourBowl().Move(-5.9f, Worktop, 6.7f),
            Basil().Move(6.3f, Worktop, 7.5f),
            Garlic().Turn(0, 0, 12).Move(-2.9f, Worktop, 8.1f),
            RollingPin().Turn(0, 86, 0).Move(-6.9f, Worktop, -4.2f)),
        Shape.Merge(
            Tomato().Turn(-8, 20, 6).Move(3.7f, Worktop, 7.9f),
            Tomato(0.66f).Turn(-14, 0, -16).Move(2.2f, Worktop, 8.3f),
            Tomato(0.58f).Turn(-10, 50, 0).Move(4.8f, Worktop, 6.3f),
            Bottle(Color.Hex(0xB5B52E)).Move(9.4f, Worktop, 7.6f),
            Bottle(Palette.Tomato).Scale(0.85f).Move(-9.6f, Worktop, 7.9f)).In(Materials.Satin),
        Towel().Turn(0, 32, 0).Move(5.6f, Worktop + 0.04f, -9.6f).In(Facings.Gingham),
        Shadows(
            Spot(5.6f, 5.6f, -5.6f, Worktop, 6.6f),
            Spot(4.4f, 4.4f, 6.5f, Worktop, 7.4f),
            Spot(2, 2, -2.8f, Worktop, 8),
            Spot(2.6f, 2.6f, 3.8f, Worktop, 7.8f),
            Spot(2.2f, 2.2f, 2.3f, Worktop, 8.2f),
            Spot(2, 2, 4.9f, Worktop, 6.2f),
            Spot(3, 3, 9.5f, Worktop, 7.5f),
            Spot(2.8f, 2.8f, -9.5f, Worktop, 7.8f),
            Spot(9, 2.6f, 0, 0, 0).Turn(0, 86, 0).Move(-6.7f, Worktop, -4.2f)),
    ]);

    // It lies flat enough for the paddle to pass over it.
    static Shape Towel() => Shape.Sheet(14, 14, (u, v) => new(7.5f * u - 3.75f + 0.07f * MathF.Sin(9 * v), 0, 7.5f * v - 3.75f + 0.07f * MathF.Sin(8 * u)))
        .PlanarUvs(1.36f).Shade(point => 0.03f + 0.16f * Noise.Perlin(point.X * 0.8f, point.Z * 0.25f));
}
