namespace Pizza.Content;

/// <summary>
/// Particle effects, each on a new child of the parent. A scale of 1 suits the world, where a pizza is 9 across;
/// <see cref="OnCanvas"/> suits a canvas.
/// </summary>
public static class Effects
{
    public const float OnCanvas = 30;

    const float Forever = float.PositiveInfinity;

    static readonly Curve Swell = Curve.Through((0, 0.45f), (1, 1.4f));
    static readonly Curve Billow = Curve.Through((0, 0.2f), (0.2f, 0.95f), (0.6f, 1), (1, 0));
    static readonly Curve Dwindle = Curve.Through((0, 1), (0.6f, 0.85f), (1, 0));
    static readonly Curve InAndOut = Curve.Through((0, 0), (0.3f, 1), (1, 0));
    static readonly Curve LateFade = new(new Curve.Key(0.75f, 1), new Curve.Key(1, 0));

    /// <summary>Rises from a hot pizza until it is stopped.</summary>
    public static BaseEffect Steam(Node parent, float scale = 1) => Effect(parent, "Steam", new()
    {
        SharedMaterial = ParticleLooks.Mist,
        Duration = Forever,
        PerSecond = 6,
        Life = (1.3f, 1.9f),
        Size = (2.2f * scale, 3.2f * scale),
        Area = new Vector3(3, 0, 3) * scale,
        Velocity = new Vector3(0, 3, 0) * scale,
        Scatter = new(0.5f * scale),
        Spin = 35,
        SizeOverLife = Swell,
        AlphaOverLife = InAndOut,
        Tints = [Color.White.WithAlpha(0.42f)],
    }, Vector3.Up * 1.2f * scale);

    /// <summary>A breath of steam that is left behind where it was played, rising and thinning away.</summary>
    public static BaseEffect SmokePuff(Node parent, float scale = 1) => Effect(parent, "Smoke puff", new()
    {
        SharedMaterial = ParticleLooks.Mist,
        Burst = 6,
        Duration = 0.5f,
        PerSecond = 12,
        Life = (1, 1.6f),
        Size = (3 * scale, 4.8f * scale),
        Area = new Vector3(4.5f, 0.3f, 4.5f) * scale,
        Velocity = new Vector3(0, 5.5f, 0) * scale,
        Scatter = new Vector3(3, 1.5f, 3) * scale,
        Drag = 1.2f,
        Spin = 40,
        InWorld = true,
        SizeOverLife = Swell,
        AlphaOverLife = InAndOut,
        Tints = [Color.White.WithAlpha(0.6f), Palette.Flour.WithAlpha(0.5f)],
    }, Vector3.Up * scale);

    /// <summary>
    /// Billows from a burnt pizza, long enough to be seen on the result screen, and has died down by the time it is boxed.
    /// </summary>
    public static BaseEffect BlackSmoke(Node parent, float scale = 1) => Effect(parent, "Black smoke", new()
    {
        SharedMaterial = ParticleLooks.Cloud,
        Burst = 7,
        Duration = 3,
        PerSecond = 6,
        Life = (1, 1.6f),
        Size = (1.4f * scale, 2.8f * scale),
        Area = new Vector3(3.2f, 0, 3.2f) * scale,
        Velocity = new Vector3(0, 4.5f, 0) * scale,
        Scatter = new(scale),
        SizeOverLife = Billow,
        Tints = [Color.Hex(0x4A434C, 0.85f), Color.Hex(0x655D66, 0.85f), Color.Hex(0x7C737A, 0.8f)],
    }, Vector3.Up * 1.2f * scale);

