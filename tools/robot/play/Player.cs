/*
 * Drives the game in a loop: PlayUntil calls Act, which looks for the overlay, scene or panel now
 * showing and hands it to one handler. A false answer means that nothing could be done yet, so the
 * loop lets four frames pass and looks again. Handlers wait and photograph around their taps, tell
 * the Ledger what money to expect, and use Tried so that an offer is not taken up twice in one
 * scene load.
 */
using Nimbra;
using Pizza.Content;

namespace Pizza.Robot.Play;

/// <summary>
/// Plays the real scene through touches alone. It reads the scene to decide, and does whatever the screen asks for next.
/// </summary>
public sealed partial class Player(HeadlessHost host, Habits habits, Action<string>? photographer = null)
{
    const int StallFrames = 300 * Time.StepsPerSecond;

    readonly Finger finger = new(host);
    /// <summary>
    /// Go through Tried instead, which empties this set first when another scene has loaded.
    /// </summary>
    readonly HashSet<object> tried = [];
    int triedInLoad;

    /// <summary>The stars of every order that the player has finished.</summary>
    public List<int> Stars { get; } = [];

    public Ledger Ledger { get; } = new();

    /// <summary>The saved day, counted from 0.</summary>
    public static int Day =>
        IOUtility.PlayerPrefs.LoadEncryptedObject<ThisStageManager.DateData>("DateDataKey")?.currentDate ?? 0;

    public Cook Cook { get => field ??= new(host, habits.Style, Photograph); init; }

    Courier Courier => field ??= new(host, habits, Ledger, Photograph);

    /// <summary>Plays until so many more days have ended and the next has been loaded.</summary>
    public void PlayDays(int days)
    {
        // The target is relative to the saved day: on day 2, three more days means playing until
        // the save says 5. The load count is read only after that, so the second wait ends with
        // the next load.
        var lastDay = Day + days;
        PlayUntil(() => Day >= lastDay);
        var load = Scene.LoadCount;
        PlayUntil(() => Scene.LoadCount != load);
        host.Run(0.5f);
    }

    /// <exception cref="TimeoutException">The game has stalled: for five minutes no order and no scene has ended.</exception>
    public void PlayUntil(Func<bool> isDone)
    {
        // Tuples compare by value, so a finished order or a scene load restarts the stall count.
        var (progress, since) = ((Stars.Count, Scene.LoadCount), Time.Frame);
        while (!isDone())
        {
            if (!Act()) host.Step(4);
            if (progress != (Stars.Count, Scene.LoadCount)) (progress, since) = ((Stars.Count, Scene.LoadCount), Time.Frame);
            if (Time.Frame - since <= StallFrames) continue;
            Photograph("stall");
            throw new TimeoutException($"The game has stalled on day {Day}, after {Stars.Count} orders.");
        }
    }

    /// <summary>
    /// What the player has taken up or checked in this scene. What it met in a scene that has gone cannot come back,
    /// and would keep all of that scene alive.
    /// </summary>
    HashSet<object> Tried
    {
        get
        {
            if (triedInLoad != Scene.LoadCount) tried.Clear();
            triedInLoad = Scene.LoadCount;
            return tried;
        }
    }

    void Photograph(string name) => photographer?.Invoke(name);

    bool Act()
    {
        // The order is the priority. Overlays come first because they can cover the other screens,
        // and cooking is what remains when none of the panels is active.
        if (AnswerOverlay()) return true;
        if (Scene.Find<DeliveryScene>() is not null) return Courier.Visit();
        if (Scene.Find<CookingManager>() is null) return false;
        if (Shown<DateClearPanel>(PanelType.DateClear) is { } dayEnd) return EndDay(dayEnd);
        if (Shown<ChestBoxRoom>(PanelType.ChestRoom) is { } room) return OpenChests(room);
        if (Shown<LevelClearPanel>(PanelType.LevelClear) is { } result) return LeaveResult(result);
        return Shown<TitlePanel>(PanelType.Title) is not null ? TendCounter() : Cook.Work();
    }

    static T? Shown<T>(PanelType type) where T : BasePanel =>
        PanelSwitcher.Instance.GetPanel<T>(type) is { IsActive: true } panel ? panel : null;

