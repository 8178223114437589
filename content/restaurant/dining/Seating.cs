/*
 * Models the dining tables in two states, bare with stools and laid with cloth, chairs and
 * setting. Small builders make one piece of furniture round the origin, and Everywhere then copies
 * the finished group to the shared places, so both states stand on the same spots. Heights are
 * measured from the floor.
 */
using static Pizza.Content.Joinery;
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The guests' tables, which keep to the right of the queue.</summary>
static class Seating
{
    const float Top = 18, Radius = 10.5f, SeatHeight = 10.5f;

    static readonly Vector3[] Places = [new(29, Floor, 108), new(-2, Floor, 142), new(66, Floor, 140)];

    public static readonly Scenery BareTables = new("Bare tables", () =>
    [
        Everywhere(Pedestal()
            .Add(Shape.Cylinder(Radius - 1, 1.8f, 0.6f, 18).Paint(Palette.Maple).Move(0, Top, 0),
                Stool().Move(13, 0, -3).Mirror())),
        Shadows(Everywhere(Spot(44, 32, 1, 0, 0))),
    ]);

    public static readonly Scenery LaidTables = new("Laid tables", detail: 0.5f, model: () =>
    [
        Everywhere(Cloth()).In(Facings.Gingham),
        Everywhere(Pedestal().Add(Chair().Turn(0, 68, 0).Move(13, 0, 4).Mirror(), Setting().Move(0, Top + 0.6f, 0))),
        Shadows(Everywhere(Spot(46, 34, 1, 0, 0))),
    ]);

    /// <summary>
    /// Comes last, after Mirror: the mirroring needs the table's own centre, and would otherwise
    /// reflect the whole room.
    /// </summary>
    static Shape Everywhere(Shape shape) => shape.At(Places);

    static Shape Pedestal() => Shape.Lathe([new(5.5f, 0), new(5, 1), new(1.4f, 2.4f), new(1.1f, 9), new(1.6f, Top - 1)], 10)
        .Paint(Palette.Walnut.Darker(0.2f));

    static Shape Legs(Color color) =>
        Shape.Rod(new(3.3f, 0.6f, 3.3f), new(2.5f, SeatHeight, 2.5f), 0.65f, 5).Around(4).Paint(color).Grounded(8);

    static Shape Stool() =>
        Legs(Palette.Walnut).Add(Shape.Cylinder(4.4f, 1.6f, 0.6f, 12).Paint(Palette.Maple).Move(0, SeatHeight, 0));

    /// <summary>
    /// The back leans away from the seat: its depth grows by 0.12 for each unit of height, from 3.2
    /// at the seat to 4.88 at the top of the 14 high arch. The cushion's depth of 4.3 follows that
    /// slope.
    /// </summary>
    static Shape Chair() => Legs(Palette.Walnut).Add(
        Shape.Cylinder(4.6f, 2, 0.9f, 12).Paint(Palette.Teal).Move(0, SeatHeight, 0),
        Shape.Tube([.. Arch(8, 14, 6).Select(point => point.WithZ(3.2f + point.Y * 0.12f))], 0.7f, 5).Paint(Palette.Walnut)
            .Move(0, SeatHeight, 0),
        Shape.Ellipsoid(3.5f, 3.6f, 0.8f, 10).Paint(Palette.Teal).Move(0, SeatHeight + 9.6f, 4.3f));

    // The pattern is laid on the cloth while it is flat, and falls with it.
    static Shape Cloth() =>
        Shape.Lathe([new(Radius + 6, 0), new(Radius + 1, 0), new(Radius, 0), new(Radius - 1, 0), new(0, 0)], 32).PlanarUvs(5)
        .Deform(point =>
        {
            // Only what reaches beyond the table's edge falls. The hem at 16.5 gives 6, while
            // points within 10.5 give 0 and stay flat at Top + 0.5.
            var fall = MathF.Max(point.Length() - Radius, 0);
            var wave = 1 + MathF.Cos(8 * MathF.Atan2(point.Z, point.X));
            // The overhang is drawn in and turned downwards. With a fall of 6 the hem hangs at
            // height 12.5, and its radius swings between 10.98 (wave 0) and 12.06 (wave 2), which
            // makes eight folds.
            return point.Normalized * (point.Length() - fall * (0.92f - 0.09f * wave)) + Vector3.Up * (Top + 0.5f - fall);
        });

    /// <summary>
    /// The plate is mirrored before the rest is added, so there are two plates but a single vase
    /// and flower.
    /// </summary>
    static Shape Setting() => Shape.Cylinder(3, 0.5f, 0, 12).Paint(Palette.Flour).Move(6, 0.2f, 0).Mirror().Add(
        Turned(8, new(1, 0), new(1.6f, 1.6f), new(0.7f, 4), new(0.9f, 4.8f)).Paint(Palette.Teal),
        Shape.Rod(new(0, 4, 0), new(0.4f, 7.5f, 0), 0.2f, 4).Paint(Palette.Basil),
        Plaque(Outline.Polar(20, angle => 1.6f + 0.5f * Maths.CosDeg(5 * angle)), 0.5f, Palette.Butter).Move(0.4f, 7.8f, -0.3f),
        Shape.Sphere(0.7f, 6).Paint(Palette.Walnut).Move(0.4f, 7.8f, -0.6f));
}
