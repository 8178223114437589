/*
 * Builds the promotion card and connects its film, title and button to a CrossPromotionAdPlayer.
 * The card as a whole holds the Button that the player receives, so the clickable area is not
 * limited to the round Go picture.
 */
using Nimbra;
using static Pendrel.LangLocalizer;

namespace Pizza.Content;

/// <summary>A framed little screen that promotes another app, with the app's name under it.</summary>
public static class CrossPromotionCard
{
    public static CrossPromotionAdPlayer Build(Node parent)
    {
        var card = Panels.Card(parent, 760, 780);
        var frame = Ui.Image(card, "Frame", Panels.Tile, Theme.Ink).Size(632, 482).Top(305).Rect;
        // The film leaves a rim of 16 on each side of the 632 by 482 frame, and has the size of
        // SampleClip's frames.
        var film = Ui.Box(frame, "Film", 600, 450);
        film.Add(new RawImage());
        film.Add(new VideoPlayer());
        Labels.Bold(Panels.Pill(card, 140, 76).Left(100).Top(70), Loc("ad.tag"), 38).Stretch(16, 6, 16, 4);

        var title = Labels.Plain(card, "", 58).Aligned(TextAlignment.Left).Size(470, 100).Left(310).Bottom(135);
        Buttons.Round(card, "Go", Icons.Play, Theme.Green, 130).Root.Right(130).Bottom(138);
        return card.Add(new CrossPromotionAdPlayer
        {
            crossPromotionAdButton = card.Add(new Button()),
            uiVideoPlayer = film.Add(new UIVideoPlayer()),
            adTitle = title,
            canvasGroup = card.Add(new CanvasGroup()),
        });
    }
}
