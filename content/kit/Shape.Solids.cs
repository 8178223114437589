namespace Pizza.Content;

// Solids are white, centred on the origin and upright along y. `sides` counts the segments round them.
public sealed partial class Shape
{
    /// <summary>A rectangle that faces up, with the whole texture on it.</summary>
    public static Shape Quad(float width, float depth) =>
        Sheet(1, 1, (u, v) => new((u - 0.5f) * width, 0, (v - 0.5f) * depth));

    /// <summary>A box with sharp edges: 12 triangles.</summary>
    public static Shape Box(float width, float height, float depth)
    {
        var face = Quad(1, 1).Move(0, 0.5f, 0);
        return face.Copy().Turn(-90, 0, 0).Around(4).Add(face, face.Copy().Turn(180, 0, 0)).Scale(width, height, depth);
    }

    /// <summary>A box whose edges are rounded in <paramref name="steps"/> steps; 1 gives a soft chamfer.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 3)
    {
        radius = MathF.Min(radius, MathF.Min(width, MathF.Min(height, depth)) / 2);
        var core = new Vector3(width, height, depth) / 2 - new Vector3(radius);
        var (arc, box) = (steps + 1, new Shape());
        for (var row = 0; row < 2 * arc; row++)
        {
            var latitude = 90f * (row - row / arc) / steps - 90;
            var reach = row == 0 || row == 2 * arc - 1 ? 0 : Maths.CosDeg(latitude);
            for (var column = 0; column < 4 * arc; column++)
            {
                var quarter = column / arc;
                var normal = Vector3.OnCircle(90f * (column - quarter) / steps) * reach + Vector3.Up * Maths.SinDeg(latitude);
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, row < arc ? -1 : 1, quarter < 2 ? 1 : -1);
                box.AddVertex(core * corner + normal * radius, Color.White, normal);
            }
        }
        box.Stitch([.. Enumerable.Range(0, box.vertices.Count)], 4 * arc, wraps: true);
        var top = box.vertices.Count - 4 * arc;
        box.triangles.AddRange(
            0, arc, 2 * arc, 0, 2 * arc, 3 * arc,
            top, top + 2 * arc, top + arc, top, top + 3 * arc, top + 2 * arc);
        return box;
    }

    public static Shape Sphere(float radius, int sides = 16) =>
        Lathe(Outline.Arc(default, radius, -90, 90, Math.Max(sides / 2, 2)), sides);

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 16) =>
        Sphere(1, sides).Scale(radiusX, radiusY, radiusZ);

    /// <summary>A cylinder whose two edges are rounded with the radius <paramref name="bevel"/>.</summary>
    public static Shape Cylinder(float radius, float height, float bevel = 0, int sides = 20)
    {
        bevel = MathF.Min(bevel, MathF.Min(radius, height / 2));
        var (corner, steps) = (new Vector2(radius - bevel, height / 2 - bevel), bevel > 0 ? Math.Clamp(sides / 6, 1, 4) : 1);
        Vector2[] lower = Outline.Arc(corner with { Y = -corner.Y }, bevel, -90, 0, steps),
            upper = Outline.Arc(corner, bevel, 0, 90, steps);
        return Lathe([new(0, -height / 2), .. lower, .. upper, new(0, height / 2)], sides);
    }

    /// <summary>Points up, or is cut off at <paramref name="topRadius"/>.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, int sides = 16)
    {
        Vector2 foot = new(radius, -height / 2), top = new(topRadius, height / 2);
        return Lathe([foot with { X = 0 }, foot, foot, top, top, top with { X = 0 }], sides);
    }

    /// <summary>The height includes the round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 16)
    {
        var (end, steps) = (new Vector2(0, MathF.Max(height / 2 - radius, 1e-4f)), Math.Max(sides / 4, 1));
        return Lathe([.. Outline.Arc(-end, radius, -90, 0, steps), .. Outline.Arc(end, radius, 0, 90, steps)], sides);
    }

    /// <summary>A capsule whose round ends are centred on two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 10) =>
        Capsule(radius, Vector3.Distance(from, to) + 2 * radius, sides)
            .Turn(Quaternion.FromTo(Vector3.Up, to - from)).Move((from + to) / 2);

    /// <summary>A lying ring.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 24, int tubeSides = 8)
    {
        var section = Outline.Circle(tubeRadius, tubeSides);
        var around = Outline.Circle(1, sides);
        return Skin(around.Length, section.Length, closed: true, point: (column, row) =>
            around[column].OnGround * (radius + section[row].X) + Vector3.Up * section[row].Y);
    }
}
