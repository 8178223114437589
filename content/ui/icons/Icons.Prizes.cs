/*
 * Paints coins, stars and other rewards, and white stencils for effects of light. The coloured
 * icons are layered Pen calls in a square of 100 units; in the stencils only alpha matters, as the
 * colour comes from the tint. DrawCoin and DrawHeart are kept as methods so that other pictures
 * can place them at a smaller size, and Glint adds the white highlight.
 */
using static Pizza.Content.Figure;
using static Pizza.Content.Theme;

namespace Pizza.Content;

/// <summary>The game's small pictures.</summary>
public static partial class Icons
{
    public static Sprite Coin { get; } = Picture.Icon(DrawCoin);

    public static Sprite CoinPile { get; } = Picture.Icon(pen =>
    {
        // The taller pile is painted first, as it stands behind. Coins stack upwards by 9 units,
        // odd ones 2 to the right: in the first pile the top coin, i = 5, has its middle at 54 and
        // y = 66 - 45 = 21.
        foreach (var (x, floor, count) in ((int, int, int)[])[(52, 66, 6), (26, 80, 4)])
            for (var i = 0; i < count; i++)
            {
                var (middle, y) = (x + i % 2 * 2, floor - i * 9);
                // The oval and box form the coin's side; the gold face, 7 units higher, then
                // covers the top of it.
                pen.Toy(Oval(middle, y + 5, 20, 9) + Box(middle - 20, y - 2, 40, 7), Orange, outline: 2.4f, depth: 2);
                pen.Toy(Oval(middle, y - 2, 20, 9), Gold, outline: 0, depth: 1.5f);
                pen.Stroke(Oval(middle, y - 2, 13, 5), Orange, 1.6f);
            }
        pen.Place(68, 70, 0.56f, 12, DrawCoin);
    }, 256);

    public static Sprite Star { get; } = Picture.Icon(pen =>
    {
        pen.Toy(StarShape, Gold, depth: 5);
        pen.Fill(StarShape.Scaled(0.58f, 50, 52), Lit(Gold, 0.75f), Lit(Gold, 0.15f));
        Glint(pen, 44, 27, -62);
    }, 320);

    public static Sprite StarEmpty { get; } = Picture.Icon(pen =>
    {
        // Twice Toy's default outline of 3.2, so that the empty star gets the same border as the
        // full one; the fill hides the stroke's inner half.
        pen.Stroke(StarShape, Ink, 6.4f);
        pen.Fill(StarShape, Color.Hex(0x94613F));
        pen.Edge(StarShape, Color.Hex(0x6E4128), 5);
    }, 320);

    public static Sprite Gift { get; } = Picture.Icon(pen =>
    {
        var loop = Path("M50 32 C40 4 16 8 22 22 C26 32 40 32 50 32 Z");
        pen.Toy(loop + loop.Mirrored(), Gold);
        pen.Toy(Box(17, 46, 66, 46, 7), Red);
        pen.Toy(Box(11, 32, 78, 20, 6), Red);
        pen.Toy(Box(42, 30, 16, 62, 3), Gold, outline: 2);
    }, 384);

    /// <summary>
    /// The key is drawn lying flat and turned anticlockwise, which puts its head at the bottom
    /// left. The hole is cut after all the parts are joined.
    /// </summary>
    public static Sprite Key { get; } = Picture.Icon(pen => pen.Place(50, 50, 1.05f, -45, _ =>
        pen.Toy(Circle(25, 50, 21) + Box(40, 43, 54, 13, 5) + Box(66, 50, 10, 20, 3) + Box(82, 50, 10, 23, 3) - Circle(22, 50, 9),
            Gold)));

    public static Sprite Chest { get; } = Picture.Icon(pen =>
    {
        var body = Path("M10 84 V42 Q10 18 32 18 H68 Q90 18 90 42 V84 Q90 88 86 88 H14 Q10 88 10 84 Z");
        pen.Toy(body, Wood);
        pen.Line("M12 34 H88 M12 70 H88", Shaded(Wood, 0.5f), 1.6f);
        // The straps are longer than the chest and are cut to its shape, so they follow the
        // rounded lid.
        pen.Toy((Box(20, 10, 11, 80) + Box(69, 10, 11, 80) + Box(8, 46, 84, 10)) & body, Gold, outline: 1.8f, depth: 2);
        pen.Toy(Box(40, 41, 20, 25, 6), Gold, outline: 2.2f, depth: 3);
        pen.Fill(Circle(50, 50, 3.6f) + Box(48.3f, 50, 3.4f, 9, 1.5f), Ink);
    });

