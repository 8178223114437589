/*
 * Builds the purchase dialog from the product's localized title, description and price, and
 * reports the player's choice through one of two callbacks. Both buttons go through the local
 * function Answer, which closes the card before it passes the choice on.
 */
using static Pendrel.LangLocalizer;

namespace Pizza.Content;

/// <summary>
/// The local store's question before a purchase. It outlasts a scene load, because the store waits for its answer.
/// </summary>
public sealed class StoreCard : Component
{
    public required Button buyButton, cancelButton;

    public static StoreCard Open(ProductMetadata product, Action onBuy, Action onCancel)
    {
        var screen = ServiceScreens.Overlay("StoreCard", SortOrders.Store);
        screen.SurvivesSceneLoad = true;
        var card = Panels.Dialog(screen, product.LocalizedTitle, 880, 1120);
        Panels.Sunburst(card, 520).Top(310);
        Ui.Icon(card, Icons.NoAds, 290).Top(310).Node.Add(new Idle { Breath = 0.03f, Rock = 3 });
        Labels.Plain(card, product.LocalizedDescription, 50).Size(720, 150).Top(580);

        var note = Panels.Well(card, 740, 150).Top(755);
        Ui.Icon(note, Icons.Gift, 104).Left(84);
        Labels.Plain(note, Loc("store.free"), 40).Aligned(TextAlignment.Left).Stretch(160, 14, 24, 14);

        var buy = Buttons.Look(card, "Buy", Theme.Green, 620).Labelled($"{Loc("store.buy")}  {product.LocalizedPriceString}");
        screen.Add(new StoreCard
        {
            buyButton = buy.Plain(() => Answer(onBuy)).Bottom(165),
            cancelButton = Buttons.Close(card).Plain(() => Answer(onCancel)),
        });
        return Scene.Add(screen).Get<StoreCard>();

        void Answer(Action answer)
        {
            // The card is switched off and its destruction requested before the callback runs. A
            // callback that throws or opens another screen therefore does not leave this card
            // showing.
            screen.Active = false;
            screen.DestroyLater();
            answer();
        }
    }
}
