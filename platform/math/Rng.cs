namespace Engine;

/// <summary>The game's randomness. See <see cref="Dice"/> for the ranges' ends.</summary>
public static class Rng
{
    public static Dice Source { get; set; } = new(0);

    /// <summary>
    /// For draws whose number depends on how things have fallen. The physics library's last digits differ from run to run, and
    /// must not shift the luck of orders and prizes.
    /// </summary>
    public static Dice Aside { get; internal set; } = new(0);

    public static float Value() => Source.Value();

    public static int Range(int min, int max) => Source.Range(min, max);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    public static Vector2 InsideUnitCircle() => Source.InsideUnitCircle();

    public static Vector3 OnUnitSphere() => Source.OnUnitSphere();
}
