/*
 * Supplies shared artwork in two forms: the lettering is a bare figure that the caller moves and
 * colours, while the crown paints itself in the middle of the print.
 */
using static Pizza.Content.Figure;

namespace Pizza.Content;

/// <summary>Figures that several skins carry, in 100 x 100 units.</summary>
static class Emblems
{
    /// <summary>"PIZZA", centred on the origin and 62 wide.</summary>
    public static Figure Word =>
        Line("M-29 7 V-7 H-25 C-18 -7 -18 2 -25 2 H-29 M-13.5 -7 V7 M-7 -7 H2 L-7 7 H2 "
            + "M7.5 -7 H16.5 L7.5 7 H16.5 M21 7 L26 -7 L31 7 M23 3.5 H29", 3.8f);

    public static void Crown(Pen pen)
    {
        var crown = Path("M35 62 L31 41 L42 50 L50 35 L58 50 L69 41 L65 62 Z").Grown(1.5f)
            + Circle(31, 39, 3) + Circle(50, 33, 3) + Circle(69, 39, 3);
        // The balls sit 2 above the three tips. The jewels follow the gold, which would otherwise
        // cover them.
        pen.Toy(crown, Palette.Gold, outline: 0.8f, depth: 2);
        foreach (var x in (int[])[41, 50, 59]) pen.Fill(Circle(x, 56.5f, 2.2f), x == 50 ? Palette.Tomato : Palette.Teal);
    }
}
