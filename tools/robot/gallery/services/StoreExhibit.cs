/*
 * Lays the purchase and restore buttons on a card and walks through a purchase. Open builds the
 * stage, and Tour taps the offer and then the store card's buy button, with a picture after each.
 */
using Nimbra;
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The purchase and restore buttons, and the store's card.</summary>
sealed class StoreExhibit : Exhibit
{
    public override string Name => "services-store";

    public override void Open()
    {
        var stage = new Node("Store");
        var canvas = Ui.Canvas(stage, "Menu", SortOrders.Panels);
        Ui.Image(canvas, "Paper", null, Theme.Sand);
        var card = Panels.Card(canvas, 880, 500);
        StoreButtons.NoAds(card).Top(160);
        StoreButtons.Restore(card).Bottom(150).actionOnNonSupported = RestoreButton.ActionOnNonSupported.None;
        Scene.Add(stage);
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(1);
        photograph("offer");
        Tap(Scene.Find<PurchaseButton>()!, "card");
        // The store card is looked up only now, after the first tap and its 0.6 seconds, because
        // that tap is what brings it up.
        Tap(Scene.Find<StoreCard>()!.buyButton, "owned");

        void Tap(Component button, string name)
        {
            host.Tap(button.RectNode.ScreenArea.Center);
            host.Run(0.6f);
            photograph(name);
        }
    }
}
