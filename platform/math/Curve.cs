namespace Engine;

/// <summary>Keys joined smoothly, held flat beyond the first and the last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public readonly record struct Key(float Time, float Value, float Slope = 0);

    public static Curve Linear { get; } = new(new Key(0, 0, 1), new Key(1, 1, 1));
    public static Curve Ease { get; } = new(new Key(0, 0), new Key(1, 1));
    public static Curve EaseIn { get; } = new(new Key(0, 0), new Key(1, 1, 2));
    public static Curve EaseOut { get; } = new(new Key(0, 0, 2), new Key(1, 1));

    /// <summary>Goes 0, 1, 0: a tween along it ends where it began.</summary>
    public static Curve Pulse { get; } = new(new Key(0, 0, 3), new Key(0.5f, 1), new Key(1, 0, -1));

    /// <summary>A curve through the points that is level at its ends, peaks and dips, and so never overshoots.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new Key(point.Time, point.Value, SlopeAt(points, i)))]);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            var (a, b) = (keys[i - 1], keys[i]);
            var span = b.Time - a.Time;
            var t = (time - a.Time) / span;
            return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * (1 - t) * (a.Slope * (1 - t) - b.Slope * t);
        }
        return keys[^1].Value;
    }

    static float SlopeAt((float Time, float Value)[] points, int i)
    {
        if (i == 0 || i == points.Length - 1) return 0;
        var before = (points[i].Value - points[i - 1].Value) / (points[i].Time - points[i - 1].Time);
        var after = (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
