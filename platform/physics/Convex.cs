using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A convex shape in world space, in the form that the library's overlap and sweep tests take.</summary>
readonly struct Convex : ISupportMappable
{
    enum Kind { Box, Ball, Triangle, Hull }

    readonly Kind kind;
    readonly Mesh? hull;

    // Takes the unit box, the unit ball or the hull into the world; for a triangle, the first three rows are its corners.
    readonly Matrix4x4 frame;

    Convex(Kind kind, in Matrix4x4 frame, Mesh? hull = null) => (this.kind, this.frame, this.hull) = (kind, frame, hull);

    public Bounds Bounds => new(
        new(Support(Vector3.Left).X, Support(Vector3.Down).Y, Support(Vector3.Back).Z),
        new(Support(Vector3.Right).X, Support(Vector3.Up).Y, Support(Vector3.Forward).Z));

    public static Convex Box(in Matrix4x4 unitToWorld) => new(Kind.Box, unitToWorld);

    public static Convex Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        Box(Matrix4x4.CreateScale(halfSize * 2) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center));

    public static Convex Ball(Vector3 center, float radius) =>
        new(Kind.Ball, Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(center));

    public static Convex Hull(Mesh mesh, in Matrix4x4 localToWorld) => new(Kind.Hull, localToWorld, mesh);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) =>
        new(Kind.Triangle, Matrix4x4.Create(new(a, 0), new(b, 0), new(c, 0), new((a + b + c) / 3, 1)));

    public bool Overlaps(in Convex other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>
    /// Moves another shape along a direction until it touches this one. A shape that starts inside does not hit.
    /// </summary>
    public bool IsHitBy(in Convex moving, Vector3 direction, out Vector3 point, out Vector3 normal, out float distance)
    {
        var hits = NarrowPhase.Sweep(this, moving, JQuaternion.Identity, JVector.Zero,
            direction, out var onThis, out _, out var outward, out distance);
        (point, normal) = (onThis, outward);
        return hits && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    public void GetCenter(out JVector point) => point = Vector3.Transform(hull?.Bounds.Center ?? Vector3.Zero, frame);

    Vector3 Support(Vector3 direction)
    {
        Vector3 x = frame.X.AsVector3(), y = frame.Y.AsVector3(), z = frame.Z.AsVector3();
        var local = new Vector3(Vector3.Dot(x, direction), Vector3.Dot(y, direction), Vector3.Dot(z, direction));
        return kind switch
        {
            Kind.Box => Vector3.Transform(Vector3.CopySign(new(0.5f), local), frame),
            Kind.Ball => frame.Translation + frame.M11 * direction / MathF.Max(direction.Length(), 1e-20f),
            Kind.Triangle => local.X >= local.Y && local.X >= local.Z ? x : local.Y >= local.Z ? y : z,
            _ => Vector3.Transform(FarthestVertex(local), frame),
        };
    }

    Vector3 FarthestVertex(Vector3 direction)
    {
        var best = hull!.Vertices[0];
        foreach (var vertex in hull.Vertices)
            if (Vector3.Dot(vertex - best, direction) > 0) best = vertex;
        return best;
    }
}
