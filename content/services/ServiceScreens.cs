/*
 * Registers the builders of the service screens as named resources and holds the canvas, page and
 * wallpaper helpers they share. Register passes each name with a factory, which wraps the builder
 * in a widget template. AdBanner and AdCardScreen take the other way: they start from Overlay,
 * fill it and add it to the scene themselves.
 */
using Nimbra;

namespace Pizza.Content;

/// <summary>The templates that the services' settings name, and what their screens share.</summary>
public static class ServiceScreens
{
    const int PatternColumns = 4, PatternRows = 8;

    static Sprite Shade { get; } =
        Picture.Draw(8, 128, pen => pen.Fill(Figure.Box(0, 0, 8, 128), Color.White, new Color(0.9f, 0.7f, 0.72f)));

    /// <summary>
    /// The names are lookup keys under "Services/", so a renamed one must change in the services'
    /// settings too.
    /// </summary>
    public static void Register()
    {
        Register("ConsentDialog", ConsentScreen.Build);
        Register("RateDialog", RateScreen.Build);
        Register("SkinSelector", SkinSelectorScreen.Build);
        Register("DummyAd", DummyAd);
        Register("BannerBackground", BannerBand);
    }

    /// <summary>A canvas of its own, still outside the scene.</summary>
    internal static RectNode Overlay(string name, int sortOrder) =>
        new RectNode(name).Add(new Canvas { SortOrder = sortOrder }).RectNode;

    /// <summary>A page of the screen's size, for which the styles are drawn, on a canvas of another size.</summary>
    internal static RectNode Page(RectNode root, Vector2 canvasSize) =>
        Ui.Box(root, "Page", Screen.Width, Screen.Height).Zoomed(canvasSize.X / Screen.Width);

    /// <summary>Wallpaper that hides the game and takes all touches.</summary>
    internal static void Backdrop(Node parent, Color color)
    {
        var paper = Ui.Image(parent, "Backdrop", Shade, color).Catching().Rect;
        Sprite[] motifs = [Icons.PizzaSlice, Icons.ChefHat, Icons.Cheese];
        // Even rows put five motifs on whole cells, from edge to edge; odd rows put four at 0.5 to
        // 3.5 cells, which staggers the pattern.
        var cell = Screen.Size / new Vector2(PatternColumns, PatternRows);
        for (var row = 0; row <= PatternRows; row++)
        {
            // Counting each row as two steps shifts the motifs: row 0 begins 0, 1, 2 and row 1
            // begins 2, 0, 1.
            for (var column = 0; column <= PatternColumns - row % 2; column++)
                Ui.Icon(paper, motifs[(column + 2 * row) % motifs.Length], 130)
                    .Left((column + row % 2 / 2f) * cell.X).Bottom(row * cell.Y)
                    .Tilted(row % 2 == 0 ? 15 : -15).Color = Color.White.WithAlpha(0.13f);
        }
    }

    static void Register(string name, Action<RectNode> build) =>
        Resources.Register("Services/" + name, () => Template.Widget(name, build));

    static void DummyAd(RectNode root)
    {
        root.Add(new Canvas { SortOrder = SortOrders.Ads });
        Backdrop(root, Theme.Blue);
        var card = Panels.Card(root, 900, 640);
        Ui.Icon(card, Icons.PlayVideo, 280).At(0, 80);
        // The component comes before the close button, which needs its method as the action.
        var overlay = root.Add(new UnityDummyAds { label = Labels.Plain(card, "", 68).Size(760, 110).At(0, -150) });
        Buttons.Close(card).Plain(overlay.OnClickCloseButton);
    }

    static void BannerBand(RectNode root)
    {
        // One below the order that AdBanner uses, so the band lies behind the banner.
        root.Add(new Canvas { SortOrder = SortOrders.Banner - 1 });
        var safeArea = Ui.Group(root, "SafeArea");
        // Both covers start with no width, and the outer one already has the screen's height.
        root.Add(new BannerBackground
        {
            safeArea = safeArea.Add(new SafeAreaBounds()),
            innerCover = Ui.Image(safeArea, "Inner", null).Size(0),
            outerCover = Ui.Image(safeArea, "Outer", null).Size(0, Screen.Height),
        });
    }
}
