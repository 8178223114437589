/*
 * Holds the table of box skins, each pairing colours and a corner radius with a function that
 * paints the lid and, for some, one that models an ornament. The painters work in 100 x 100 units
 * over a lid 9 wide, so a world offset of 3.6 from the middle is 3.6 / 9 * 100 = 40 in the print.
 * Later fills cover earlier ones, so the order of the calls within a painter matters. Carton calls
 * painters and ornaments only when it needs the picture or the mesh.
 */
using static Pizza.Content.Figure;
using static Pizza.Content.Palette;

namespace Pizza.Content;

/// <summary>The boxes that a player can own.</summary>
static class Cartons
{
    static readonly Color Kraft = Color.Hex(0xDDB27C), Pink = Color.Hex(0xFF8FB5), Sea = Color.Hex(0x2E8FE0);
    static readonly Color Night = Color.Hex(0x2C2670), Velvet = Color.Hex(0xA81E45);
    static readonly Figure Everything = Box(0, 0, 100, 100);

    /// <summary>
    /// The first entry has to stay the new player's box, because Skins.DearPictures takes its print
    /// by index 0. Each name becomes part of a resource key, such as "Boxes/Whale", so names must
    /// be unique and renaming one changes its key.
    /// </summary>
    public static IReadOnlyList<Carton> All { get; } =
    [
        new("Classic", Flour, Cream, Classic),
        new("Trattoria", Kraft, Kraft.Lighter(0.4f), Trattoria),
        new("Doughnut", Crust, Cream, Doughnut, CornerRadius: 3.2f),
        new("Whale", Sea, Sky.Lighter(0.5f), Whale, CornerRadius: 1.2f),
        new("Panda", Charcoal, Basil.Lighter(0.7f), Panda, CornerRadius: 3) { Ornament = Ears },
        new("Present", Teal, Cream, Present) { Ornament = () => GiftBox.Bow(Tomato).Scale(0.75f, 0.2f, 0.75f) },
        new("Dragon", Basil, Butter.Lighter(0.5f), Dragon, CornerRadius: 1.8f) { Ornament = Horns },
        new("Galaxy", Night, Color.Hex(0xCDC2F5), Galaxy, CornerRadius: 1.2f),
        new("Royal", Gold, Velvet, Royal, CornerRadius: 1) { Ornament = Gems },
    ];

    /// <summary>
    /// Heights count from the lid's top, as Carton lifts an ornament by the box's height. The ears
    /// reach z = 4 + 1.45 = 5.45, past the lid's edge at 4.5, and so show from above.
    /// </summary>
    static Shape Ears() => Shape.Cylinder(1.45f, 0.7f, 0.3f).Move(3.6f, -0.4f, 4).Mirror().Paint(Charcoal);

    /// <summary>
    /// The radius shrinks from 0.62 at the root to 0.12 at the tip. The root at z 4.2 lies within
    /// the lid's edge at 4.5, the tip at 6 beyond it.
    /// </summary>
    static Shape Horns() =>
        Shape.Tube(Spline.Through([new Vector3(2.4f, -0.5f, 4.2f), new(3.1f, -0.5f, 5.1f), new(2.9f, -0.5f, 6)]), t =>
            0.62f - 0.5f * t)
        .Mirror().Paint(Butter);

    /// <summary>
    /// At 3.6 on both axes a gem stands at 90, 90 in the print, in the middle of a corner that
    /// Royal cuts from its cushion.
    /// </summary>
    static Shape Gems() => Shape.Ellipsoid(0.5f, 0.25f, 0.5f, 8).Move(3.6f, 0, 3.6f).Around(4).Paint(Teal);

    static void Classic(Pen pen)
    {
        pen.Fill(Everything, Flour);
        // Stepping by 2 gives a chequerboard only because 13 is odd: row 0 ends with i = 12 in
        // column 12, and row 1 starts with i = 14 in column 1. An even count would give stripes.
        for (var i = 0; i < 13 * 13; i += 2) pen.Fill(Box(i % 13 * 100 / 13f, i / 13 * 100 / 13f, 100 / 13f, 100 / 13f), Tomato);
        // A tile is 100 / 13 = 7.69 wide, so a panel from 7.6 to 92.4 leaves just the outer ring
        // of tiles and overlaps it by a hair, without a sliver of red inside.
        pen.Fill(Box(7.6f, 7.6f, 84.8f, 84.8f), Flour);
        pen.Stroke(Box(12, 12, 76, 76, 5), Basil, 1.6f);
        pen.Place(50, 40, 0.5f, 0, Icons.DrawSlice);
        pen.Fill(Emblems.Word.Moved(49, 74), Tomato);
    }