    public static Sprite Heart { get; } = Picture.Icon(DrawHeart);

    /// <summary>White, for tinting, as are <see cref="Glow"/>, <see cref="Rays"/> and <see cref="Gleam"/>.</summary>
    public static Sprite Sparkle { get; } = Picture.Stencil(100, 100, pen =>
    {
        pen.Radial(Circle(50, 50, 36), Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0));
        pen.Fill(Path("M50 2 Q55 45 98 50 Q55 55 50 98 Q45 55 2 50 Q45 45 50 2 Z"), Color.White);
    });

    /// <summary>
    /// The four alphas are spread evenly, at 0, 17, 33 and 50 units from the middle: a steep fall,
    /// then a soft tail that ends without an edge.
    /// </summary>
    public static Sprite Glow { get; } = Picture.Stencil(100, 100, pen =>
        pen.Radial(Circle(50, 50, 50), Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.18f),
            Color.White.WithAlpha(0)));

    public static Sprite Rays { get; } = Picture.Stencil(100, 100, pen =>
    {
        // Twelve wedges of about 16 degrees, one every 30, leave gaps of about 14. Joined into one
        // figure they share a single gradient, and their overlap in the middle is painted only
        // once.
        var rays = Enumerable.Range(0, 12).Select(i => Path("M50 50 L43 0 H57 Z").Turned(30 * i)).Aggregate((a, b) => a + b);
        pen.Radial(rays, Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0));
    }, 4);

    public static Sprite Gleam { get; } = Picture.Stencil(100, 100, pen =>
        pen.Fill(Path("M40 0 H72 L42 100 H10 Z M80 0 H90 L60 100 H50 Z"), Color.White.WithAlpha(0.55f)));

    /// <summary>
    /// Both star pictures use this shape, so one fits exactly over the other. Growing by 6 rounds
    /// the tips and takes them to 46 units from the middle.
    /// </summary>
    static Figure StarShape => Figure.Star(50, 53, 40, 20.5f).Grown(6);

    /// <summary>The icons that take longest to paint, then those that the first day's orders bring.</summary>
    internal static IEnumerable<Texture> DearPictures() =>
        ((Sprite[])[Rays, Pizza, HandUp, HandPressed, Star, StarEmpty, CoinPile, Glow, Cheese, Flame, PizzaSlice, Close])
        .Select(icon => icon.Texture);

    public static void DrawCoin(Pen pen)
    {
        pen.Toy(Circle(50, 50, 44), Gold, outline: 4, depth: 6);
        pen.Fill(Circle(50, 49, 31), Color.Hex(0xF29A12), Color.Hex(0xFDB81E));
        pen.Edge(Circle(50, 49, 31), Color.Hex(0xCF7410), 3);
        const string dollar = "M60 39 C56 31 39 32 39 41 C39 51 61 46 61 57 C61 67 43 67 39 59 M50 28 V33 M50 65 V70";
        // A darker copy 2.5 units lower, painted first, makes the light sign above it look raised.
        pen.Stroke(Path(dollar).Moved(0, 2.5f), Color.Hex(0xCF7410), 7.5f);
        pen.Line(dollar, Lit(Gold, 0.75f), 7.5f);
        Glint(pen, 24, 24, -45);
    }

    static void DrawHeart(Pen pen)
    {
        pen.Toy(Path("M50 88 C10 62 4 42 10 28 C17 11 42 10 50 30 C58 10 83 11 90 28 C96 42 90 62 50 88 Z"), Color.Hex(0xFF4F6B),
            outline: 4, depth: 6);
        Glint(pen, 25, 31, -45);
    }

    /// <summary>
    /// Turns about the oval's own middle; the default pivot would swing it round the icon's.
    /// </summary>
    static void Glint(Pen pen, float x, float y, float degrees) =>
        pen.Fill(Oval(x, y, 7, 3.2f).Turned(degrees, x, y), Color.White.WithAlpha(0.9f));
}
