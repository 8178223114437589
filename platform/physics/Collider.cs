namespace Engine;

/// <summary>A shape that queries hit and bodies rest on. With a <see cref="RigidBody"/> on its node it moves by itself.</summary>
public abstract class Collider : Component
{
    Bounds bounds;
    Matrix4x4 worldToLocal;
    bool isMeasured, isInverted;

    /// <summary>A trigger stops nothing; it reports the colliders with a body that come to overlap it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public RigidBody? Body => Node.Find<RigidBody>();

    public Bounds Bounds
    {
        get
        {
            Measure();
            return bounds;
        }
    }

    internal BodyLink? Link { get; set; }
    internal Layer FiledUnder { get; set; }

    /// <summary>Whether the collider waits for the next step to take in a change.</summary>
    internal bool IsQueued { get; set; }

    /// <summary>The change is only the step's own doing, and so of interest only to triggers.</summary>
    internal bool IsSelfMoved { get; set; }

    internal abstract Convex Shape { get; }

    /// <summary>Worked out only when asked for: most colliders that move are never hit by a ray before they move again.</summary>
    private protected ref readonly Matrix4x4 WorldToLocal
    {
        get
        {
            Measure();
            if (!isInverted) (worldToLocal, isInverted) = (Node.WorldToLocal, true);
            return ref worldToLocal;
        }
    }

    internal abstract bool Raycast(in Ray ray, float maxDistance, out RayHit hit);

    internal virtual bool Overlaps(in Convex other, in Bounds otherBounds) => Shape.Overlaps(other);

    internal virtual bool Sweep(in Convex moving, in Bounds path, Vector3 direction, float maxDistance, out RayHit hit)
    {
        var hits = Shape.IsHitBy(moving, direction, out var point, out var normal, out var distance);
        hit = new(this, point, normal, distance);
        return hits && distance <= maxDistance;
    }

    internal override void OnMoved()
    {
        isMeasured = isInverted = false;
        if (IsRunning) PhysicsWorld.Current.NoteChange(this);
    }

    internal override void OnLayerChanged()
    {
        if (IsRunning) PhysicsWorld.Current.Refile(this);
    }

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    private protected virtual Bounds MeasureBounds() => Shape.Bounds;

    /// <summary>For changes that the collider has to look for, as no hook tells of them.</summary>
    internal virtual void CheckForChanges() { }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        OnMoved();
    }

    void Measure()
    {
        CheckForChanges();
        if (!isMeasured) (bounds, isMeasured) = (MeasureBounds(), true);
    }
}