    static void Trattoria(Pen pen)
    {
        pen.Fill(Everything, Kraft.Lighter(0.15f), Kraft);
        Color[] flag = [Basil, Flour, Tomato];
        for (var i = 0; i < 3; i++) pen.Fill(Box(32 + 12 * i, 0, 12, 100), flag[i]);
        pen.Toy(Circle(50, 50, 36), Cream, outline: 1.4f, depth: 2);
        pen.Toy(Circle(38, 33, 8) + Circle(50, 28, 9.5f) + Circle(62, 33, 8) + Box(38, 34, 24, 15, 2), Flour, outline: 1.3f,
            depth: 2);
        // The half starts and ends at x = 50, so it meets its mirror image without a gap.
        var moustache = Path("M50 59 C42 50 35 66 26 56 C26 73 44 73 50 65 Z");
        pen.Fill(moustache + moustache.Mirrored(), Cocoa);
        pen.Line("M39 44 H61", Tomato, 2.4f);
    }

    static void Doughnut(Pen pen)
    {
        pen.Fill(Everything, Crust.Lighter(0.2f), Crust);
        // Eleven small ripples ride on four broad waves. The radius can't pass 44 + 2.2 + 3 =
        // 49.2, which keeps the icing within the print's 50.
        var icing = Polygon(Outline.Polar(120, angle => 44 + 2.2f * Maths.CosDeg(angle * 11) - 3 * Maths.CosDeg(angle * 4)))
            .Moved(50, 50);
        pen.Toy(icing - Circle(50, 50, 15), Pink, outline: 0, depth: 3);
        pen.Fill(Circle(50, 50, 10), Walnut.Darker(0.3f), Walnut);
        Color[] sprinkles = [Flour, Butter, Teal, Cocoa, Sea];
        // The order of the moves matters: a sprinkle is spun in the middle, pushed out by 21, 28.5
        // or 36, and only then swung round the ring. Thirty steps of 12 degrees close the circle.
        for (var i = 0; i < 30; i++)
            pen.Fill(Box(47, 49, 7, 2.4f, 1.2f).Turned(i * 67).Moved(21 + i % 3 * 7.5f, 0).Turned(i * 12), sprinkles[i % 5]);
    }

    static void Whale(Pen pen)
    {
        pen.Fill(Everything, Sky.Lighter(0.5f), Sky);
        pen.Line("M40 34 V22 Q39 13 31 16 M40 24 Q42 12 50 16", Color.White, 3.5f);
        var whale = Path("M14 60 C14 30 58 28 66 54 Q74 58 76 46 Q66 42 68 33 "
            + "Q76 33 79 39 Q84 33 92 35 Q92 44 84 47 C84 84 14 88 14 60 Z");
        pen.Toy(whale, Color.Hex(0x4A6FD8), outline: 1.2f, depth: 3);
        pen.Fill(Circle(32, 54, 3) + Line("M16 62 Q26 69 37 63", 1.8f), Cocoa);
        pen.Fill(Circle(31, 53, 1.1f), Color.White);
        pen.Fill(Oval(42, 59, 4, 2.6f), Pink);
        // Two rows of seven waves. The second is shifted by 9, half the spacing of 18, and drawn
        // later, so it overlaps the first from the front.
        for (var i = 0; i < 14; i++)
            pen.Toy(Circle(i % 7 * 18 - i / 7 * 9, 87 + i / 7 * 12, 12), i < 7 ? Teal.Lighter(0.2f) : Sea, outline: 0, depth: 3);
    }

    static void Panda(Pen pen)
    {
        pen.Fill(Everything, Color.White, Cream);
        // Features are given for the left half only; the second pass paints their mirror images.
        foreach (var half in (Func<Figure, Figure>[])[figure => figure, figure => figure.Mirrored()])
        {
            pen.Fill(half(Oval(29, 47, 12, 16).Turned(28, 29, 47) + Line("M50 66 Q48 78 39 73", 2.6f)), Charcoal);
            // The smaller circle is cut out of the white, so the pupil is the charcoal patch
            // showing through. The patch must be painted first.
            pen.Fill(half(Circle(32, 45, 6) - Circle(33, 45.5f, 3.8f) + Circle(34, 44, 1.4f)), Color.White);
            pen.Fill(half(Oval(19, 70, 8, 5.5f)), Pink);
        }
        pen.Fill(Oval(50, 62, 7, 5), Charcoal);
    }

