namespace Engine;

/// <summary>Interpolation and angle helpers. Every <c>Lerp</c> here clamps its rate to 0..1.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float rate) => from + (to - from) * Clamp01(rate);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float rate) => from + (to - from) * Clamp01(rate);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float rate) => from + (to - from) * Clamp01(rate);

    public static Color Lerp(Color from, Color to, float rate) => from + (to - from) * Clamp01(rate);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float rate) => Quaternion.Lerp(from, to, Clamp01(rate));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, easing in and out between them.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value into 0 up to, but not including, <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(wrapped, 0) : 0;
    }

    public static float SinDeg(float degrees) => MathF.Sin(degrees * DegToRad);

    public static float CosDeg(float degrees) => MathF.Cos(degrees * DegToRad);
}
