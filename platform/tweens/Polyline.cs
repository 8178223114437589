namespace Engine;

/// <summary>Straight lines through points, walked by distance.</summary>
public sealed class Polyline(IReadOnlyList<Vector3> points)
{
    public float Length { get; } = points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>The point a share of the way along, held at the ends.</summary>
    public Vector3 At(float rate)
    {
        var remaining = Maths.Clamp01(rate) * Length;
        for (var i = 1; i < points.Count; i++)
        {
            var stretch = Vector3.Distance(points[i - 1], points[i]);
            if (remaining < stretch) return Vector3.Lerp(points[i - 1], points[i], remaining / stretch);
            remaining -= stretch;
        }
        return points[^1];
    }
}