    bool AnswerOverlay()
    {
        if (Scene.Find<AdCard>() is { } ad) return SitThrough(ad);
        if (Scene.Find<ConsentDialog>() is { } consent) return LookAndTap("consent", consent.AcceptButton);
        if (Scene.Find<StoreCard>() is { } store) return LookAndTap("store", store.cancelButton);
        if (Scene.Find<RateDialog>() is not null)
        {
            host.Run(0.6f);
            Photograph("rating");
            finger.Tap(new(20, Screen.Height - 20));
            return true;
        }
        // Exists stops at the first Close button that takes the tap. If none does, the answer is
        // false and Act goes on to the screen beneath.
        return Scene.Find<SettingIcon>() is { IsShown: true, window: { } window }
            && window.Node.FindAllInChildren<ButtonParts>()
                .Exists(button => button.Node.Name == "Close" && finger.TryTap(button));
    }

    bool SitThrough(AdCard ad)
    {
        host.Run(0.4f);
        Photograph("ad");
        // With the Watch habit this returns false until the ad has finished, so the loop keeps
        // stepping time.
        if (!ad.IsFinished) return habits.Ads == AdHabit.CloseEarly && finger.TryTap(ad.closeButton);
        finger.Tap(Screen.Size / 2);
        return true;
    }

    bool LookAndTap(string picture, Component? button)
    {
        // The button is tested again by TryTap, because the game runs on for 0.6 seconds in
        // between.
        if (!Finger.CanTap(button)) return false;
        host.Run(0.6f);
        Photograph(picture);
        return finger.TryTap(button);
    }

    /// <summary>Takes up an offer that needs an ad, once.</summary>
    /// <param name="offer">What is offered, where one button serves several offers in turn.</param>
    bool TryAd(string picture, ButtonParts button, int coins = 0, object? offer = null)
    {
        if (habits.Ads == AdHabit.Refuse || Tried.Contains(offer ?? button) || !LookAndTap(picture, button)) return false;
        // Remembered only after the tap has landed, so a failed tap leaves the offer open for a
        // later pass.
        Tried.Add(offer ?? button);
        host.Run(0.3f);
        // Coins are expected only if the ad will be watched and its card has appeared; an ad
        // closed early books nothing.
        if (habits.Ads == AdHabit.Watch && Scene.Find<AdCard>() is not null) Ledger.Expect(coins);
        return true;
    }

    bool TendCounter()
    {
        var (stage, home) = (ThisStageManager.Instance, CookingManager.Instance.homeBuilder);
        var (order, special) = (stage.visitorQueue.orderCanvas, stage.visitorQueue.orderCanvas.happeningBubble);
        if (Finger.CanTap(order.startButton) && (Courier.TrySetOut() || BuildHome(home))) return true;
        if (Finger.CanTap(order.startButton) || Finger.CanTap(special.startButton)) host.Run(1);
        var picture = stage.visitorQueue.CurrentVisitor is HappeningVisitor visitor ? $"special-{visitor.MyEvent}" : "counter";
        // The visitor is the key for the ad, so the next visitor's offer counts as new. Refusing
        // comes last, once the ad is ruled out or already tried.
        return LookAndTap(picture, order.startButton) || LookAndTap(picture, special.startButton)
            || TryAd(picture, special.rewardButton, offer: stage.visitorQueue.CurrentVisitor)
            || LookAndTap(picture, special.refuseButton);
    }

    bool BuildHome(HomeBuilder home)
    {
        if (!habits.Spends || !Finger.CanTap(home.button)) return false;
        // The key pairs the home with its price, so the offer counts as new when the price
        // changes.
        if (home.button.movieIcon.Enabled) return TryAd("home-offer", home.button, offer: (home, home.CurrentNeedlyMoney));
        if (!home.CanUpgrade) return false;
        Ledger.Expect(-home.CurrentNeedlyMoney);
        finger.TryTap(home.button);
        Photograph("home-built");
        host.Run(0.6f);
        return true;
    }

    bool LeaveResult(LevelClearPanel result)
    {
        if (!Finger.CanTap(result.nextButton)) return false;
        host.Run(0.5f);
        if (Courier.TryDeliver()) return true;
        // Read before the tap that leaves the result, but recorded only if that tap lands.
        var stars = OrderManager.Instance.starJudgement.currentStar;
        if (!LookAndTap("result", result.nextButton)) return false;
        Stars.Add(stars);
        Ledger.ExpectOrder(stars);
        // The nested loop keeps answering overlays until the panel has closed, with a stall count
        // of its own.
        PlayUntil(() => !result.IsActive);
        foreach (var picture in (string[])["boxing", "reaction", "leaving", "paid"])
        {
            host.Run(0.7f);
            Photograph(picture);
        }
        return true;
    }
}
