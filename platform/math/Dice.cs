namespace Engine;

/// <summary>
/// A seeded stream of random numbers. Art and effects keep dice of their own, so looks never shift the game's luck.
/// </summary>
public class Dice(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>Uniform in 0..1. Every other draw is made from this one, so a test scripts them all by overriding it.</summary>
    public virtual float Value()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return ((bits ^ bits >> 31) >> 40) / (float)((1 << 24) - 1);
    }

    /// <summary>Leaves out the upper end; an empty range gives its lower end.</summary>
    public int Range(int min, int max) => max <= min ? min : Math.Min(min + (int)(Value() * ((double)max - min)), max - 1);

    /// <summary>Includes the upper end.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => Vector3.OnCircle(Value() * 360).XZ * MathF.Sqrt(Value());

    public Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        return Vector3.OnCircle(Value() * 360) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
    }
}
