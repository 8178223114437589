/*
 * Builds the two store buttons on top of the shared button look. The no-ads button hands its
 * labels and a state callback to a PurchaseButton. That callback, Show, swaps the price tag for
 * the tick and recolours the button whenever it is called with a state, so looks and purchase
 * state meet only there.
 */
using Nimbra;
using static Nimbra.PurchaseButton;
using static Pendrel.LangLocalizer;

namespace Pizza.Content;

/// <summary>The buttons that lead to the store.</summary>
public static class StoreButtons
{
    public const string NoAdsProduct = "no_ads";

    const float Width = 740, Height = 160, TagWidth = 190;

    /// <summary>Carries the price on a tag; a tick once the product is owned; grey while it cannot be bought.</summary>
    public static PurchaseButton NoAds(Node parent)
    {
        var look = Buttons.Look(parent, "NoAds", Theme.Purple, Width, Height);
        var face = look.Face.Node;
        Ui.Icon(face, Icons.NoAds, 104).Left(80);
        var title = Labels.Bold(face, Loc("settings.noAds"), 68).Stretch(146, 8, TagWidth + 40, 4);
        // Tag and tick share one offset, 190 / 2 + 24 = 119 from the right, so one takes the
        // other's place. Show keeps exactly one of them active.
        var tag = Panels.Pill(face, TagWidth, 90).Right(TagWidth / 2 + 24);
        var tick = Ui.Icon(face, Icons.Check, 104).Right(TagWidth / 2 + 24).Inactive();
        look.Plain(null);
        return look.Root.Add(new PurchaseButton
        {
            unityProductId = NoAdsProduct,
            titleLabel = title,
            priceLabel = Labels.Bold(tag, "...", 46, Theme.Gold).Stretch(20, 8, 20, 4),
            onChangeButtonState = Show,
        });

        void Show(ButtonState state)
        {
            (tag.Active, tick.Node.Active) = (state != ButtonState.Purchased, state == ButtonState.Purchased);
            // A state other than Unpurchased and Purchased falls through to grey. It still shows
            // the price tag, as only Purchased hides that.
            var color =
                state switch { ButtonState.Unpurchased => Theme.Purple, ButtonState.Purchased => Theme.Gold, _ => Theme.Grey };
            (face.Get<Image>().Color, look.Lip.Node.Get<Image>().Color) = (color, Buttons.LipOf(color));
        }
    }

    /// <summary>It hides itself where the store cannot restore.</summary>
    public static RestoreButton Restore(Node parent) =>
        Buttons.Look(parent, "Restore", Theme.Blue, 560, 116)
            .Labelled(Loc("store.restore")).Plain(null).Node.Add(new RestoreButton());
}
