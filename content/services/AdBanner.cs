/*
 * Builds a clickable strip on a canvas of its own that outlives scene changes. Create assembles it
 * while inactive and outside the scene, pins it by the anchor that AnchorOf derives from the
 * position, and adds it to the scene last.
 */
using static Pendrel.LangLocalizer;

namespace Pizza.Content;

/// <summary>The placeholder for a banner ad. It is hidden until its node is activated.</summary>
public sealed class AdBanner : Component
{
    const float Width = 840, Height = 132;

    public required Image background;

    public static AdBanner Create(BannerPosition position, Action onClick)
    {
        var screen = ServiceScreens.Overlay("AdBanner", SortOrders.Banner).Inactive();
        screen.SurvivesSceneLoad = true;
        var background = Ui.Image(screen, "Banner", null).Size(Width, Height).Catching();
        var strip = background.Rect;
        // One point for both anchors and the pivot keeps the strip's size fixed and its edge flush
        // with the screen's.
        strip.AnchorMin = strip.AnchorMax = strip.Pivot = AnchorOf(position);
        strip.Add(new Button { onClick = onClick });
        Ui.Image(strip, "Face", Panels.Tile, Theme.Teal).Stretch(8);
        Ui.Icon(strip, Icons.PizzaSlice, 96).Left(80);
        Labels.Bold(strip, Loc("ad.title"), 56).Stretch(150, 8, 170, 4);
        Labels.Bold(Panels.Pill(strip, 130, 72).Right(90), Loc("ad.tag"), 36).Stretch(16, 6, 16, 4);
        return Scene.Add(screen).Add(new AdBanner { background = background });
    }

    /// <summary>
    /// Relies on the enum's order: top values, Centered, then bottom values. One step past TopLeft
    /// gives 1 / 2, the middle of the top edge.
    /// </summary>
    static Vector2 AnchorOf(BannerPosition position) => position switch
    {
        < BannerPosition.Centered => new((position - BannerPosition.TopLeft) / 2f, 1),
        BannerPosition.Centered => new(0.5f),
        _ => new((position - BannerPosition.BottomLeft) / 2f, 0),
    };
}
