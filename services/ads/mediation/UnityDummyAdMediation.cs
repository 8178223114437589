/*
 * Answers ad requests without a network, so that the game's ad flow can be played through in
 * development. Loading emits the loaded event before the method returns, so listeners must be
 * attached beforehand. Showing opens the shared UnityDummyAds overlay, and the delayed hide
 * methods close it and emit the closing events.
 */
namespace Nimbra;

/// <summary>The adapter of development builds: it loads at once, and shows an overlay in place of an ad.</summary>
public sealed class UnityDummyAdMediation : AdMediation
{
    readonly UnityDummyAds dummy;

    public UnityDummyAdMediation(UnityDummyAds overlay, DevicePlatform platform, AdMediationType type)
    {
        (dummy, Platform, Type) = (overlay, platform, type);
        dummy.Hide();
    }

    public override void LoadBanner(AdPosition position) => EmitBannerLoadedEvent(BannerId);

    public override void HideBanner() => IsBannerLoaded = false;

    public override void LoadInterstitial() => EmitInterstitialLoadedEvent(InterstitialId);

    public override void LoadRewardedAd() => EmitRewardedAdLoadedEvent(RewardedVideoId);

    public override void ShowInterstitial()
    {
        dummy.Show(UnityDummyAds.AdType.Interstitial);
        // Cleared before the event, so that a listener sees that the ad is used up and can load
        // the next one.
        IsInterstitialLoaded = false;
        EmitInterstitialShownEvent(InterstitialId);
    }

    public override void ShowRewardedAd()
    {
        dummy.Show(UnityDummyAds.AdType.Rewarded);
        IsRewardedAdLoaded = false;
        EmitRewardedAdShownEvent(RewardedVideoId);
    }

    public override void HideInterstitial(float delay) => After(delay, () =>
    {
        // Hiding by type leaves the overlay open if a rewarded ad has taken it over during the
        // delay.
        dummy.Hide(UnityDummyAds.AdType.Interstitial);
        EmitInterstitialHiddenEvent(InterstitialId);
    });

    public override void HideRewardedAd(float delay, AdReward reward) => After(delay, () =>
    {
        IsRewardedAdShown = false;
        dummy.Hide(UnityDummyAds.AdType.Rewarded);
        // The reward goes out before the hidden event, so a listener to the latter already knows
        // the outcome.
        EmitRewardedAdReceivedRewardEvent(RewardedVideoId, reward);
        EmitRewardedAdHiddenEvent(RewardedVideoId);
    });

    static void After(float delay, Action action) => ApplicationStatusDetector.Instance.DoAfterSeconds(delay, action);
}