    static void Present(Pen pen)
    {
        pen.Fill(Everything, Teal.Lighter(0.2f), Teal);
        // With six columns, an even number, i % 2 is the column's parity. Comparing it with the
        // row's parity alternates the colours in both directions.
        for (var i = 0; i < 36; i++)
            pen.Fill(Star(8 + i % 6 * 17, 8 + i / 6 * 17, 4, 2).Grown(0.5f), i % 2 == i / 6 % 2 ? Flour : Butter);
        pen.Fill(Box(41, 0, 18, 100) + Box(0, 41, 100, 18), Butter);
        pen.Fill(Box(43, 0, 14, 100) + Box(0, 43, 100, 14), Tomato.Darker(0.15f));
    }

    static void Dragon(Pen pen)
    {
        pen.Fill(Everything, Basil, Basil.Lighter(0.25f));
        // The middle row is shifted left by half the spacing: i = 8 gives x = 16 - 8 = 8 and y =
        // 12, between the scales above.
        for (var i = 0; i < 21; i++)
            pen.Line($"M{i % 7 * 16 - i / 7 % 2 * 8} {4 + i / 7 * 8} q6 8 12 0", Basil.Darker(0.2f), 1.5f);
        pen.Toy(Box(14, 52, 72, 40, 20), Basil.Lighter(0.45f), outline: 0, depth: 2.5f);
        foreach (var half in (Func<Figure, Figure>[])[figure => figure, figure => figure.Mirrored()])
        {
            pen.Toy(half(Circle(30, 39, 11)), Flour, outline: 1, depth: 1.5f);
            pen.Toy(half(Path("M31 77 L35 86 L40 80 Z")), Flour, outline: 0.7f, depth: 1);
            pen.Fill(half(Circle(32, 40, 6.5f) - Circle(34, 37, 2.2f) + Oval(40, 63, 2.6f, 3.4f)
                + Line("M25 73 Q36 80 50 80", 2.4f)), Cocoa);
        }
    }

    static void Galaxy(Pen pen)
    {
        var dice = new Dice(5);
        pen.Fill(Everything, Night, Color.Hex(0x8440B5));
        for (var i = 0; i < 34; i++)
            pen.Fill(Star(dice.Range(6, 95), dice.Range(6, 95), 1.4f + i % 3 * 1.2f, 0.7f + i % 3 * 0.2f, 4),
                i % 4 == 0 ? Butter : Flour);
        // The whole ring goes behind the pizza, and its lower half is painted again at the end,
        // over the pizza. The cut at y = 50 comes before the turn by -20, so that it follows the
        // ring's own long axis.
        var ring = Oval(50, 50, 41, 10).Stroked(4.5f);
        pen.Fill(ring.Turned(-20), Teal.Lighter(0.4f));
        pen.Toy(Circle(50, 50, 25), Crust, outline: 0, depth: 3);
        pen.Toy(Circle(50, 50, 20), Butter, outline: 0, depth: 2);
        foreach (var (x, y) in ((int, int)[])[(42, 41), (57, 40), (50, 51), (37, 53), (55, 64)])
            pen.Toy(Circle(x, y, 4), Tomato, outline: 0, depth: 1);
        pen.Fill((ring & Box(0, 50, 100, 50)).Turned(-20), Teal.Lighter(0.4f));
    }

    static void Royal(Pen pen)
    {
        pen.Fill(Everything, Butter, Gold);
        var cushion = Box(8, 8, 84, 84, 6) - Circle(10, 10, 10) - Circle(90, 10, 10) - Circle(10, 90, 10) - Circle(90, 90, 10);
        pen.Stroke(cushion, Gold.Darker(0.3f), 2);
        pen.Radial(cushion, Velvet.Lighter(0.2f), Velvet);
        pen.Within(cushion, () =>
        {
            // Each pass draws two crossing diagonals between x and x + 100. Starting at -100 lets
            // them cover the left side too, and the cushion clips what runs over.
            for (var x = -100; x < 100; x += 20) pen.Line($"M{x} 0 l100 100 m-100 0 l100 -100", Gold.WithAlpha(0.35f), 0.8f);
        });
        pen.Place(50, 53, 1.45f, 0, Emblems.Crown);
    }
}
