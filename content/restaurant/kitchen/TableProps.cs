using static Pizza.Content.Groceries;
using static Pizza.Content.Joinery;
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>What frames the dough in the working view. It keeps behind the dough and clear of the paddle's way.</summary>
static class TableProps
{
    // The counter's view sees them at under 470 pixels across, the working views larger.
    public static readonly Scenery Scenery = new("Table props", standInBelow: 480, model: () =>
    [
        Shape.Merge(
            FlourBowl().Move(-5.9f, Worktop, 6.7f),
            Basil().Move(6.3f, Worktop, 7.5f),
            Garlic().Turn(0, 0, 12).Move(-2.9f, Worktop, 8.3f),
            RollingPin().Scale(0.76f).Turn(0, -5, 0).Move(-0.3f, Worktop, 6.7f)),
        Shape.Merge(
            Tomato().Turn(-8, 20, 6).Move(3.7f, Worktop, 7.9f),
            Tomato(0.66f).Turn(-14, 0, -16).Move(2.2f, Worktop, 8.3f),
            Tomato(0.58f).Turn(-10, 50, 0).Move(4.8f, Worktop, 6.3f),
            Bottle(Color.Hex(0xB5B52E)).Move(9.4f, Worktop, 7.6f),
            Bottle(Palette.Tomato).Scale(0.85f).Move(-9.6f, Worktop, 7.9f)).In(Materials.Satin),
        Shape.Merge(Towel(38, new(6.9f, 0.02f, -10.4f)), Towel(24, new(7.4f, 0.07f, -10.6f))).In(Facings.Gingham),
        Shadows(
            Spot(5.6f, 5.6f, -5.6f, Worktop, 6.6f),
            Spot(4.4f, 4.4f, 6.5f, Worktop, 7.4f),
            Spot(2, 2, -2.8f, Worktop, 8.2f),
            Spot(2.6f, 2.6f, 3.8f, Worktop, 7.8f),
            Spot(2.2f, 2.2f, 2.3f, Worktop, 8.2f),
            Spot(2, 2, 4.9f, Worktop, 6.2f),
            Spot(3, 3, 9.5f, Worktop, 7.5f),
            Spot(2.8f, 2.8f, -9.5f, Worktop, 7.8f),
            Spot(7, 2, 0, 0, 0).Turn(0, -5, 0).Move(-0.2f, Worktop, 6.6f)),
    ]);

    // It lies flat enough for the paddle to pass over it; a dark hem stands in for its thickness.
    static Shape Towel(float yaw, Vector3 at) =>
        Shape.Loft(Outline.RoundedRect(7, 7, 0.5f),
            [(1.025f, -0.01f, Palette.Walnut), (1, 0, Palette.Dough), (0.94f, 0.01f, Color.White), (0, 0.01f, Palette.Cream)])
            .PlanarUvs(1.1f).Turn(0, yaw, 0).Move(at + Vector3.Up * Worktop);
}
