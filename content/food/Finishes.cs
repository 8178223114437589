namespace Pizza.Content;

/// <summary>The materials of food, fresh and out of the oven.</summary>
public static class Finishes
{
    /// <summary>After the melted cheese and the contact shadows, so that a piece always shows on top of them.</summary>
    public const int PieceQueue = 2200;

    const int MeltQueue = 2100;

    static readonly Color Browned = Color.Hex(0xB8682C);

    public static readonly Material Fresh = new() { Gloss = 0.3f, RenderQueue = PieceQueue };
    public static readonly Material Juicy = new() { Gloss = 0.75f, RenderQueue = PieceQueue };

    /// <summary>Shreds let the light through, so they stay bright whichever way they fall.</summary>
    public static readonly Material Grated = new() { Gloss = 0.1f, Emission = Color.Hex(0x1A1200), RenderQueue = PieceQueue };

    /// <summary>Browned at the edges and shiny with fat.</summary>
    public static readonly Material Roasted = Baked(0xFFEEDC, 0.7f, uv => 0.75f * Edge(uv) + 0.35f * Patches(uv));

    /// <summary>Still bright, with a few scorched patches.</summary>
    public static readonly Material Blistered = Baked(0xFFF6E4, 0.6f, uv => 0.3f * Edge(uv) + 0.55f * Patches(uv));

    public static readonly Material Grilled =
        Baked(0xFFF2DA, 0.55f, uv => 0.35f * Edge(uv) + 0.85f * Maths.SmoothStep(0.45f, 0.85f, MathF.Cos((uv.X + uv.Y) * 19)));

    public static readonly Material Wilted = Baked(0xDDE2C0, 0.6f, uv => 0.4f * Edge(uv));

    /// <summary>
    /// A level sheet over dough that is not quite level: where the dough climbs towards the crust it may stand a third of a
    /// unit above the sheet, and the bias keeps such humps under the cheese. Without it they would cut hard-edged holes in it,
    /// through which the sauce shows as angular patches. The bias flattens with a pizza squashed in its shutting box, whose lid
    /// comes down close over the cheese.
    /// </summary>
    public static readonly Material MeltedCheese = new()
    {
        Surface = Surface.Masked,
        Blending = Blending.Alpha,
        RenderQueue = MeltQueue,
        DepthBias = 0.4f,
        SquashesDepthBias = true,
        TakesDecals = true,
        Gloss = 0.55f,
        MainTexture = Texture.From(128, 128, uv =>
            Color.Hex(0xFFD35C).Mix(Color.Hex(0xFFF0B4), Maths.SmoothStep(0.3f, 0.7f, Noise.Perlin(uv.X * 11, uv.Y * 11)))),
    };

    static Material Baked(uint tint, float gloss, Func<Vector2, float> browning) => new()
    {
        Color = Color.Hex(tint),
        Gloss = gloss,
        RenderQueue = PieceQueue,
        MainTexture = Texture.From(64, 64, uv => Color.White.Mix(Browned, browning(uv))),
    };

    static float Edge(Vector2 uv) => Maths.SmoothStep(0.32f, 0.55f, Vector2.Distance(uv, new(0.5f)));

    static float Patches(Vector2 uv) => Maths.SmoothStep(0.55f, 0.8f, Noise.Perlin(uv.X * 6, uv.Y * 6));
}
