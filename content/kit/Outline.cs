namespace Pizza.Content;

/// <summary>Flat figures round the origin, for <see cref="Shape"/> to extrude, loft or spin.</summary>
public static class Outline
{
    // Fewer than this and a round thing turns square.
    const int RoundestCoarse = 8;

    public static Vector2[] Circle(float radius, int points = 24) => Polar(points, _ => radius);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int points = 24) =>
        Array.ConvertAll(Circle(1, points), point => point * new Vector2(radiusX, radiusY));

    /// <summary>A figure whose radius is a function of the angle in degrees.</summary>
    public static Vector2[] Polar(int points, Func<float, float> radius)
    {
        var given = Detail.Of(points, least: RoundestCoarse);
        var fullness = Detail.Fullness(points, given);
        return Exactly(given, angle => radius(angle) * fullness);
    }

    /// <summary>A unit circle of just so many points, whatever the detail.</summary>
    internal static Vector2[] Ring(int points) => Exactly(points, _ => 1);

    static Vector2[] Exactly(int points, Func<float, float> radius) =>
        [.. Enumerable.Range(0, points).Select(i => 360f * i / points).Select(angle => Vector3.OnCircle(angle).XZ * radius(angle))];

    /// <summary>Includes both ends.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        // A coarse arc still bends at least every 60 degrees.
        steps = Detail.Of(steps, least: (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / 60));
        return
        [
            .. Enumerable.Range(0, steps + 1)
                .Select(i =>
                    centre + Vector3.OnCircle(Maths.Lerp(fromDegrees, toDegrees, (float)i / Math.Max(steps, 1))).XZ * radius),
        ];
    }

    public static Vector2[] RoundedRect(float width, float height, float radius, int steps = 4)
    {
        var (x, y) = (MathF.Max(width / 2 - radius, 1e-3f), MathF.Max(height / 2 - radius, 1e-3f));
        Vector2[] corners = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return [.. corners.SelectMany((corner, i) => Arc(corner, radius, 90 * i, 90 * i + 90, steps))];
    }

    /// <summary>One tip points to +y.</summary>
    public static Vector2[] Star(float outer, float inner, int tips = 5) =>
        [.. Enumerable.Range(0, 2 * tips).Select(i => Vector3.OnCircle(90 + 180f * i / tips).XZ * (i % 2 == 0 ? outer : inner))];

    /// <summary>The tip points to -y.</summary>
    public static Vector2[] Heart(float width, int points = 32) => Array.ConvertAll(Circle(1, points), point =>
    {
        var t = MathF.Atan2(point.Y, point.X);
        var height = 13 * point.X - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t) + 2.5f;
        return new Vector2(-13 * point.Y * point.Y * point.Y - 3 * point.Y, height) * width / 32;
    });

    /// <summary>The tip points to +y.</summary>
    public static Vector2[] Leaf(float length, float width, int points = 16) => Array.ConvertAll(Circle(1, points), point =>
        new Vector2(point.Y * MathF.Sqrt(MathF.Abs(point.Y)) * (1 - 0.3f * point.X) * width, point.X * length) / 2);

    /// <summary>A smooth closed figure through the points.</summary>
    public static Vector2[] Smooth(IReadOnlyList<Vector2> points, int steps = 4) => Spline.Through(points, steps, closed: true);

    /// <summary>Rounds every corner off, reaching at most <paramref name="reach"/> along its sides.</summary>
    public static Vector2[] Round(IReadOnlyList<Vector2> points, float reach, int steps = 3)
    {
        steps = Detail.Of(steps, least: 1);
        return [.. points.SelectMany((corner, i) =>
        {
            Vector2 Towards(Vector2 other) =>
                Maths.Lerp(corner, other, MathF.Min(reach / Vector2.Distance(corner, other), 0.48f));
            Vector2 from = Towards(points[(i + points.Count - 1) % points.Count]), to = Towards(points[(i + 1) % points.Count]);
            return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
                .Select(t => Maths.Lerp(Maths.Lerp(from, corner, t), Maths.Lerp(corner, to, t), t));
        })];
    }

    /// <summary>A whole figure from its right half. Points on x = 0 are not doubled.</summary>
    public static Vector2[] Mirrored(params IReadOnlyList<Vector2> half) =>
        [.. half, .. half.Reverse().Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    /// <summary>Moves every side of an anticlockwise figure outwards.</summary>
    public static Vector2[] Grow(IReadOnlyList<Vector2> points, float by) =>
    [
        .. points.Select((point, i) =>
        {
            var before = (point - points[(i + points.Count - 1) % points.Count]).Normalized;
            var along = (before + (points[(i + 1) % points.Count] - point).Normalized).Normalized;
            return point + new Vector2(along.Y, -along.X) * by / MathF.Max(Vector2.Dot(along, before), 0.5f);
        }),
    ];

    public static Vector2[] Anticlockwise(IReadOnlyList<Vector2> points)
    {
        var area = points.Select((point, i) => Turn(default, point, points[(i + 1) % points.Count])).Sum();
        return area >= 0 ? [.. points] : [.. points.Reverse()];
    }

    /// <summary>Cuts an anticlockwise figure into triangles, an ear at a time.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        for (int at = 0, misses = 0; left.Count > 2; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            bool Holds(int other) => other != a && other != b && other != c && Turn(points[a], points[b], points[other]) >= 0
                && Turn(points[b], points[c], points[other]) >= 0 && Turn(points[c], points[a], points[other]) >= 0;

            // A figure that crosses itself runs out of ears; cutting anyway makes sure that this ends.
            if ((Turn(points[a], points[b], points[c]) <= 0 || left.Exists(Holds)) && misses++ < left.Count) continue;
            yield return (a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
