namespace Engine;

/// <summary>The world axes along and about which a body may not move.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    FreezeX = 1,
    FreezeY = 2,
    FreezeZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,
}

/// <summary>Lets the collider of its node fall and be pushed. Without an enabled collider it stays where it is.</summary>
public sealed class RigidBody : Component
{
    Vector3 velocity, spin;

    /// <summary>Moved only by code; it still pushes other bodies.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>Never passes through a thin collider, however fast it flies.</summary>
    public bool IsContinuous { get; set => Change(ref field, value); }

    public float Mass { get; set => Change(ref field, value); } = 1;
    public BodyConstraints Constraints { get; set => Change(ref field, value); }

    public Vector3 Velocity { get => velocity; set => Launch(value, spin); }
    /// <summary>While its top is higher than this, other bodies sink through it, which keeps a heap of soft things low.</summary>
    public float CarriesUpTo { get; init; } = float.PositiveInfinity;

    public bool IsSleeping => Node.Find<Collider>()?.Link is not { IsAwake: true };

    internal Vector3 Spin => spin;

    /// <summary>Code has set the velocities since the last step.</summary>
    internal bool IsLaunched { get; set; }

    public void AddVelocity(Vector3 change) => Launch(velocity + change, spin);

    /// <param name="change">Radians a second about each world axis.</param>
    public void AddSpin(Vector3 change) => Launch(velocity, spin + change);

    public void MovePosition(Vector3 position) => Node.Position = position;

    internal void Report(Vector3 newVelocity, Vector3 newSpin) => (velocity, spin) = (newVelocity, newSpin);

    protected override void OnEnable() => Touch();

    void Launch(Vector3 newVelocity, Vector3 newSpin)
    {
        (velocity, spin, IsLaunched) = (newVelocity, newSpin, true);
        Touch();
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Touch();
    }

    void Touch()
    {
        if (!IsRunning) return;
        foreach (var component in Node.Components)
            if (component is Collider { IsRunning: true } collider) PhysicsWorld.Current.NoteChange(collider);
    }
}
