/*
 * Paints food, tools, a scooter and faces, each from back to front in a square of 100 units.
 * DrawSlice serves both as a whole icon and, shrunk by Pen.Place, as a detail of the calendar and
 * the scooter. The faces start with DrawFace, which lays down skin and cheeks, and then add eyes
 * and a mouth; the two laughing ones leave the mouth to DrawGrin.
 */
using static Pizza.Content.Figure;
using static Pizza.Content.Theme;

namespace Pizza.Content;

public static partial class Icons
{
    public static Sprite PizzaSlice { get; } = Picture.Icon(DrawSlice, 256);

    public static Sprite Pizza { get; } = Picture.Icon(pen =>
    {
        pen.Toy(Circle(50, 50, 45), Palette.Crust, outline: 2.4f);
        pen.Fill(Circle(50, 49, 36), Shaded(Red, 0.15f));
        // Star needs its class name here, because this class has a sprite called Star. Radii of 30
        // and 27 make only shallow waves, which Grown then rounds.
        pen.Toy(Figure.Star(50, 49, 30, 27, 11).Grown(3.5f), Melted, outline: 0, depth: 1.5f);
        // Each step turns 60 degrees about (50, 49), the middle of the cheese. The green ovals are
        // turned 30 degrees more, to fall between the red discs, and lie in turn 9 and 27 units
        // out.
        for (var i = 0; i < 6; i++)
        {
            pen.Toy(Circle(50, 28, 6.5f).Turned(60 * i, 50, 49), Shaded(Red, 0.3f), outline: 0, depth: 1.4f);
            pen.Fill(Oval(50, i % 2 == 0 ? 40 : 22, 3.8f, 2).Turned(60 * i + 30, 50, 49), Shaded(Green, 0.35f));
        }
        pen.Toy(Circle(50, 49, 5), Shaded(Red, 0.3f), outline: 0, depth: 1.4f);
    }, 448);

    public static Sprite Cheese { get; } = Picture.Icon(pen =>
    {
        var side = Path("M9 50 L91 42 V78 L9 86 Z").Grown(2) - Circle(93, 62, 7);
        // Side and top are first painted as one figure, so that a single outline runs round both;
        // the side is then painted over without one.
        pen.Toy(side + Path("M9 50 L58 17 Q82 22 91 42 Z").Grown(2), Lit(Gold, 0.4f));
        pen.Toy(side, Gold, outline: 0);
        foreach (var hole in (Figure[])[Circle(27, 67, 8), Circle(52, 59, 5.5f), Circle(68, 70, 6.5f), Oval(56, 33, 8, 4)])
        {
            pen.Fill(hole, Orange);
            // Shade along the top of a hole makes it look sunk.
            pen.Edge(hole, Shaded(Orange, 0.3f), 2);
        }
    });

    public static Sprite Flame { get; } = Picture.Icon(pen =>
    {
        var flame =
            Path("M48 6 C70 18 70 34 68 44 Q76 40 78 30 C96 56 86 93 50 93 C14 93 6 60 26 36 Q28 46 34 48 C32 30 50 24 48 6 Z");
        pen.Toy(flame, Color.Hex(0xFF5A22));
        // Scaling about a point near the base keeps the inner flame low: the tip at y = 6 comes
        // down to 88 - 0.68 * 82, about 32.
        pen.Fill(flame.Scaled(0.68f, 50, 88), Orange, Gold);
        pen.Fill(Path("M50 58 C66 72 64 87 50 87 C36 87 36 72 50 58 Z"), Lit(Gold, 0.8f));
    });

    public static Sprite ChefHat { get; } = Picture.Icon(pen =>
    {
        pen.Toy(Circle(26, 41, 19) + Circle(50, 30, 22) + Circle(74, 41, 19) + Box(26, 44, 48, 34), Color.White);
        pen.Line("M39 56 V68 M50 52 V68 M61 56 V68", Sand, 3.5f);
        pen.Toy(Box(23, 73, 54, 17, 6), Red);
    });

    /// <summary>
    /// The hammer is drawn upright and tilted by Place, which hands back the same pen, so the inner
    /// parameter can be ignored.
    /// </summary>
    public static Sprite Hammer { get; } = Picture.Icon(pen => pen.Place(46, 54, 0.9f, 38, _ =>
    {
        pen.Toy(Box(43, 24, 14, 74, 6), Wood);
        pen.Toy(Box(41, 66, 18, 33, 8), Red);
        pen.Toy(Box(24, 9, 52, 25, 5) + Box(17, 5, 15, 33, 6) + Box(68, 5, 15, 33, 6), Palette.Steel, depth: 5);
    }));

