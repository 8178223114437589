/*
 * Paints the icons of buttons and switches, and the pointing hands, in a square of 100 units with
 * y running down. Signs of one colour pass a figure to Sign, which gives them a common off-white
 * body and outline. The others paint with the Pen in layers, so the order of calls decides what
 * covers what.
 */
using static Pizza.Content.Figure;
using static Pizza.Content.Theme;

namespace Pizza.Content;

public static partial class Icons
{
    /// <summary>
    /// Four bars through the middle, at 0, 45, 90 and 135 degrees, stick out of the disc at both
    /// ends and make eight teeth. The hole is cut last, or the bars would fill it again.
    /// </summary>
    public static Sprite Gear { get; } = Sign(() =>
        Enumerable.Range(0, 4)
            .Aggregate(Circle(50, 50, 32), (gear, i) => gear + Box(40, 7, 20, 86, 6).Turned(45 * i)) - Circle(50, 50, 15));

    public static Sprite SoundOn { get; } = Sign(() => Speaker + Line("M64 38 Q72 50 64 62 M77 26 Q95 50 77 74", 8));

    public static Sprite SoundOff { get; } = Sign(() => Speaker + Line("M67 39 L89 61 M89 39 L67 61", 9));

    public static Sprite Vibration { get; } = Picture.Icon(pen =>
    {
        var buzz = Line("M17 32 L9 41 L17 50 L9 59 L17 68", 5);
        pen.Toy(Box(30, 12, 40, 76, 10) + buzz + buzz.Mirrored(), Paper, outline: 4);
        pen.Fill(Box(36, 22, 28, 48, 4), Lit(Teal, 0.4f), Teal);
        pen.Fill(Circle(50, 77, 3), Ink);
    });

    public static Sprite Globe { get; } = Picture.Icon(pen =>
    {
        pen.Toy(Circle(50, 50, 41), Blue, outline: 4);
        pen.Stroke(Oval(50, 50, 18, 39), Paper, 4.5f);
        pen.Line("M14 37 H86 M14 63 H86", Paper, 4.5f);
    });

    public static Sprite Close { get; } = Sign(() => Line("M27 27 L73 73 M73 27 L27 73", 21));

    public static Sprite Check { get; } = Picture.Icon(pen => pen.Toy(Line("M19 54 L41 75 L82 27", 21), Green, outline: 4.5f));

    /// <summary>Points to the right.</summary>
    public static Sprite Arrow { get; } = Sign(() => Path("M16 41 H50 V21 L85 50 L50 79 V59 H16 Z").Grown(6));

    public static Sprite Play { get; } = Sign(() => Path("M30 22 L78 50 L30 78 Z").Grown(8));

    public static Sprite PlayVideo { get; } = Picture.Icon(pen =>
    {
        pen.Toy(Box(7, 18, 86, 66, 14), Paper, outline: 4);
        // Four holes down each side: i picks the column and i % 4 the row, so i = 5 lands at x =
        // 79, y = 27 + 12.5 = 39.5.
        for (var i = 0; i < 8; i++) pen.Fill(Box(i < 4 ? 13 : 79, 27 + i % 4 * 12.5f, 8, 8, 2.5f), Ink);
        pen.Toy(Path("M41 37 L63 50 L41 63 Z").Grown(4), Red, outline: 2, depth: 3);
    });

    public static Sprite NoAds { get; } = Picture.Icon(pen =>
    {
        pen.Toy(Circle(50, 50, 44), Paper);
        pen.Line("M24 62 L34 37 L44 62 M28 55 H40 M55 37 V62 H60 C78 62 78 37 60 37 Z", Ink, 6);
        // The bar is added after the inner disc is cut out, so it survives across the ring's
        // opening.
        pen.Toy(Circle(50, 50, 44) - Circle(50, 50, 35) + Line("M24 24 L76 76", 7), Red, outline: 0, depth: 2);
    });

    public static Sprite Lock { get; } = Picture.Icon(pen =>
    {
        // The shackle goes first: its ends run down to y = 48, behind the body that starts at 42.
        pen.Toy(Line("M33 48 V32 C33 8 67 8 67 32 V48", 11), Palette.Steel);
        pen.Toy(Box(17, 42, 66, 50, 13), Gold, depth: 6);
        pen.Fill(Circle(50, 61, 7.5f) + Box(46.5f, 61, 7, 18, 3), Ink);
    });

    public static Sprite Calendar { get; } = Picture.Icon(pen =>
    {
        var page = Box(10, 15, 80, 77, 14);
        pen.Toy(page, Paper);
        // The intersection gives the red band the page's own rounded top corners.
        pen.Toy(page & Box(0, 0, 100, 38), Red, outline: 0, depth: 3);
        pen.Toy(Box(27, 6, 9, 19, 4.5f) + Box(64, 6, 9, 19, 4.5f), Palette.Steel, outline: 2.4f, depth: 2);
        pen.Place(50, 64, 0.48f, 0, DrawSlice);
    });

    /// <summary>The fingertip is at <see cref="Fingertip"/>.</summary>
    public static Sprite HandUp { get; } = Picture.Icon(pen => DrawHand(pen, isPressed: false), 320);

    public static Sprite HandPressed { get; } = Picture.Icon(pen => DrawHand(pen, isPressed: true), 320);

    /// <summary>As a share of the hands' pictures, from the bottom left.</summary>
    public static Vector2 Fingertip => new(0.27f, 0.8f);

    static Figure Speaker => Path("M12 40 H26 L47 22 V78 L26 60 H12 Z").Grown(4);

    /// <summary>
    /// Takes a function rather than a figure, so the shape is only built when the picture is
    /// painted.
    /// </summary>
    static Sprite Sign(Func<Figure> figure) => Picture.Icon(pen => pen.Toy(figure(), Color.Hex(0xFFFBF2), outline: 4.5f));

    static void DrawHand(Pen pen, bool isPressed)
    {
        if (isPressed)
        {
            pen.Fill(Circle(27, 20, 17), Color.White.WithAlpha(0.35f));
            pen.Stroke(Circle(27, 20, 17), Color.White, 2.6f);
        }
        // The pressed hand is smaller and shifted, yet the top of its finger line, (38, 10), lands
        // near (29, 25), against (30, 23) for the raised one. Both keep the tip close to the
        // ripple's centre at (27, 20), which is also Fingertip; change these numbers together.
        pen.Place(isPressed ? 50 : 53, isPressed ? 51 : 52, isPressed ? 0.8f : 0.88f, -22, _ =>
        {
            var glove = Line("M38 10 V56", 17) + Line("M53 42 V58 M66 45 V60", 15)
                + Line("M78 51 V62", 14) + Line("M17 53 L36 73", 16)
                + Path("M30 52 H85 V62 Q85 80 72 86 H42 Q30 78 30 62 Z");
            // A raised hand throws its shadow further off than a pressed one, which makes it seem
            // to hover.
            pen.Fill(glove.Moved(isPressed ? 1 : 2, isPressed ? 3 : 8), Ink.WithAlpha(0.35f), blur: 2.5f);
            pen.Toy(glove, Color.Hex(0xFFFBF2), outline: 2.8f);
            pen.Line("M46 40 V52 M60 42 V54 M72 47 V56 M30 54 V62", Ink, 2);
            pen.Toy(Box(37, 83, 41, 13, 6), Red, outline: 2.8f, depth: 3);
        });
    }
}
