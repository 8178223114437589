using System.Runtime.CompilerServices;

namespace Pizza.Content;

public sealed partial class Shape
{
    /// <summary>
    /// Spins a profile of (radius, height) round y. It runs from the bottom up the outside (and down the inside of a bowl);
    /// a radius of 0 closes an end, and a point given twice makes a crease.
    /// </summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 20) => Loft(Outline.Circle(1, sides), profile);

    /// <summary>Like <see cref="Lathe"/> with any outline: the profile's x scales it about the origin.</summary>
    [OverloadResolutionPriority(1)]
    public static Shape Loft(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2> profile) =>
        Loft(outline, [.. profile.Select(point => (point.X, point.Y, Color.White))]);

    /// <summary>A loft with a colour for each ring.</summary>
    public static Shape Loft(IReadOnlyList<Vector2> outline, IReadOnlyList<(float Scale, float Height, Color Color)> rings)
    {
        var around = Outline.Anticlockwise(outline);
        return Skin(
            around.Length, rings.Count,
            (column, row) =>
                around[column].OnGround * (rings[row].Scale < 1e-5f ? 0 : rings[row].Scale) + Vector3.Up * rings[row].Height,
            (_, row) => rings[row].Color);
    }

    /// <summary>A lying slab with rounded edges; the outline's (x, y) becomes (x, z) and may be concave.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float thickness, float bevel = 0, int steps = 2)
    {
        var around = Outline.Anticlockwise(outline);
        bevel = MathF.Min(bevel, thickness / 2);
        var edge = Outline.Arc(new(-bevel, thickness / 2 - bevel), bevel, 0, 90, bevel > 0 ? steps : 0);
        Vector2[] profile = [.. Enumerable.Reverse(edge).Select(point => point with { Y = -point.Y }), .. edge];
        var rings = Array.ConvertAll(profile, point => Outline.Grow(around, point.X));
        var face = Flat(rings[0]);
        return Skin(around.Length, profile.Length, (column, row) => rings[row][column].OnGround + Vector3.Up * profile[row].Y)
            .Add(face.Copy().Move(0, thickness / 2, 0), face.InsideOut().Move(0, -thickness / 2, 0));
    }

    /// <summary>An outline filled in at height 0, facing up: a spot, a stripe, a label.</summary>
    public static Shape Flat(IReadOnlyList<Vector2> outline)
    {
        var (around, flat) = (Outline.Anticlockwise(outline), new Shape());
        foreach (var point in around) flat.AddVertex(point.OnGround, Color.White, Vector3.Up);
        foreach (var (a, b, c) in Outline.Triangulate(around)) flat.AddTriangle(a, c, b);
        return flat;
    }

    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>
    /// A tube with round ends. Radius and colour are functions of the share of the path's points passed, 0 to 1.
    /// </summary>
    public static Shape Tube(
        IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 8, Func<float, Color>? color = null)
    {
        List<(Vector3 Centre, Vector3 Across, Vector3 Along, float Radius, float Share)> rings = [];
        var (last, across) = (path.Count - 1, Vector3.Up);
        for (var i = 0; i <= last; i++)
        {
            var along = (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Normalized;
            across = (across - along * Vector3.Dot(across, along)).Normalized;
            if (across == Vector3.Zero) across = Vector3.Right.Rotated(Quaternion.FromTo(Vector3.Up, along));
            rings.Add((path[i], across, along, radius((float)i / last), (float)i / last));
        }

        // Tubes are thin, so they keep their roundness with fewer sides than an outline.
        var given = Detail.Of(sides, least: 6);
        var section = Array.ConvertAll(Outline.Ring(given), point => point * Detail.Fullness(sides, given));
        sides = given;
        var (start, end, steps) = (rings[0], rings[^1], Math.Max(sides / 4, 1));
        for (var step = 1; step <= steps; step++)
        {
            var (reach, width) = (Maths.SinDeg(90f * step / steps), step == steps ? 0 : Maths.CosDeg(90f * step / steps));
            rings.Insert(0, start with
            {
                Centre = start.Centre - start.Along * start.Radius * reach,
                Radius = start.Radius * width,
            });
            rings.Add(end with { Centre = end.Centre + end.Along * end.Radius * reach, Radius = end.Radius * width });
        }

        return Skin(sides, rings.Count, Point, (_, row) => color?.Invoke(rings[row].Share) ?? Color.White);

        Vector3 Point(int column, int row)
        {
            var ring = rings[row];
            return ring.Centre + (ring.Across * section[column].X + Vector3.Cross(ring.Across, ring.Along) * section[column].Y)
                * ring.Radius;
        }
    }

    /// <summary>An open, textured surface over u and v in 0..1. It faces the side from which u runs right and v up.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> point)
    {
        var sheet = new Shape();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                sheet.vertices.Add(new(point(uv.X, uv.Y), default, Color.White, uv));
            }
        }
        sheet.Stitch([.. Enumerable.Range(0, sheet.vertices.Count)], columns + 1, wraps: false);
        return sheet.Smooth();
    }

    /// <summary>A skin over rings of points that run from +x towards +z and follow each other upwards.</summary>
    public static Shape Skin(int columns, int rows, Func<int, int, Vector3> point,
        Func<int, int, Color>? color = null, bool closed = false)
    {
        var (skin, grid) = (new Shape(), new int[columns * (closed ? rows + 1 : rows)]);
        for (var row = 0; row < rows; row++)
        {
            var isPole = point(0, row) == point(columns / 2, row);
            for (var column = 0; column < columns; column++)
            {
                grid[row * columns + column] = isPole && column > 0
                    ? grid[row * columns]
                    : skin.AddVertex(point(column, row), color?.Invoke(column, row) ?? Color.White);
            }
        }
        if (closed) Array.Copy(grid, 0, grid, rows * columns, columns);
        skin.Stitch(grid, columns, wraps: true);
        return skin.Smooth();
    }

    void Stitch(int[] grid, int columns, bool wraps)
    {
        for (var start = 0; start + columns < grid.Length; start += columns)
        {
            for (var column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                int here = start + column, next = start + (column + 1) % columns;
                AddTriangle(grid[here], grid[here + columns], grid[next]);
                AddTriangle(grid[next], grid[here + columns], grid[next + columns]);
            }
        }
    }
}
