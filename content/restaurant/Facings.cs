/*
 * Makes the materials for boards, tiles, bricks and cloth, each by handing Painted a size in
 * pixels and a drawing function. The Draw methods are shared: the fields vary them by colour,
 * count and spread of tone. Random variation comes from dice with fixed seeds, so a picture comes
 * out the same each time it is painted. The pictures repeat, so whatever reaches one edge has to
 * carry on at the opposite one.
 */
namespace Pizza.Content;

/// <summary>The painted surfaces of the restaurant. Each picture is drawn in 100 x 100 units and repeats.</summary>
static class Facings
{
    static readonly Color Oak = Color.Hex(0xD59655), Grout = Color.Hex(0xE3CDA8), Glaze = Color.Hex(0xFFF8E8);

    public static readonly Material Boards = Painted(512, pen => DrawBoards(pen, Oak, 5));

    public static readonly Material FlouredBoards = Painted(1024, pen =>
    {
        DrawBoards(pen, Oak, 5);
        DrawFlour(pen);
    });

    public static readonly Material FloorBoards = Painted(256, pen => DrawBoards(pen, Color.Hex(0xC98B58), 4));

    /// <summary>Two by two tiles.</summary>
    public static readonly Material Majolica = Painted(384, pen =>
    {
        pen.Fill(Figure.Box(0, 0, 100, 100), Grout);
        for (var i = 0; i < 4; i++)
        {
            // Tiles 0 and 3 are teal, 1 and 2 tomato, so the colours alternate both ways and go on
            // alternating where the picture repeats.
            var petals = i is 0 or 3 ? Palette.Teal : Palette.Tomato.Lighter(0.12f);
            pen.Place(25 + i % 2 * 50, 25 + i / 2 * 50, 0.5f, 0, tile => DrawMajolica(tile, petals));
        }
    });

    /// <summary>Eight courses of four.</summary>
    public static readonly Material WallTiles = Painted(256, pen =>
        DrawCourses(pen, Color.Hex(0xBFE3D6), Color.Hex(0x5FC2B2), 0.16f));

    public static readonly Material Bricks = Painted(256, pen =>
        DrawCourses(pen, Color.Hex(0xEBC9A0), Palette.Terracotta, 0.22f));

    /// <summary>Pale, so that painted firelight gives them their colour.</summary>
    public static readonly Material FireBricks = Painted(512, pen =>
        DrawCourses(pen, Color.Hex(0x96786A), Color.Hex(0xF2E4D8), 0.17f), Shading.Unlit);

    public static readonly Material Gingham = Painted(128, pen =>
    {
        pen.Fill(Figure.Box(0, 0, 100, 100), Palette.Flour);
        pen.Fill(Figure.Box(0, 0, 50, 100), Palette.Tomato.WithAlpha(0.62f));
        // The two bands overlap in one quarter, where two layers of 0.62 cover 1 - 0.38 x 0.38 =
        // 0.86. Two quarters get a single layer and the last stays plain flour.
        pen.Fill(Figure.Box(0, 0, 100, 50), Palette.Tomato.WithAlpha(0.62f));
    });

    public static Material Painted(int pixels, Action<Pen> draw, Shading shading = Shading.Lit) => new()
    {
        Gloss = 0,
        Shading = shading,
        MainTexture = new(pixels, pixels, into => Picture.Icon(draw, pixels).Texture.Pixels.CopyTo(into)) { Repeats = true },
    };

    static void DrawBoards(Pen pen, Color wood, int count)
    {
        // The fixed seed gives Boards and FlouredBoards the same planks. One roll more or fewer in
        // the loop changes everything drawn after it.
        var (dice, width) = (new Dice(12), 100f / count);
        for (var board = 0; board < count; board++)
        {
            var (top, tone) = (board * width, wood.Lighter(dice.Range(0f, 0.14f)).Darker(dice.Range(0f, 0.07f)));
            pen.Fill(Figure.Box(0, top, 100, width), tone);
            for (var i = 0; i < 13; i++)
            {
                var (y, sway) = (top + dice.Range(0.08f, 0.92f) * width, dice.Range(-1.6f, 1.6f));
                var grain = i % 3 == 0 ? tone.Lighter(0.3f) : tone.Darker(0.25f);
                // The wave has a period of 100 units and runs from -50 to 150, so the grain meets
                // itself at the picture's sides. Invariant formatting keeps a decimal comma from
                // splitting the path's numbers.
                pen.Line(FormattableString.Invariant($"M-50 {y} q25 {-sway} 50 0 t50 0 t50 0 t50 0"), grain.WithAlpha(0.3f),
                    dice.Range(0.12f, 0.6f));
            }
            var knot = new Vector2(dice.Range(10f, 90f), top + dice.Range(0.3f, 0.7f) * width);
            for (var ring = 1; ring <= 3; ring++)
                pen.Stroke(Figure.Oval(knot.X, knot.Y, ring * ring * 0.7f, ring * 0.4f),
                    tone.Darker(0.4f).WithAlpha(0.45f / ring), 0.22f);
            pen.Fill(Figure.Box(0, top, 100, 0.36f), wood.Darker(0.5f));
            pen.Fill(Figure.Box(0, top + 0.36f, 100, 0.3f), tone.Lighter(0.3f));
        }
    }