    /// <summary>Flames about 8 wide and 6 high, with embers. It burns from the start.</summary>
    public static BaseEffect OvenFire(Node parent, float scale = 1)
    {
        var fire = Effect(parent, "Fire", new()
        {
            SharedMaterial = ParticleLooks.Flame,
            PlayOnCreate = true,
            Duration = Forever,
            PerSecond = 22,
            Life = (0.5f, 0.85f),
            Size = (3 * scale, 4.8f * scale),
            Area = new Vector3(3.4f, 0.2f, 0.6f) * scale,
            Velocity = new Vector3(0, 2, 0) * scale,
            Scatter = new(0.4f * scale),
            Gravity = new Vector3(0, 4, 0) * scale,
            SizeOverLife = Billow,
            Tints = [Color.Hex(0xFFB52E, 0.9f), Color.Hex(0xFF8A24, 0.9f), Color.Hex(0xFFE06A, 0.9f)],
        }, Vector3.Up * 1.4f * scale);
        fire.Node.Child("Embers").Add(new ParticleSystem
        {
            SharedMaterial = ParticleLooks.Dot,
            PlayOnCreate = true,
            Duration = Forever,
            PerSecond = 6,
            Life = (0.8f, 1.5f),
            Size = (0.14f * scale, 0.28f * scale),
            Area = new Vector3(3.4f, 1, 1) * scale,
            Velocity = new Vector3(0, 5, 0) * scale,
            Scatter = new(2 * scale),
            SizeOverLife = Dwindle,
            Tints = [Palette.Butter, Palette.Gold],
        });
        return fire;
    }

    /// <summary>Stars that twinkle round a prize until they are stopped.</summary>
    public static BaseEffect Sparkle(Node parent, float scale = 1) => Effect(parent, "Sparkle", new()
    {
        SharedMaterial = ParticleLooks.Twinkle,
        Burst = 4,
        Duration = Forever,
        PerSecond = 11,
        Life = (0.55f, 0.95f),
        Size = (1.4f * scale, 3 * scale),
        Area = new Vector3(7.5f, 7.5f, 0.3f) * scale,
        Velocity = new Vector3(0, 0.8f, 0) * scale,
        SizeOverLife = InAndOut,
        Tints = [Color.White, Color.Hex(0xFFF3A6), Palette.Butter],
    });

    /// <summary>A popper's burst of paper, for a canvas unless told otherwise. It fires along its node's up axis.</summary>
    public static BaseEffect Confetti(Node parent, float scale = OnCanvas) => Effect(parent, "Confetti", new()
    {
        SharedMaterial = ParticleLooks.Paper,
        Burst = 70,
        Life = (1.8f, 2.8f),
        Size = (0.8f * scale, 1.5f * scale),
        Area = new(scale),
        Velocity = new Vector3(0, 42, 0) * scale,
        Scatter = new Vector3(46, 42, 0) * scale,
        Gravity = new Vector3(0, -36, 0) * scale,
        Drag = 2.6f,
        Spin = 520,
        AlphaOverLife = LateFade,
        Tints = [Palette.Tomato, Palette.Butter, Palette.Basil, Palette.Teal, Palette.Flour, Color.Hex(0xFF8FB8),
            Color.Hex(0x5AA9F5)],
    });

    /// <summary>The cloud, about 12 across, in which something appears.</summary>
    public static BaseEffect CloudPuff(Node parent, float scale = 1) => Effect(parent, "Cloud", new()
    {
        SharedMaterial = ParticleLooks.Cloud,
        Burst = 20,
        Life = (0.5f, 0.9f),
        Size = (3 * scale, 5.5f * scale),
        Area = new(2.5f * scale),
        Velocity = new Vector3(0, 3, 0) * scale,
        Scatter = new(16 * scale),
        Drag = 4.5f,
        SizeOverLife = Billow,
        Tints = [Palette.Flour],
    });

    /// <summary>The crumbs of a kernel that pops.</summary>
    public static BaseEffect PopBits(Node parent, float scale = 1) => Effect(parent, "Pop", new()
    {
        SharedMaterial = ParticleLooks.Dot,
        Burst = 20,
        Life = (0.2f, 0.4f),
        Size = (0.08f * scale, 0.2f * scale),
        Velocity = new Vector3(0, 4, 0) * scale,
        Scatter = new(5 * scale),
        Gravity = new Vector3(0, -20, 0) * scale,
        InWorld = true,
        SizeOverLife = Dwindle,
        Tints = [Palette.Flour, Palette.Butter, Palette.Crust],
    });

    static BaseEffect Effect(Node parent, string name, ParticleSystem system, Vector3 at = default)
    {
        var node = parent.Child(name, at);
        node.Add(system);
        return node.Add(new BaseEffect());
    }
}
