namespace Pendrel;

/// <summary>Small pieces of geometry.</summary>
public static class PendrelMath
{
    /// <summary>Whether the touch is over a widget, and so not meant for the world.</summary>
    public static bool IsTapOutUI() => EventSystem.IsTouchOverWidget;

    public static int ConvertRateToPercent(float rate) => (int)MathF.Round(rate * 10 * 10);

    public static float VecToDeg(Vector2 vec) => MathF.Atan2(vec.Y, vec.X) * Maths.RadToDeg;

    public static float VecToDeg(Vector3 vec) => VecToDeg(vec.XZ);

    public static Vector2 DegToVec(float deg) => Vector3.OnCircle(deg).XZ;

    public static float Deg2Rad(float deg) => deg * Maths.DegToRad;

    public static float Pow(float a, int n) => MathF.Pow(a, n);

    public static int GetSign(int a, int b) => a.CompareTo(b);

    /// <summary>Whether there is a block under both sides of a ball.</summary>
    public static bool IsLand(Vector3 pos, float radius)
    {
        bool HasGround(Vector3 side) => Physics.Raycast(Ray.Down(pos + side * 0.1f), out _, radius + 0.1f, Layer.Named("Block"));
        return HasGround(Vector3.Right) && HasGround(Vector3.Left);
    }

    /// <summary>A cubic Hermite curve between two points with given tangents.</summary>
    public static Vector3 CalcSpline(Vector3 p1, Vector3 p2, Vector3 v1, Vector3 v2, float t) =>
        p1 + (p2 - p1) * t * t * (3 - 2 * t) + v1 * t * (1 - t) * (1 - t) - v2 * t * t * (1 - t);

    public static Vector3 CalcBezierPos(ReadOnlySpan<Vector3> points, float rate)
    {
        Span<Vector3> blend = stackalloc Vector3[points.Length];
        points.CopyTo(blend);
        for (var count = blend.Length - 1; count > 0; count--)
            for (var i = 0; i < count; i++) blend[i] = Maths.Lerp(blend[i], blend[i + 1], rate);
        return blend[0];
    }

    public static Vector2 CalcBezierPos2(IEnumerable<Vector2> points, float rate) =>
        CalcBezierPos([.. points.Select(point => point.WithZ(0))], rate).XY;

    /// <summary>
    /// Where something launched at a speed and an angle is when it has come <paramref name="x"/> along the ground.
    /// </summary>
    public static Vector3 GetParabolaPos(float v0, float deg, float x, Vector3 forward)
    {
        var gravity = MathF.Abs(Physics.Gravity.Y) - 0.1f;
        return forward * x
            + Vector3.Up * (MathF.Tan(Deg2Rad(deg)) * x - gravity * x * x / (v0 * v0 * (Maths.CosDeg(2 * deg) + 1)));
    }

    /// <param name="rate">How far along the second segment the two cross.</param>
    public static bool IsCross(Vector2 p1s, Vector2 p1e, Vector2 p2s, Vector2 p2e, out float rate)
    {
        Vector2 first = p1e - p1s, second = p2e - p2s, between = p2s - p1s;
        var turn = Vector2.Cross(first, second);
        var (alongFirst, alongSecond) = (Vector2.Cross(between, second) / turn, Vector2.Cross(between, first) / turn);
        var crosses = alongFirst is >= 0 and <= 1 && alongSecond is >= 0 and <= 1;
        rate = crosses ? alongSecond : 0;
        return crosses;
    }
}
