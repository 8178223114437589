using static Pizza.Content.Labels;

namespace Pizza.Content;

/// <summary>The offer of another try for an ad, against a ring that runs down.</summary>
public static class ContinueScreen
{
    /// <summary>Long enough for the way back to appear.</summary>
    const int TimeLimit = 10;

    public static ContinuePanel Build(Node parent)
    {
        var root = Panels.Dimmer(Ui.Canvas(parent, "Continue", SortOrders.Dialogs)).Rect;
        var countdown = root.Add(new ContinueSystem());
        var card = Panels.Card(root, 860, 900).At(0, 100);
        card.Parts();
        card.Add(new Entrance());
        Panels.Ribbon(card, Loc("continue.title"), 800).Top(10);

        var ring = Gauges.Ring(Ui.Group(card, "Countdown").At(0, 90), 420, Theme.Gold);
        ring.Node.Add(new ReviveGauge());
        Ui.Icon(card, Icons.Heart, 220).At(0, 84).Node.Add(new Idle { Breath = 0.07f, Period = 1 });

        // Below the ring, so that the offer goes when the time is up.
        Buttons.Look(ring.Node, "Continue", Theme.Blue, 660).Labelled(Loc("continue.accept"), Icons.PlayVideo)
            .Reward(countdown.DoContinue).At(0, -350);
        var cancel = Buttons.Look(root, "Cancel", Theme.Wood, 460, 116).Labelled(Loc("skin.noThanks")).Parts(countdown.DoCancel)
            .At(0, -470);
        return root.Add(new ContinuePanel
        {
            panelType = PanelType.Continue,
            continueTimeLimit = TimeLimit,
            titleTransfer = cancel,
        });
    }
}
