/*
 * Normalizes the direction once, so At measures true distance; a direction too short becomes zero,
 * and At stays at the origin.
 */
namespace Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public static Ray Down(Vector3 origin) => new(origin, Vector3.Down);

    public Vector3 At(float distance) => Origin + Direction * distance;
}
