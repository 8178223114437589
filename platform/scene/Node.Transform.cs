/*
 * Stores a node's pose relative to its parent and works out the world matrix and rotation only
 * when they are read. Local setters end in Invalidate, which marks the subtree stale; world
 * getters call Recompute, which first brings the ancestors up to date. World setters convert the
 * value into the parent's space and go through the local ones. All of this rests on one rule:
 * below a stale node, every node is stale.
 */
namespace Engine;

public partial class Node
{
    Vector3 localPosition;
    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    /// <summary>
    /// Starting stale makes the first read compute the matrix; until then, changes send no OnMoved.
    /// </summary>
    bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            MoveTo(value);
            // Runs even when the value is unchanged. Derived nodes can call MoveTo to move without
            // it.
            OnPlaced();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// Returns a reference to the field, so a reference that is held on to shows later
    /// recomputations.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale) Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>All zero while the node is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // Under a parent scaled to nothing, WorldToLocal is all zero and the local position
        // becomes zero.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isStale) Recompute();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's conjugate, its inverse at unit
        // length, cancels it: 90 degrees under a parent turned 30 about the same axis gives 60.
        // Normalising keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>
    /// The scales of the node and its ancestors multiplied; exact unless a turned child sits in a stretched parent.
    /// </summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    /// <summary>Setting a zero direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Vector3.Forward.Rotated(Rotation);
        set
        {
            if (value.Normalized != Vector3.Zero) Rotation = Quaternion.Facing(value);
        }
    }

    public Vector3 Up => Vector3.Up.Rotated(Rotation);
    public Vector3 Right => Vector3.Right.Rotated(Rotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns further from the current rotation, about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    private protected void MoveTo(Vector3 local)
    {
        if (localPosition == local) return;
        localPosition = local;
        Invalidate();
    }

    private protected virtual void OnPlaced() { }

    /// <summary>
    /// SetParent reads the world pose before relinking, so the node is fresh here and Invalidate
    /// does not return early.
    /// </summary>
    private protected virtual void OnParentChanged() => Invalidate();

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        // Called once the new parent is set. A wanted scale of 2 under an inherited 4 gives 0.5;
        // if any inherited axis is zero, no division is possible and LocalScale stays.
        var inherited = Parent?.WorldScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0) LocalScale = scale / inherited;
    }

    void Invalidate()
    {
        // A stale node's descendants are stale too, and have already been told.
        if (isStale) return;
        isStale = true;
        foreach (var component in components) component.OnMoved();
        foreach (var child in children) child.Invalidate();
    }

    void Recompute()
    {
        // The left factor applies first: scale, then rotation, then the parent's matrix. The
        // translation is written in afterwards so that the node's own scale and rotation leave it
        // alone.
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = localPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            // Reading the parent recomputes it if stale, so no node becomes fresh below a stale
            // one.
            localToWorld *= Parent.LocalToWorld;
            // Quaternions compose the other way round from the matrices: the right factor applies
            // first.
            worldRotation = Parent.Rotation * LocalRotation;
        }
        isStale = false;
    }
}
