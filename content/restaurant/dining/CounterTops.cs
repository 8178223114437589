/*
 * Models the two counters that can fill the hatch, a wooden one with a bell and a marble one that
 * adds a till and a gold edge. Both are built from the same Slab and Bell, so whichever is shown
 * has the same height, outline and bell. Bell and Till are modelled standing on y = 0 and then
 * moved to their places on the top.
 */
using static Pizza.Content.Joinery;
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The counter's top, plain and fine. Its left and middle stay free for the boxes.</summary>
static class CounterTops
{
    const float Width = HatchRight - HatchLeft + 3, Depth = CounterBack - CounterFront + 0.6f, Thickness = 1.3f;

    /// <summary>
    /// With a depth of 11.1 the slab runs from z = 8.9 to 20: flush with CounterBack, and 0.6 out
    /// over CounterFront.
    /// </summary>
    static readonly Vector3 Middle = new((HatchLeft + HatchRight) / 2, CounterTop, (CounterFront + CounterBack) / 2 - 0.3f);
    static readonly Vector3 BellPlace = new(6.6f, CounterTop, 11.2f), TillPlace = new(10.5f, CounterTop, 17.2f);

    static readonly Material Veined = Facings.Painted(256, pen =>
    {
        var dice = new Dice(4);
        pen.Fill(Figure.Box(0, 0, 100, 100), Color.Hex(0x257A72));
        for (var i = 0; i < 16; i++)
        {
            // The path runs from -10 to 110, past the picture's edges, so that a vein's ends stay
            // out of sight.
            var vein = Figure.Path("M0 -10 Q14 15 6 35 T18 70 T22 110")
                .Moved(dice.Range(0f, 76f), 0).Turned(dice.Range(-14f, 14f));
            pen.Stroke(vein, Color.Hex(0xD8FFF0, dice.Range(0.06f, 0.28f)), dice.Range(0.15f, 0.7f));
        }
    });

    public static readonly Scenery Wooden = new("Wooden counter", () =>
    [
        Slab().Paint(Color.Hex(0xD8B4A8)).PlanarUvs(26).In(Facings.Boards),
        Bell().Move(BellPlace).In(Materials.Glossy),
        Shadows(Spot(4, 4, BellPlace.X, CounterTop, BellPlace.Z)),
    ]);

    public static readonly Scenery Marble = new("Marble counter", () =>
    [
        Slab().PlanarUvs(Width).In(Veined),
        Shape.Merge(
            Bell().Move(BellPlace),
            Till().Scale(0.85f).Turn(0, 24, 0).Move(TillPlace),
            Beam(Width, 0.45f, 0.4f, Palette.Gold, 0.18f).Move(Middle + new Vector3(0, -Thickness / 2, -Depth / 2)))
                .In(Materials.Glossy),
        Shadows(Spot(4, 4, BellPlace.X, CounterTop, BellPlace.Z), Spot(9, 8, TillPlace.X, CounterTop, TillPlace.Z - 0.4f)),
    ]);

    /// <summary>
    /// The extra 0.02 puts the surface just under CounterTop, so shadows and things placed at that
    /// height do not coincide with it.
    /// </summary>
    static Shape Slab() => Shape.RoundedBox(Width, Thickness, Depth, 0.45f).Move(Middle + Vector3.Down * (Thickness / 2 + 0.02f));

    static Shape Bell() =>
        Turned(14, new(1.1f, 0.3f), new(0.95f, 0.95f), new(0.2f, 1.4f), new(0.12f, 1.65f), new(0.28f, 1.8f), new(0, 1.95f))
            .Paint(Palette.Gold).Add(Shape.Cylinder(1.3f, 0.35f, 0.12f, 14).Paint(Palette.Cocoa).Move(0, 0.18f, 0));

    /// <summary>
    /// The keys join their block before it is turned, so they tilt with it. Four at steps of 1.1
    /// span 3.3, hence the start at -1.65.
    /// </summary>
    static Shape Till() => Beam(6, 1.5f, 5, Palette.Gold, 0.3f).Move(0, 0.75f, 0).Add(
        Beam(5.4f, 4, 2.4f, Palette.Tomato).Move(0, 3.3f, 1.1f),
        Beam(4, 1.3f, 0.3f, Palette.Cream, 0.12f).Move(0, 4.3f, -0.1f),
        Beam(5.4f, 1.4f, 3.4f, Palette.Tomato)
            .Add(Shape.Cylinder(0.36f, 0.4f, 0, 8).Paint(Palette.Flour).Repeat(4, new(1.1f, 0, 0)).Repeat(2, new(0, 0, 1.1f))
                .Move(-1.65f, 0.8f, -0.8f))
            .Turn(-28, 0, 0).Move(0, 1.9f, -0.8f));
}
