/*
 * Paints two textures in code: the street outside, and a sheet of three pictures. Each routine
 * draws with a pen on a square of 100 by 100 units, y growing downwards, and Facings.Painted makes
 * the material. Later fills cover earlier ones, so the order of the calls sets the depth, from the
 * background to the front.
 */
namespace Pizza.Content;

/// <summary>The view from the windows and the pictures on the wall.</summary>
static class Paintings
{
    public static readonly Material Street = Facings.Painted(384, DrawStreet, Shading.Unlit);

    /// <summary>A picture in each of the first three quarters.</summary>
    public static readonly Material Prints = Facings.Painted(256, pen =>
    {
        // At half size a picture is 50 units wide, so centres at 25 and 75 fill the quarters
        // without overlap. The quarter round (75, 75) gets no picture.
        pen.Place(25, 25, 0.5f, 0, DrawSlice);
        pen.Place(75, 25, 0.5f, 0, DrawTomato);
        pen.Place(25, 75, 0.5f, 0, DrawSailingBoat);
    });

    static void DrawStreet(Pen pen)
    {
        pen.Fill(Figure.Box(0, 0, 100, 100), Color.Hex(0x74C8F2), Color.Hex(0xF4FBF0));
        foreach (var (x, y) in ((float, float)[])[(14, 22), (47, 14), (80, 25)])
            pen.Fill(Figure.Box(x - 8, y, 17, 5, 2.5f) + Figure.Circle(x - 2, y, 3.6f) + Figure.Circle(x + 3, y + 1, 2.8f),
                Palette.Flour);
        pen.Fill(Figure.Path("M0 52 Q20 38 45 50 T100 52 V100 H0 Z"), Color.Hex(0xA9DCA0));
        uint[] walls = [0xFFD9A0, 0xFFB9A0, 0xFFF0CC, 0xB8E2DC, 0xFFCB8A, 0xFCE0D0];
        for (var i = 0; i < walls.Length; i++)
        {
            // The remainder is taken before the last product, so i = 0, 1, 2 gives tops of 52, 60
            // and 56, and then the pattern repeats. Houses stand 16.67 apart, just more than the
            // 16.6 of a roof.
            var (left, top) = (i * 100f / walls.Length, 52f + i * 5 % 3 * 4);
            pen.Fill(Figure.Box(left + 1, top, 14.6f, 40), Color.Hex(walls[i]));
            pen.Fill(Figure.Polygon([new(left, top), new(left + 3, top - 5), new(left + 13.6f, top - 5), new(left + 16.6f, top)]),
                Color.Hex(0xEE8E68));
            for (var pane = 0; pane < 4; pane++)
                pen.Fill(Figure.Box(left + 3.6f + pane % 2 * 6, top + 3 + pane / 2 * 8, 3.2f, 5, 1.2f), Color.Hex(0x7DBBD0));
        }
        // Thirteen circles, 8.33 apart with radii of 5 to 7, overlap into a hedge from edge to
        // edge. The strip filled next, from y = 85, hides their lower parts and the feet of the
        // houses.
        for (var i = 0; i <= 12; i++)
            pen.Fill(Figure.Circle(i * 100f / 12, 83, 5 + i % 3), Color.Hex(i % 2 == 0 ? 0x7FCB70u : 0x97D880u));
        pen.Fill(Figure.Box(0, 85, 100, 15), Color.Hex(0xFBE9C8));
    }

    static void DrawSlice(Pen pen)
    {
        pen.Fill(Figure.Box(0, 0, 100, 100), Palette.Teal.Lighter(0.35f));
        pen.Toy(Figure.Path("M24 28 Q50 16 76 28 L50 86 Z"), Palette.Butter, 2);
        pen.Toy(Figure.Line("M24 26 Q50 14 76 26", 10), Palette.Crust, 2);
        foreach (var (x, y) in ((float, float)[])[(42, 40), (59, 44), (49, 61)]) pen.Fill(Figure.Circle(x, y, 6), Palette.Tomato);
    }

    static void DrawTomato(Pen pen)
    {
        pen.Fill(Figure.Box(0, 0, 100, 100), Palette.Cream);
        pen.Toy(Figure.Oval(50, 55, 31, 27), Palette.Tomato, 2);
        pen.Toy(Figure.Star(50, 32, 15, 6), Palette.Basil, 1.5f, 1);
    }

    static void DrawSailingBoat(Pen pen)
    {
        pen.Fill(Figure.Box(0, 0, 100, 100), Palette.Sky, Palette.Cream);
        pen.Fill(Figure.Circle(70, 24, 10), Palette.Gold);
        pen.Fill(Figure.Box(0, 70, 100, 30), Palette.Teal);
        pen.Toy(Figure.Path("M48 22 V62 H24 Z M53 34 V62 H70 Z"), Palette.Flour, 1.5f, 1);
        pen.Toy(Figure.Path("M24 67 H74 L66 79 H32 Z"), Palette.Tomato, 1.5f, 2);
    }
}
