/*
 * Draws patterns and garments on the top through Pen extensions that a Person's Print calls.
 * Physique.DrawTop lays the plain colour first and, after the print, shades the neck and whitens
 * the corner up to (6, 6), so nothing drawn in that corner survives. Later strokes cover earlier
 * ones.
 */
using static Pizza.Content.Figure;

namespace Pizza.Content;

/// <summary>What is drawn on the customers' tops; see <see cref="Outfit.Print"/>.</summary>
static class Prints
{
    public static void Stripes(this Pen pen, Color color)
    {
        for (var y = 14; y < 100; y += 13) pen.Fill(Box(0, y, 100, 6), color);
    }

    public static void Dots(this Pen pen, Color color)
    {
        // Eight dots to a row, with odd rows shifted by half the spacing of 14: i = 9 is column 1
        // of row 1, at x = 14 + 7 + 1 = 22 and y = 24.
        for (var i = 0; i < 72; i++) pen.Fill(Circle(i % 8 * 14 + i / 8 % 2 * 7 + 1, 14 + i / 8 * 10, 2.5f), color);
    }

    public static void Plaid(this Pen pen, Color color)
    {
        for (var at = 2; at < 100; at += 18)
        {
            pen.Fill(Box(at, 0, 8, 100), color.WithAlpha(0.4f));
            pen.Fill(Box(0, at, 100, 8), color.WithAlpha(0.4f));
        }
    }

    public static void Buttons(this Pen pen, Color color, float from)
    {
        for (var y = from; y < 95; y += 13) pen.Toy(Circle(50, y, 2.4f), color, outline: 0.4f, depth: 0.8f);
    }

    /// <summary>The shirt that shows in the V of a jacket, down to a level.</summary>
    public static void Opening(this Pen pen, Color shirt, Color edge, float depth)
    {
        var opening = Polygon([new(31, 0), new(69, 0), new(50, depth)]);
        // Stroked before the fill, so the shirt covers the inner half of the edge and about 4.5
        // units stay visible.
        pen.Stroke(opening, edge, 9);
        pen.Line($"M50 {depth} V100", edge, 7);
        pen.Fill(opening, shirt);
    }

    public static void Dungarees(this Pen pen, Color color)
    {
        pen.Toy(Box(31, 29, 38, 50, 4) + Box(-5, 62, 110, 45) + Line("M31 0 L36 32 M69 0 L64 32", 7), color, outline: 0,
            depth: 1.2f);
        pen.Stroke(Box(42, 39, 16, 14, 4), color.Lighter(0.5f), 1);
        foreach (var x in (int[])[36, 64]) pen.Toy(Circle(x, 33, 3), Palette.Gold, outline: 0.4f, depth: 1);
    }

    /// <summary>Two open panels over the shirt.</summary>
    public static void Vest(this Pen pen, Color color, Color stripe)
    {
        var panel = Path("M-5 0 H33 L42 30 V105 H-5 Z");
        pen.Toy(panel + panel.Mirrored(), color, outline: 0.4f, depth: 1);
        pen.Within(panel + panel.Mirrored(), () => pen.Line("M27 0 L30 42 M73 0 L70 42 M0 42 H100", stripe, 5.5f));
    }
}
