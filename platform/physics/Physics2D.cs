/*
 * Answers flat queries by lifting them into 3D and handing them to Physics, so it keeps no state
 * and does no geometry of its own. Points and directions gain a z of 0, and only Raycast passes
 * the hit on; the other casts discard it and return just whether something was met.
 */
namespace Engine;

/// <summary>The same queries in the plane z = 0, where a box is a rectangle and a ball a circle.</summary>
public static class Physics2D
{
    const float HalfThickness = 1e-3f;

    public static bool Raycast(Vector2 origin, Vector2 direction, out RayHit hit, float maxDistance, LayerMask layers) =>
        Physics.Raycast(InPlane(origin, direction), out hit, maxDistance, layers);

    public static bool CircleCast(Vector2 origin, float radius, Vector2 direction, float maxDistance, LayerMask layers) =>
        Physics.SphereCast(InPlane(origin, direction), radius, out _, maxDistance, layers);

    /// <summary>
    /// The full size is halved and given a little depth: a size of (2, 1) becomes (1, 0.5, 0.001).
    /// </summary>
    public static bool BoxCast(Vector2 origin, Vector2 size, Vector2 direction, float maxDistance, LayerMask layers) =>
        Physics.BoxCast(
            InPlane(origin, direction), (size / 2).WithZ(HalfThickness), Quaternion.Identity, out _, maxDistance, layers);

    public static List<Collider> OverlapCircle(Vector2 center, float radius, LayerMask layers) =>
        Physics.OverlapSphere(center.WithZ(0), radius, layers);

    public static List<Collider> OverlapBox(Vector2 center, Vector2 size, float degrees, LayerMask layers) =>
        Physics.OverlapBox(center.WithZ(0), (size / 2).WithZ(HalfThickness), Quaternion.Euler(0, 0, degrees), layers);

    static Ray InPlane(Vector2 origin, Vector2 direction) => new(origin.WithZ(0), direction.WithZ(0));
}
