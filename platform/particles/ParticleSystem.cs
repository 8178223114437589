namespace Engine;

/// <summary>
/// Small pictures that are thrown out, drift and fade. They live in the node's space unless <see cref="InWorld"/> is set.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    struct Particle
    {
        public Vector3 Position, Velocity;
        public Color Color;
        public float Age, Life, Size, Angle, Spin;
    }

    static readonly Curve Steady = new(new Curve.Key(0, 1));

    readonly Dice dice = new(7);
    readonly List<Particle> particles = [];
    float emittingFor, owed;

    public bool PlayOnCreate { get; init; }

    /// <summary>How long <see cref="Play"/> goes on emitting; infinite for a loop.</summary>
    public float Duration { get; init; }

    public float PerSecond { get; init; }

    /// <summary>How many come at once at the start.</summary>
    public int Burst { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Half the size of the ellipsoid in which particles appear.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The greatest random speed along each axis, on top of <see cref="Velocity"/>.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>The greatest turning speed, in degrees a second. Without it particles stay upright.</summary>
    public float Spin { get; init; }

    public Curve SizeOverLife { get; init; } = Steady;
    public Curve AlphaOverLife { get; init; } = Steady;
    public bool InWorld { get; init; }
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Each particle takes one of these, times <see cref="StartColor"/>.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    public int Count => particles.Count;
    public bool IsPlaying => emittingFor > 0 || particles.Count > 0;

    public void Play()
    {
        emittingFor = Duration;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles that are out live on.</summary>
    public void Stop() => emittingFor = 0;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var place = dice.OnUnitSphere() * MathF.Sqrt(dice.Value()) * Area;
            particles.Add(new()
            {
                Position = InWorld ? Node.TransformPoint(place) : place,
                Velocity = Velocity + dice.OnUnitSphere() * dice.Range(0.4f, 1) * Scatter,
                Color = StartColor * dice.Pick(Tints),
                Life = dice.Range(Life.Min, Life.Max),
                Size = dice.Range(Size.Min, Size.Max),
                Angle = Spin > 0 ? dice.Range(0f, 360) : 0,
                Spin = dice.Range(-Spin, Spin),
            });
        }
    }

    internal override void Submit(DrawList list)
    {
        var (facing, scale) = (Matrix4x4.CreateFromQuaternion(list.Facing), InWorld ? 1 : Node.WorldScale.X);
        foreach (var particle in particles)
        {
            var rate = particle.Age / particle.Life;
            var transform = Matrix4x4.CreateScale(particle.Size * SizeOverLife.Evaluate(rate) * scale)
                * Matrix4x4.CreateRotationZ(particle.Angle * Maths.DegToRad) * facing;
            transform.Translation = InWorld ? particle.Position : Node.TransformPoint(particle.Position);
            list.Add(Primitives.Quad, SharedMaterial ?? SpriteRenderer.Flat, transform,
                particle.Color.WithAlpha(particle.Color.A * AlphaOverLife.Evaluate(rate)));
        }
    }

    protected override void OnCreate()
    {
        if (PlayOnCreate) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying) return;
        var dt = Time.Delta;
        if (emittingFor > 0)
        {
            (emittingFor, owed) = (emittingFor - dt, owed + PerSecond * dt);
            Emit((int)owed);
            owed %= 1;
        }
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + Gravity * dt) * (1 - Drag * dt);
            particle.Position += particle.Velocity * dt;
            (particle.Age, particle.Angle) = (particle.Age + dt, particle.Angle + particle.Spin * dt);
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }
}
