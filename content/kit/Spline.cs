namespace Pizza.Content;

/// <summary>Smooth paths for tubes, profiles and outlines.</summary>
public static class Spline
{
    /// <summary>A curve through the points, with <paramref name="steps"/> segments from each to the next.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int steps = 4, bool closed = false)
    {
        steps = Detail.Of(steps, least: 1);
        Vector3 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
        var curve = new Vector3[closed ? points.Count * steps : (points.Count - 1) * steps + 1];
        for (var i = 0; i < curve.Length; i++)
        {
            var (span, t) = (i / steps, (float)(i % steps) / steps);
            var (a, b, c, d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
            curve[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return curve;
    }

    public static Vector2[] Through(IReadOnlyList<Vector2> points, int steps = 4, bool closed = false) =>
        Array.ConvertAll(Through([.. points.Select(point => point.WithZ(0))], steps, closed), point => point.XY);

    /// <summary>The points of a function over 0..1, both ends included.</summary>
    public static Vector3[] Sample(int steps, Func<float, Vector3> point) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => point((float)i / steps))];
}