    public static Sprite House { get; } = Picture.Icon(pen =>
    {
        pen.Toy(Path("M20 48 L50 22 L80 48 V88 H20 Z").Grown(2), Paper);
        pen.Toy(Line("M11 49 L50 15 L89 49", 13), Red);
        pen.Toy(Path("M39 89 V68 C39 53 61 53 61 68 V89 Z"), Teal, outline: 2.2f);
    });

    public static Sprite Scooter { get; } = Picture.Icon(pen =>
    {
        // Wheels come first, so that the body covers their tops.
        foreach (var x in (int[])[25, 80])
        {
            pen.Toy(Circle(x, 78, 12), Color.Hex(0x5E4A44), depth: 2);
            pen.Fill(Circle(x, 78, 5.5f), Paper);
        }
        pen.Toy(Box(8, 19, 31, 26, 5), Gold);
        // (23.5, 32) is the middle of the box above.
        pen.Place(23.5f, 32, 0.22f, 0, DrawSlice);
        pen.Toy(Line("M60 22 H70 L74 38", 5.5f), Palette.Steel, depth: 1);
        pen.Toy(Path("M8 74 Q6 52 26 52 H46 V66 H58 Q68 60 67 36 H78 L83 60 Q94 63 95 73 H70 L64 77 H40 Z").Grown(1.5f), Red);
        pen.Toy(Box(20, 46, 31, 8, 4), Wood, outline: 2.4f, depth: 2);
        pen.Toy(Circle(80, 33, 6), Lit(Gold, 0.5f), outline: 2.4f, depth: 2);
    });

    public static Sprite Glad { get; } = Picture.Icon(pen =>
    {
        DrawFace(pen, Gold);
        pen.Place(32, 41, 0.3f, -12, DrawHeart);
        pen.Place(68, 41, 0.3f, 12, DrawHeart);
        DrawGrin(pen, Path("M34 61 H66 C64 84 36 84 34 61 Z"));
    });

    public static Sprite Laugh { get; } = Picture.Icon(pen =>
    {
        DrawFace(pen, Gold);
        pen.Line("M26 33 L39 40 L26 45 M74 33 L61 40 L74 45", Ink, 4.5f);
        DrawGrin(pen, Path("M27 56 H73 C72 88 28 88 27 56 Z"));
    });

    public static Sprite Angry { get; } = Picture.Icon(pen =>
    {
        DrawFace(pen, Color.Hex(0xFF6B45));
        pen.Fill(Oval(35, 50, 4.5f, 6) + Oval(65, 50, 4.5f, 6), Ink);
        pen.Line("M24 35 L43 44 M76 35 L57 44 M36 74 Q50 61 64 74", Ink, 5);
    });

    static Color Melted => Color.Hex(0xFFD95C);

    public static void DrawSlice(Pen pen)
    {
        var wedge = Path("M17 25 Q50 11 83 25 L50 92 Z").Grown(2);
        pen.Toy(wedge, Melted);
        // The clip trims the sauce line, whose ends run out past the wedge. The crust is painted
        // outside it, since it has to overhang.
        pen.Within(wedge, () =>
        {
            pen.Line("M14 31 Q50 15 86 31", Red, 7);
            foreach (var (x, y) in ((int, int)[])[(40, 42), (64, 50), (47, 67)])
                pen.Toy(Circle(x, y, 8), Shaded(Red, 0.3f), outline: 0, depth: 2);
            pen.Fill(Oval(58, 35, 4.5f, 2.2f) + Oval(36, 55, 2.2f, 3.6f), Shaded(Green, 0.3f));
        });
        pen.Toy(Line("M16 22 Q50 5 84 22", 14), Palette.Crust);
    }

    static void DrawFace(Pen pen, Color skin)
    {
        pen.Toy(Circle(50, 50, 44), skin, depth: 6);
        pen.Fill(Oval(20, 59, 7, 4.5f) + Oval(80, 59, 7, 4.5f), Red.WithAlpha(0.45f));
    }

    static void DrawGrin(Pen pen, Figure mouth)
    {
        pen.Fill(mouth, Color.Hex(0x8A2420));
        // The tongue reaches down to y = 90, below both mouths, so it is clipped. The teeth are a
        // band along the mouth's top edge, and the ink comes last to cover the seams.
        pen.Within(mouth, () => pen.Fill(Oval(50, 80, 13, 10), Color.Hex(0xFF8080)));
        pen.Edge(mouth, Color.White, 5.5f);
        pen.Stroke(mouth, Ink, 3);
    }
}
