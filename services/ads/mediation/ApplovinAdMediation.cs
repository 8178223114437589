/*
 * Turns the events of an IAdNetwork client into AdMediation's Emit events, and load, show and hide
 * requests into calls on that client. InitSdk connects the handlers and then starts the client;
 * results come back later through those handlers, not as return values. Route and EmitFailure
 * choose between banner, interstitial and rewarded by the ad's format. LoadBanner, ShowBanner and
 * DestroyBanner also update the banner's loaded and shown flags.
 */
namespace Nimbra;

/// <summary>The adapter to the host's ad network.</summary>
public sealed class ApplovinAdMediation : AdMediation
{
    // The consent checker reads what the network says as it starts; the adapter itself needs nothing of it.
    static readonly Action<ConsentDialogState> OnSdkInitialized = _ => { };

    public ApplovinAdMediation() => Type = AdMediationType.ApplovinMax;

    static IAdNetwork Network => Outside.Get<IAdNetwork>();

    public override void InitSdk()
    {
        ShouldShowQuillmarkBannerBackground = false;
        // The handlers go on before Initialize, so that nothing raised during start-up is missed.
        // Each call adds them again: a second InitSdk on the same client would emit each event
        // twice.
        Network.Loaded += Route(OnNetworkBannerLoaded, EmitInterstitialLoadedEvent, EmitRewardedAdLoadedEvent);
        Network.Displayed += Route(null, EmitInterstitialShownEvent, EmitRewardedAdShownEvent);
        Network.Clicked += Route(EmitBannerClickedEvent, EmitInterstitialClickedEvent, EmitRewardedAdClickedEvent);
        Network.Hidden += Route(null, EmitInterstitialHiddenEvent, EmitRewardedAdHiddenEvent);
        // The prefix tells the two failures apart: a code printed as 3 gives "Failed:3" for a load
        // and "FailedToPlay:3" for a display.
        Network.LoadFailed += (format, unitId, code) => EmitFailure(format, unitId, $"Failed:{code}");
        Network.DisplayFailed += (format, unitId, code) => EmitFailure(format, unitId, $"FailedToPlay:{code}");
        Network.ReceivedReward += (unitId, label, amount) => EmitRewardedAdReceivedRewardEvent(unitId, new(label, amount));
        Network.Initialized += OnSdkInitialized;
        Network.SetSdkKey(AdManager.AppLovinSdkKey);
        Network.Initialize();
    }

    public override void LoadBanner(AdPosition position)
    {
        IsBannerLoaded = false;
        // The cast goes by number, so both enums must give a position the same value; a number
        // that AdPosition lacks becomes Centered.
        Network.CreateBanner(BannerId, Enum.IsDefined(position) ? (BannerPosition)position : BannerPosition.Centered);
    }

    public override void ShowBanner()
    {
        Network.Show(AdFormat.Banner, BannerId);
        // Sets the flag only if a banner is loaded, and leaves it set if it already was.
        IsBannerShown |= IsBannerLoaded;
    }

    public override void HideBanner() => Network.HideBanner(BannerId);

    public override void DestroyBanner()
    {
        if (!IsBannerLoaded) return;
        Network.DestroyBanner(BannerId);
        IsBannerLoaded = IsBannerShown = false;
    }

    public override void LoadInterstitial() => Network.Load(AdFormat.Interstitial, InterstitialId);

    public override void ShowInterstitial() => Network.Show(AdFormat.Interstitial, InterstitialId);

    public override void LoadRewardedAd() => Network.Load(AdFormat.Rewarded, RewardedVideoId);

    public override void ShowRewardedAd() => Network.Show(AdFormat.Rewarded, RewardedVideoId);

    /// <summary>
    /// A null banner handler drops the event for banners, as with Displayed and Hidden. A format
    /// other than Banner and Interstitial goes to the rewarded handler.
    /// </summary>
    static Action<AdFormat, string> Route(Action<string>? banner, Action<string> interstitial, Action<string> rewarded) =>
        (format, unitId) =>
            (format switch { AdFormat.Banner => banner, AdFormat.Interstitial => interstitial, _ => rewarded })?.Invoke(unitId);

    void OnNetworkBannerLoaded(string unitId)
    {
        // Coloured before the event goes out, so that listeners find the banner ready.
        Network.SetBannerBackgroundColor(unitId, AdManager.Instance.BannerBackgroundColor);
        EmitBannerLoadedEvent(unitId);
    }

    void EmitFailure(AdFormat format, string unitId, string error)
    {
        if (format == AdFormat.Banner) EmitBannerFailedEvent(unitId, error);
        else if (format == AdFormat.Interstitial) EmitInterstitialFailedEvent(unitId, error);
        else EmitRewardedAdFailedEvent(unitId, error);
    }
}
