/*
 * Lays out the full-screen card and wires its parts into an AdCard, which then runs by itself.
 * Open picks the colours, words and running time by whether a reward is at stake. AdCard counts
 * the time down, swaps the running node for the finished one, and reports through onClosed whether
 * the time was up.
 */
using static Pendrel.LangLocalizer;

namespace Pizza.Content;

/// <summary>The look of the <see cref="AdCard"/>: a poster that says what it is.</summary>
public static class AdCardScreen
{
    const float RewardSeconds = 3;

    public static AdCard Open(bool isRewarded, Action<bool> onClosed)
    {
        var screen = ServiceScreens.Overlay("AdCard", SortOrders.Ads);
        ServiceScreens.Backdrop(screen, isRewarded ? Theme.Purple : Theme.Teal);
        Panels.Sunburst(screen, 1500, Color.White.WithAlpha(0.4f)).At(0, 230);
        Ui.Icon(screen, isRewarded ? Icons.Gift : Icons.PizzaSlice, 480)
            .At(0, 230).Node.Add(new Idle { Breath = 0.03f, Rock = 4 });
        Panels.Ribbon(screen, Loc(isRewarded ? "ad.rewardTitle" : "ad.title"), 900).Top(370);
        Labels.Plain(Panels.Slip(screen, 860, 220).At(0, -240), Loc("ad.note"), 48).Stretch(60, 36, 60, 28);
        Labels.Bold(Panels.Pill(screen, 190, 96).Left(145).Top(110), Loc("ad.tag"), 50).Stretch(20, 8, 20, 4);

        var close = Buttons.Round(screen, "Close", Icons.Close, Theme.Red, 116);
        close.Root.Right(110).Top(110);

        // Running and finished are both built visible; AdCard's countdown sets which of them is
        // active.
        var running = Ui.Box(screen, "Running").Bottom(Ui.MainButtonHeight + 30);
        var dial = Gauges.Ring(running, 220, Theme.Gold);
        var secondsLeft = Labels.Bold(running, "", 110).Size(140);
        Labels.Bold(running, Loc("ad.wait"), 52).Size(960, 80).At(0, -180);

        var finished = Buttons.Main(screen, "Finished", Loc(isRewarded ? "ad.collect" : "ad.continue")).Root;
        finished.Add(new Entrance());

        // With zero seconds the countdown loop is skipped, so an unrewarded card is finished at
        // once and closing it reports true. A rewarded card closed within its 3 seconds reports
        // false. The close button gets no action here because AdCard.OnCreate assigns it.
        var card = screen.Add(new AdCard
        {
            seconds = isRewarded ? RewardSeconds : 0,
            closeButton = close.Plain(null),
            dial = dial,
            secondsLeft = secondsLeft,
            running = running,
            finished = finished,
            onClosed = onClosed,
        });
        Scene.Add(screen);
        return card;
    }
}
