/*
 * Keeps the game's colours in one place and gives every Color methods to blend them. Lighter and
 * Darker both work through Mix, the first towards Flour and the second towards a dimmed copy of
 * the colour itself.
 */
namespace Pizza.Content;

/// <summary>The colours that the whole game is painted with.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Tomato = Color.Hex(0xE8452C);
    public static readonly Color Basil = Color.Hex(0x4CAF45);
    public static readonly Color Butter = Color.Hex(0xFFD25A);
    public static readonly Color Terracotta = Color.Hex(0xD2704A);
    public static readonly Color Walnut = Color.Hex(0x8A5634);
    public static readonly Color Teal = Color.Hex(0x2BB3A8);
    /// <summary>
    /// Also the outline ink in Rasteriser and the tint of the blob shadow, so a change here shows
    /// there too.
    /// </summary>
    public static readonly Color Cocoa = Color.Hex(0x4A2A1C);

    public static readonly Color Flour = Color.Hex(0xFFFCF4);
    public static readonly Color Dough = Color.Hex(0xF8E2B4);
    public static readonly Color Crust = Color.Hex(0xE5A552);
    public static readonly Color Maple = Color.Hex(0xE0AE72);
    public static readonly Color Gold = Color.Hex(0xFFB92E);
    public static readonly Color Steel = Color.Hex(0xC9D3DC);
    public static readonly Color Charcoal = Color.Hex(0x38323A);
    public static readonly Color Sky = Color.Hex(0x9EDCF5);

    extension(Color color)
    {
        // Share 0 keeps the colour and 1 gives the other. Alpha is mixed too, which is why Lighter
        // first gives Flour the colour's own alpha.
        public Color Mix(Color other, float share) => Maths.Lerp(color, other, share);

        /// <summary>Towards a warm white.</summary>
        public Color Lighter(float share) => color.Mix(Flour.WithAlpha(color.A), share);

        /// <summary>Towards a warm dark, which keeps shades from turning grey.</summary>
        public Color Darker(float share) => color.Mix(color * new Color(0.3f, 0.16f, 0.16f), share);
    }
}
