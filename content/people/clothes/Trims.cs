/*
 * Models neckwear with the origin at the base of the neck and the front towards +z.
 * Physique.MakeTorso calls the chosen function, scales the shape to the person's shoulders, with
 * 4.9 as the width that leaves it unstretched, and lifts it to NeckHeight. It also maps the trim
 * onto the white corner of the cloth texture, so that prints do not show on it.
 */
namespace Pizza.Content;

/// <summary>What is worn round the neck; see <see cref="Outfit.Trim"/>.</summary>
static class Trims
{
    public static Shape Neckband(Color color, float thickness = 0.55f) =>
        Shape.Torus(2.3f + thickness * 0.7f, thickness, 16, 6).Turn(14, 0, 0).Move(0, -0.4f, 0.3f).Paint(color);

    public static Shape Collar(Color color) =>
        Shape.Ellipsoid(1.75f, 1.1f, 0.35f, 10).Turn(0, 0, 28).Turn(-38, 20, 0).Move(1.65f, -1.35f, 2.75f).Mirror().Paint(color)
            .Add(Neckband(color, 0.45f));

    /// <summary>
    /// The deform narrows each half towards the knot: height is multiplied by about 0.33 at x =
    /// -1.15 and 1.37 at x = 1.15. It relies on x being centred on the half, so it comes before the
    /// move.
    /// </summary>
    public static Shape Bow(Color color) =>
        Shape.Ellipsoid(1.15f, 1, 0.45f, 10).Deform(point => point with { Y = point.Y * (0.85f + 0.45f * point.X) })
            .Move(1.25f, 0, 0).Mirror()
            .Paint(color).Add(Shape.Sphere(0.6f, 8).Move(0, 0, 0.2f).Paint(color.Darker(0.15f))).Turn(-20, 0, 0)
            .Move(0, -1.9f, 3.9f);

    public static Shape Beads(Color color) => Shape.Many(13, i =>
    {
        // Angles run from -90 to 90 in steps of 15; the middle bead, i = 6, hangs lowest at y =
        // -2.8, the ends at -0.5.
        var (across, front) = (Maths.SinDeg((i - 6) * 15), Maths.CosDeg((i - 6) * 15));
        return Shape.Sphere(0.52f, 6).Move(across * 3.2f, -0.5f - 2.3f * front * front, 0.4f + front * 3.4f);
    }).Paint(color);

    public static Shape Scarf(Color color) => Neckband(color, 0.95f).Add(
        Shape.Sphere(0.9f, 8).Move(-1.2f, -1.6f, 3.8f).Paint(color.Darker(0.1f)),
        Shape.Many(2, i => Shape.Ellipsoid(0.85f, 1.8f, 0.35f, 8).Move(0, -1.7f, 0).Turn(-14, 0, 22 - 55 * i)
            .Move(-1.2f, -1.6f, 4)).Paint(color));

    public static Shape Hood(Color color) => Shape.Torus(3.7f, 1.3f, 16, 8).Turn(20, 0, 0).Move(0, -0.3f, -0.2f).Paint(color)
        .Add(Shape.Rod(new(1.2f, -2, 4.1f), new(1.4f, -5.2f, 4.4f), 0.22f, 6).Mirror().Paint(Palette.Flour));

    public static Shape Ermine() => Shape.Many(10, i =>
    {
        var at = Vector3.OnCircle(90 + (i - 4.5f) * 26) * new Vector3(5.2f, 0, 3.8f);
        var tuft = Shape.Sphere(1.7f, 8).Paint(Palette.Flour)
            .Add(Shape.Ellipsoid(0.2f, 0.42f, 0.2f, 4).Move(0, 0.3f, 1.55f).Paint(Palette.Charcoal));
        return tuft.Move(at + Vector3.Down * (1 + 0.33f * at.Z));
    }).Add(Shape.Cylinder(1.4f, 0.5f, 0.2f, 11).Paint(Palette.Gold).Add(Shape.Sphere(0.7f, 6).Paint(Palette.Teal)).Turn(80, 0, 0)
        .Move(0, -4.6f, 5));
}
