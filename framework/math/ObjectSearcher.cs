/*
 * Answers what lies at or along a place, in space and in the plane, with a Form choosing the
 * overlap, sweep or ray that is used. The class keeps no state, so its methods can be called in
 * any order. What direction means differs: for a box overlap in space it is Euler angles, for
 * sweeps and rays it is the way to travel.
 */
namespace Pendrel;

/// <summary>Physics queries by shape. A sphere takes its radius from the x of the half extents.</summary>
public static class ObjectSearcher
{
    public enum Form { Sphere, Box, Point }

    /// <summary>
    /// A point has no volume to overlap, so it gives null, which callers must tell from a list
    /// without entries. The sphere ignores the direction.
    /// </summary>
    public static List<Collider>? GetObject(
        Form form, Vector3 center, Vector3 halfExtents, Vector3 direction, LayerMask layerMask) => form switch
        {
            Form.Sphere => OverlapSphere(center, halfExtents.X, layerMask),
            Form.Box => OverlapBox(center, halfExtents, direction, layerMask),
            _ => null,
        };

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layerMask) =>
        Physics.OverlapSphere(center, radius, layerMask);

    /// <param name="direction">The box's Euler angles.</param>
    public static List<Collider> OverlapBox(Vector3 center, Vector3 halfExtents, Vector3 direction, LayerMask layerMask) =>
        Physics.OverlapBox(center, halfExtents, Quaternion.Euler(direction), layerMask);

    public static bool HasObject(Vector3 center, Vector3 direction, float distance, LayerMask layerMask) =>
        Physics.Raycast(new(center, direction), out _, distance, layerMask);

    /// <summary>
    /// The sphere is tested where it stands before it is swept, so a collider already touching it
    /// counts whatever the sweep reports. With radius 0.5 and distance 3, that covers the start and
    /// the 3 units beyond it.
    /// </summary>
    public static bool HasObject(
        Form form, Vector3 center, Vector3 halfExtents, Vector3 direction, float distance, LayerMask layerMask) => form switch
        {
            Form.Sphere => Physics.CheckSphere(center, halfExtents.X, layerMask)
                || Physics.SphereCast(new(center, direction), halfExtents.X, out _, distance, layerMask),
            Form.Box => HasObjectInBox(center, halfExtents, direction, distance, layerMask),
            _ => HasObject(center, direction, distance, layerMask),
        };

    /// <summary>
    /// The box stays aligned to the world axes, because its rotation is the identity; direction
    /// only says where it is swept.
    /// </summary>
    public static bool HasObjectInBox(
        Vector3 origin, Vector3 halfExtents, Vector3 direction, float distance, LayerMask layerMask) =>
        Physics.BoxCast(new(origin, direction), halfExtents, Quaternion.Identity, out _, distance, layerMask);

    public static Node? RaycastHit(
        Form form, Vector3 origin, Vector3 halfExtents, Vector3 direction, float distance, LayerMask layerMask)
    {
        var ray = new Ray(origin, direction);
        // Only the sphere is swept with a width; the other forms cast a thin ray and leave the
        // half extents unread. Both branches fill the same hit, which is read only when something
        // was found.
        var found = form == Form.Sphere
            ? Physics.SphereCast(ray, halfExtents.X, out var hit, distance, layerMask)
            : Physics.Raycast(ray, out hit, distance, layerMask);
        return found ? hit.Node : null;
    }

    /// <param name="halfExtents">In the plane, a box's whole size.</param>
    public static List<Collider>? GetObjects2d(
        Form form, Vector2 center, Vector2 halfExtents, Vector2 direction, float distance, float angle, LayerMask layerMask) =>
        form switch
        {
            Form.Sphere => Physics2D.OverlapCircle(center, halfExtents.X, layerMask),
            Form.Box => Physics2D.OverlapBox(center, halfExtents, angle, layerMask),
            _ => Physics2D.Raycast(center, direction, out var hit, distance, layerMask) ? [hit.Collider] : null,
        };

    /// <summary>
    /// As in space, the circle's own place is checked before its sweep, while the box is only
    /// swept.
    /// </summary>
    public static bool HasObject2d(
        Form form, Vector2 center, Vector2 halfExtents, Vector2 direction, float distance, LayerMask layerMask) => form switch
        {
            Form.Sphere => Physics2D.OverlapCircle(center, halfExtents.X, layerMask).Count > 0
                || Physics2D.CircleCast(center, halfExtents.X, direction, distance, layerMask),
            Form.Box => Physics2D.BoxCast(center, halfExtents, direction, distance, layerMask),
            _ => Physics2D.Raycast(center, direction, out _, distance, layerMask),
        };

    /// <returns>-1 for a miss.</returns>
    public static float GetDistance(Vector2 origin, Vector2 direction, float maxDistance, LayerMask layerMask) =>
        Physics2D.Raycast(origin, direction, out var hit, maxDistance, layerMask) ? hit.Distance : -1;

    /// <returns>Zero for a miss.</returns>
    public static Vector2 GetPoint(Vector2 origin, Vector2 direction, float maxDistance, LayerMask layerMask) =>
        Physics2D.Raycast(origin, direction, out var hit, maxDistance, layerMask) ? hit.Point.XY : Vector2.Zero;
}
