/*
 * Runs two endless particle systems over a sauced dough, one for each way of blending. Open sets
 * both up and Soft gives each its own unlit material on the shared dot; they start by themselves,
 * so no tour code is needed here.
 */
namespace Pizza.Robot.Gallery;

/// <summary>Steam that is blended over the scene, and sparks that add their light to it.</summary>
sealed class ParticlesExhibit : Exhibit
{
    public override string Name => "rendering-particles";

    public override void Open()
    {
        var root = Studio.Open();
        Studio.SaucedDough(root, Texture.White);
        // At 14 a second and lives of 1.5 to 2, about 21 to 28 puffs are alive at once. Alpha
        // follows the pulse, so they need no fade of their own in the texture.
        root.Child("Steam", new(0, 1, 1)).Add(new ParticleSystem
        {
            SharedMaterial = Soft(Blending.Alpha),
            StartColor = Color.White.WithAlpha(0.4f),
            AlphaOverLife = Curve.Pulse,
            PlayOnCreate = true,
            Duration = float.PositiveInfinity,
            PerSecond = 14,
            Life = (1.5f, 2),
            Size = (1.5f, 2.5f),
            Area = new(2, 0, 2),
            Velocity = new(0, 2, 2),
        });
        // Without scatter, a speed of 6 against a pull of 10 peaks after 0.6 seconds, 1.8 units
        // up.
        root.Child("Sparks", new(0, 1, -6)).Add(new ParticleSystem
        {
            SharedMaterial = Soft(Blending.Additive),
            StartColor = Color.Hex(0xFFB040),
            SizeOverLife = Curve.Pulse,
            PlayOnCreate = true,
            Duration = float.PositiveInfinity,
            PerSecond = 80,
            Size = (0.2f, 0.5f),
            Velocity = new(0, 6, 0),
            Scatter = new(4),
            Gravity = new(0, -10, 0),
        });
    }

    static Material Soft(Blending blending) => new() { Shading = Shading.Unlit, Blending = blending, MainTexture = Studio.Dot };
}
