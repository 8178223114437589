/*
 * Assembles the panel shown after an order: a banner with a sunburst and ribbon, a row of three
 * stars, the customer's exclamation and the next button. Build creates the parts first, since
 * LevelClearPanel takes them as it is made, and ties the button to the panel last.
 */
using static Pizza.Content.Labels;

namespace Pizza.Content;

/// <summary>The result of one order: three stars over a ribbon, the customer's verdict, and the way on.</summary>
public static class ResultScreen
{
    const float StarLine = 230;

    public static LevelClearPanel Build(Node parent)
    {
        var root = Ui.Group(Ui.Canvas(parent, "Result", SortOrders.Panels), "Panel");
        var banner = Ui.Box(root, "Banner").Top(StarLine).Backed();
        banner.Add(new Entrance());
        Panels.Sunburst(banner, 1100);
        Panels.Ribbon(banner, Loc("result.title"), 900).At(0, -210);

        var stars = Ui.Box(root, "Stars").Top(StarLine);
        stars.Add(new Entrance());
        // Side -1 gives a star of 240 at x -262, tilted by 13; side 0 gives the larger, upright
        // one, raised to 24.
        foreach (var side in (int[])[-1, 0, 1])
            Star(stars, side == 0 ? 290 : 240).At(side * 262, side == 0 ? 24 : -26).Tilted(-13 * side);

        var next = Buttons.Main(root, "Next", Loc("button.next"), Icons.Arrow).Parts(null);
        var panel = root.Add(new LevelClearPanel
        {
            panelType = PanelType.LevelClear,
            ribbonImage = banner.Add(new ImageParts()),
            starList = stars.Add(new StarList()),
            orderUI = Exclamations.Build(root).Top(665).Zoomed(0.85f),
            nextButton = next,
        });
        // Button and panel need each other, so the button is made without an action and gets it
        // here.
        next.onClick = panel.OnTapNext;
        return panel;
    }

    static RectNode Star(RectNode row, float size)
    {
        // The full star is a child of the empty one, so scaling it leaves the socket in place.
        var socket = Ui.Icon(row, Icons.StarEmpty, size).Rect;
        var star = Ui.Icon(socket, Icons.Star, size);
        star.Node.Add(new ImageParts { scaleCurve = Curve.Pulse });
        Twinkle.Around(star);
        return socket;
    }
}
