/*
 * Holds a colour as four floats and converts it to and from hex numbers, text and packed pixels.
 * Arithmetic leaves channels unclamped, so sums may pass 1 on the way to a mean; only packing into
 * bytes limits them. Hex and Parse put red in the highest colour byte, whereas pixels put it in
 * the lowest, so the two kinds of number must not be mixed.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour as it is shown (sRGB), with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Clear => default;

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string text) =>
        text is ['#', ..] and { Length: 7 or 9 } && uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, null, out var bits)
            ? text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f)
            : throw new FormatException($"\"{text}\" is not a colour.");

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Four bytes, red lowest: one pixel of a <see cref="Texture"/>.</summary>
    public uint ToPixel() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color FromPixel(uint pixel) =>
        new((pixel & 255) / 255f, (pixel >> 8 & 255) / 255f, (pixel >> 16 & 255) / 255f, (pixel >> 24) / 255f);

    /// <summary>
    /// The operators treat alpha like the other channels: two opaque colours add up to alpha 2, and
    /// halving White also halves its alpha.
    /// </summary>
    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest byte, so 0.5 gives 128 and a byte read by
    /// FromPixel packs back unchanged.
    /// </summary>
    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
