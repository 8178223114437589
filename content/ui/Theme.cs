namespace Pizza.Content;

/// <summary>The colours of the widgets: the palette's, turned up so that they stand out from the restaurant.</summary>
public static class Theme
{
    public static readonly Color Ink = Palette.Cocoa, SoftInk = Color.Hex(0x9A6B4A);
    public static readonly Color Paper = Palette.Cream, Sand = Color.Hex(0xF2D9AE), Wood = Color.Hex(0xC9803F);
    public static readonly Color Green = Color.Hex(0x6BD02F), Red = Color.Hex(0xF5503A);
    public static readonly Color Orange = Color.Hex(0xFF9422), Gold = Color.Hex(0xFFC928);
    public static readonly Color Teal = Palette.Teal, Blue = Color.Hex(0x3BA9F5);
    public static readonly Color Purple = Color.Hex(0xAB6BF0), Grey = Color.Hex(0xB9B0A8);
    public static readonly Color Dimmer = Color.Hex(0x2A120A, 0.68f);

    /// <summary>The colour in warm light.</summary>
    public static Color Lit(Color color, float amount) => Maths.Lerp(color, new(1, 1, 0.88f, color.A), amount);

    /// <summary>The colour in shade, where it grows richer as well as darker.</summary>
    public static Color Shaded(Color color, float amount) =>
        Maths.Lerp(color, color * color * new Color(0.55f, 0.36f, 0.4f) with { A = color.A }, amount);
}
