/*
 * Computes each particle picture from a formula instead of loading it. A formula gives colour and
 * alpha at a point; Look runs it over a texture and wraps that in an unlit, alpha-blended,
 * two-sided material. The materials are static, so the systems in Effects share them and set their
 * own colours through Tints.
 */
namespace Pizza.Content;

/// <summary>The white pictures that particles are tinted from.</summary>
static class ParticleLooks
{
    public static readonly Material Mist = Look(at =>
        Color.White.WithAlpha(Maths.SmoothStep(1, 0.1f, at.Length()) * (0.45f + 0.75f * Noise.Perlin(at.WithZ(0.5f) * 1.9f))));

    /// <summary>A cartoon cloud, lit from above. It must not spin.</summary>
    public static readonly Material Cloud = Look(at =>
    {
        // The cloud is sampled again, moved 0.1 left and 0.2 up; what falls outside that copy,
        // along the lower right, stays in shade.
        var lit = Maths.SmoothStep(-0.12f, 0.12f, InCloud(at - new Vector2(-0.1f, 0.2f)));
        return Color.Hex(0xD9D6E4).Mix(Color.White, lit).WithAlpha(Maths.SmoothStep(0, 0.04f, InCloud(at)));
    }, 128);

    public static readonly Material Flame = Look(at =>
    {
        var height = (at.Y + 1) / 2;
        // Half the flame's width. It is zero at both ends, which closes the foot and the tip, and
        // about 0.64 a quarter of the way up.
        var width = 1.55f * MathF.Sqrt(height) * (1 - height) * (1.25f - 0.6f * height);
        var depth = width - MathF.Abs(at.X - 0.12f * height * MathF.Sin(height * 7));
        return new Color(1, 0.55f, 0.3f).Mix(Color.White, depth * 2.2f).WithAlpha(Maths.SmoothStep(0, 0.14f, depth));
    });

    public static readonly Material Twinkle = Look(at =>
    {
        // The edge reaches 1 along the axes but only 0.29 each way on the diagonal, which leaves
        // four thin points.
        var star = Maths.SmoothStep(1, 0.88f, MathF.Pow(MathF.Abs(at.X), 0.56f) + MathF.Pow(MathF.Abs(at.Y), 0.56f));
        return Color.White.WithAlpha(MathF.Max(star, 0.4f * Maths.SmoothStep(0.75f, 0, at.Length())));
    });

    public static readonly Material Dot = Look(at => Color.White.WithAlpha(Maths.SmoothStep(0.95f, 0.75f, at.Length())), 32);

    public static readonly Material Paper = Look(at =>
    {
        var inside = MathF.Min(0.9f - MathF.Abs(at.X), 0.42f - MathF.Abs(at.Y - 0.16f * MathF.Sin(at.X * 3)));
        return Color.Grey(0.92f + 0.08f * MathF.Cos(at.X * 3)).WithAlpha(Maths.SmoothStep(0, 0.07f, inside));
    });

    // Positive inside, by the distance to the edge of the nearest lobe.
    static float InCloud(Vector2 at)
    {
        var depth = 0.6f - at.Length();
        for (var lobe = 0; lobe < 6; lobe++)
        {
            // Radii run 0.36, 0.41, 0.46 and repeat. No lobe reaches past 0.98, so the texture's
            // border does not cut the cloud.
            var centre = Vector3.OnCircle(20 + 60 * lobe).XZ * new Vector2(0.52f, 0.42f);
            depth = MathF.Max(depth, 0.36f + 0.05f * (lobe % 3) - Vector2.Distance(at, centre));
        }
        return depth;
    }

    /// <param name="shade">The colour at a point of the square from -1 to 1.</param>
    static Material Look(Func<Vector2, Color> shade, int pixels = 64) => new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        DoubleSided = true,
        MainTexture = Texture.From(pixels, pixels, uv => shade(uv * 2 - Vector2.One)),
    };
}
