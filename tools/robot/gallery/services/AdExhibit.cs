/*
 * Puts three buttons on a plain canvas, one for each kind of ad, and presses them in turn. Open
 * wires the buttons to the ad manager, and Tour taps the same points, waits and photographs
 * through its local Show.
 */
using Nimbra;
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The three kinds of placeholder ad, asked for as the game asks for them.</summary>
sealed class AdExhibit : Exhibit
{
    /// <summary>
    /// Open places the buttons by these points and Tour taps them, so a button moved here is still
    /// hit.
    /// </summary>
    static readonly Vector2 InterstitialAt = new(540, 1200), RewardedAt = new(540, 960), BannerAt = new(540, 720);

    public override string Name => "services-ads";

    public override void Open()
    {
        var (ads, stage) = (AdManager.Instance, new Node("Ads"));
        var canvas = Ui.Canvas(stage, "Menu", SortOrders.Panels);
        Ui.Image(canvas, "Paper", null, Theme.Sand);
        // Set before the banner button exists, so the manager knows of the banner by the time it
        // is asked for one.
        ads.usesBanner = true;
        Offer("Interstitial", InterstitialAt, () => ads.ShowInterstitialWithKey("Exhibit"));
        Offer("Rewarded", RewardedAt, () => ads.ShowRewardBasedVideo());
        // The background is shown from the callback, not straight after the request.
        Offer("Banner", BannerAt, () => ads.ShowBanner(() => ads.BannerBackground.Show(Theme.Ink)));
        Scene.Add(stage);

        void Offer(string name, Vector2 point, Action show) =>
            Buttons.Look(canvas, name, Theme.Green, 620).Labelled(name).Plain(show).Left(point.X).Bottom(point.Y);
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(1);
        Show(InterstitialAt, 0.6f, "interstitial");
        host.Tap(Screen.Size / 2);
        Show(RewardedAt, 1.2f, "rewarded");
        // With the 1.2 seconds before the first picture, "earned" is taken 3.7 seconds after the
        // button was tapped.
        host.Run(2.5f);
        photograph("earned");
        host.Tap(Screen.Size / 2);
        Show(BannerAt, 0.6f, "banner");

        void Show(Vector2 button, float seconds, string name)
        {
            host.Tap(button);
            host.Run(seconds);
            photograph(name);
        }
    }
}