    static void DrawFlour(Pen pen)
    {
        var (dice, middle) = (new Dice(5), new Vector2(50, 50));
        for (var i = 0; i < 60; i++)
        {
            // Steps of 137.5 degrees keep successive patches from lining up. They reach at most 23
            // + 8 = 31 units from the middle, so the edges stay bare and the repeats join.
            var at = middle + Vector3.OnCircle(i * 137.5f).XZ * dice.Range(4f, 23f);
            pen.Radial(Figure.Circle(at.X, at.Y, dice.Range(3f, 8f)), Palette.Flour.WithAlpha(0.16f), Palette.Flour.WithAlpha(0));
        }
        for (var i = 0; i < 900; i++)
        {
            var at = middle + Vector3.OnCircle(dice.Range(0f, 360f)).XZ * (dice.Range(4f, 24f) + dice.Range(0f, 14f));
            pen.Fill(Figure.Circle(at.X, at.Y, 0.06f + 0.22f * MathF.Pow(dice.Value(), 4)),
                Palette.Flour.WithAlpha(dice.Range(0.3f, 0.8f)));
        }
    }

    static void DrawMajolica(Pen pen, Color petals)
    {
        var tile = Figure.Box(2, 2, 96, 96, 7);
        pen.Fill(tile, Glaze, Palette.Cream);
        // The circles are centred on the tile's corner, so the clip leaves a quarter of each,
        // which the corners of the neighbouring tiles complete.
        pen.Within(tile, () =>
        {
            for (var quarter = 0; quarter < 360; quarter += 90)
            {
                pen.Fill(Figure.Circle(0, 0, 21).Turned(quarter), Palette.Butter);
                pen.Stroke(Figure.Circle(0, 0, 27).Turned(quarter), Palette.Teal, 3);
                pen.Fill(Figure.Path("M50 43 Q32 27 50 11 Q68 27 50 43 Z").Turned(quarter), petals);
                pen.Fill(Figure.Oval(50, 30, 3, 7).Turned(quarter + 45), Palette.Basil);
            }
        });
        pen.Fill(Figure.Circle(50, 50, 6), Palette.Gold);
    }

    static void DrawCourses(Pen pen, Color mortar, Color brick, float variety)
    {
        const float Length = 25, Height = 12.5f, Joint = 0.55f;
        pen.Fill(Figure.Box(0, 0, 100, 100), mortar);
        for (var course = 0; course < 8; course++)
        {
            // Odd courses start half a brick to the left, at -12.5, so a fifth brick has to fill
            // 87.5 to 100. In even courses the fifth starts beyond 100 and falls outside the
            // picture.
            for (var i = 0; i <= 4; i++)
            {
                // The last brick of a course is the first one again.
                var dice = new Dice(course * 4 + i % 4);
                var tone = brick.Lighter(dice.Value() * variety).Darker(dice.Value() * variety);
                var (left, top) = ((i - course % 2 * 0.5f) * Length + Joint, course * Height + Joint);
                pen.Fill(Figure.Box(left, top, Length - 2 * Joint, Height - 2 * Joint, 1.8f), tone.Darker(0.16f));
                // The face is 0.9 shorter than the darker brick beneath it, which leaves a shaded
                // strip along one edge.
                pen.Fill(Figure.Box(left, top, Length - 2 * Joint, Height - 2 * Joint - 0.9f, 1.8f), tone.Lighter(0.1f), tone);
            }
        }
    }
}
