/*
 * Models the street side of the dining room: glass, frames, door and light on the floor in
 * Openings, and the curtains with their rails and flower boxes as a separate purchase. The parts
 * of a window are built around the middle of its sill and then moved to each x in Windows, so
 * frames, glass and curtains stay aligned.
 */
using static Pizza.Content.Joinery;
using static Pizza.Content.RoomPlan;

namespace Pizza.Content;

/// <summary>The door and the windows to the street.</summary>
static class Frontage
{
    const float Width = 28, Height = 50, Sill = 5, DoorX = -49, DoorHeight = 62, Glass = BackWall - 1.4f;

    // Each window's frame and curtains are a mesh of their own, so that those out of view are left out.
    static readonly float[] Windows = [-4, 44, 84, -86];

    /// <summary>
    /// The glass takes its picture coordinates from its final position, so the street runs on from
    /// window to window; mapping before the move would show each the same view. Heights from 5 to
    /// 55 map to 0.12 to 0.98, within one picture.
    /// </summary>
    public static readonly Scenery Openings = new("Door and windows", () =>
    [
        AtWindows(Cutout(Arch(Width, Height), Color.White))
            .Add(Cutout(Arch(Width - 10, 30), Color.White).Move(DoorX, 9, Glass - 1.2f))
            .MapUvs(point => new(point.X / 62, (point.Y + 2) / 58)).In(Paintings.Street),
        .. Windows.Select(x => (Scenery.Part)WindowFrame().Move(x, Sill, Glass)),
        Door().Move(DoorX, Floor, Glass),
        Glows(Palette.Butter.WithAlpha(0.3f), Windows.Select(x => Spot(44, 70, x + 4, Floor + 0.2f, BackWall - 38))),
    ]);

    public static readonly Scenery Curtains = new("Curtains", () =>
        [.. Windows.Select(x => (Scenery.Part)Drape().Mirror().Add(Rail(), FlowerBox()).Move(x, Sill, Glass))]);

    static Shape AtWindows(Shape shape) => shape.At(Windows.Select(x => new Vector3(x, Sill, Glass)));

    static Shape Moulding(float width, float height, float radius) =>
        Shape.Tube([.. Arch(width, height).Select(point => point.WithZ(0))], radius, 6);

    static Shape WindowFrame() => Moulding(Width, Height, 1.4f).Add(
        Shape.Box(1, Height, 1).Move(0, Height / 2, 0),
        Shape.Box(Width, 1, 1).Repeat(2, new(0, 18, 0)).Move(0, Height - Width / 2 - 18, 0),
        Beam(Width + 6, 2, 6, Color.White)).Paint(Palette.Flour);

    /// <summary>
    /// The door is built up from its foot and later lowered to Floor. The height 9 - Floor
    /// therefore brings the inner moulding to 9 in the room, where Openings puts the door's glass;
    /// the two must move together.
    /// </summary>
    static Shape Door() => Plaque(Arch(Width - 1, DoorHeight), 2, Palette.Tomato.Darker(0.08f)).Add(
        Moulding(Width, DoorHeight + 0.5f, 1.5f).Paint(Palette.Flour),
        Moulding(Width - 10, 30, 0.8f).Add(Beam(Width - 8, 1.6f, 1.6f, Color.White))
            .Paint(Palette.Flour).Move(0, 9 - Floor, -1.4f),
        Beam(7.5f, 15, 1.4f, Palette.Tomato.Lighter(0.12f)).Move(5, 12, -1).Mirror(),
        Shape.Sphere(1.3f, 8).Paint(Palette.Gold).Move(10.6f, 24, -2)).Grounded(12);

    static Shape Drape() => Shape.Sheet(18, 8, (u, v) =>
        {
            // The cloth is 4.5 wide at v = 0.3, about 16.6 high, where the gold tie holds it. It
            // widens to 6.5 at the hem and about 13 at the rail.
            var spread = 4.5f + 9 * Maths.SmoothStep(0.3f, 1.1f, v) + 2 * Maths.SmoothStep(0.3f, 0, v);
            return new(u * spread - Width / 2 - 3.5f, v * (Height + 2) + 1, 0.8f * MathF.Sin(u * 19) - 3);
        })
        .Paint(point => Palette.Tomato.Lighter(0.08f).Darker(0.15f * (point.Z + 3.8f)))
        .Add(Beam(5.6f, 1.5f, 3, Palette.Gold).Move(-Width / 2 - 1.3f, 16.5f, -3));

    static Shape Rail() => Shape.Rod(new(-Width / 2 - 5, 0, 0), new(Width / 2 + 5, 0, 0), 0.7f, 6)
        .Add(Shape.Sphere(1.4f, 8).Move(Width / 2 + 5, 0, 0).Mirror()).Paint(Palette.Gold).Move(0, Height + 3, -4);

    static Shape FlowerBox() => Beam(20, 4, 4, Palette.Terracotta).Move(0, 3, -3).Add(Shape.Many(6, i =>
        Shape.Sphere(2.4f, 7).Gradient(Palette.Basil.Darker(0.3f), Palette.Basil.Lighter(0.1f))
            .Add(Shape.Sphere(1.1f, 6).Paint(i % 2 == 0 ? Color.Hex(0xFF7FA0) : Palette.Butter).Move(0.4f, 1.2f, -1.8f))
            .Move(3.2f * i - 8, 5.8f + i % 2, -3)));
}
