namespace Nimbra;

/// <summary>
/// The one way to show an ad. A request names a placement key and ends in exactly one of its callbacks, on the main thread:
/// at once when it is refused, else after the network has answered. The consent flow starts the network.
/// </summary>
public sealed partial class AdManager : SettingsObject<AdManager>, IInitializable
{
    public enum Error
    {
        None,
        NotAvailable,
        NotDecidedConsent,
        NotInternetReachable,
        NotInitedYet,
        FailedToLoad,
        NotLoadedYet,
        SkippedByUser,
        SkippedByProduct,
        SkippedByConditionToShow,
    }

    public const string DefaultBannerAdKey = "default_banner";
    public const string DefaultInterstitialAdKey = "default_interstitial";
    public const string DefaultRewardBasedVideoAdKey = "default_reward";

    readonly Dictionary<string, Condition> conditionsToShow = [];

    // Until the network is started, one that has nothing loaded.
    AdMediation adMediation = new();

    public bool IsInitedAdMediation { get; private set; }
    public bool IsInitedAdUnits { get; private set; }

    static Error NothingLoaded =>
        ApplicationStatusDetector.HasNetworkConnection() ? Error.NotLoadedYet : Error.NotInternetReachable;

    public void Init()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        if (setsDefaultConditions)
            SetConditionToShow(DefaultInterstitialAdKey, DefaultConditionFactory.CreateDefaultConditionToShowInterstitalAds());
    }

    public void InitAdMediation()
    {
        if (IsInitedAdMediation) return;
        IsInitedAdMediation = true;
        adMediation = ChooseMediation();
        ListenToBanners();
        ListenToInterstitials();
        ListenToRewardedAds();
        adMediation.InitSdk();
        Log.Info("AdManager.InitAdMediation: " + adMediation.GetType().Name);
    }

    public void InitAdUnits()
    {
        if (IsInitedAdUnits) return;
        Log.Info("AdManager.InitAdUnits: " + adMediation.GetType().Name);
        MainThreadActionContainer.CreateInstance();
        if (usesBanner) adMediation.InitBanner();
        if (usesInterstitial)
        {
            adMediation.InitInterstitial();
            if (!OwnsAny(unityProductIdsForStopLoadingInterstitial)) adMediation.LoadInterstitial();
        }
        if (usesRewardBasedVideo)
        {
            adMediation.InitRewardedAd();
            if (!OwnsAny(unityProductIdsForStopLoadingRewardBasedVideo)) adMediation.LoadRewardedAd();
        }
        IsInitedAdUnits = true;
        if (usesBanner) OpenBanner();
    }

    /// <summary>Sets or replaces the pacing rule of a placement key.</summary>
    public void SetConditionToShow(string? key, Condition? condition)
    {
        if (!string.IsNullOrEmpty(key) && condition is not null) conditionsToShow[key] = condition;
    }

    public bool ShouldShowAd(string? key) => conditionsToShow.GetValueOrDefault(key ?? "")?.IsSatisfied() ?? true;

    static bool OwnsAny(string[] productIds) => PurchaseManager.Exists() && PurchaseManager.Instance.HasAnyOfProduct(productIds);

    static void Refuse(Error error, Action<Error>? onFailure)
    {
        onFailure?.Invoke(error);
        if (error == Error.NotDecidedConsent) ConsentManager.Instance.Init();
    }

    Error? CheckPermission(bool isUsed, string[] stopList)
    {
        if (!isAvailable || !isUsed) return Error.NotAvailable;
        if (!ConsentManager.Instance.IsDecided) return Error.NotDecidedConsent;
        return OwnsAny(stopList) ? Error.SkippedByProduct : null;
    }

    Error? CheckPacing(string key) => ShouldShowAd(key) ? null : Error.SkippedByConditionToShow;

    Error? CheckStarted() => IsInitedAdUnits ? null : Error.NotInitedYet;

    /// <summary>
    /// Notes a network event, and leaves its work for the next frame, so that no caller runs inside the network's call.
    /// </summary>
    void Handle(string line, Action? work = null)
    {
        if (showsDebugLog && (Device.Current.IsDebugBuild || Device.Current.IsEditor)) Log.Info(line);
        MainThreadActionContainer.Post(work);
    }

    void RequestAgain(Action load) =>
        ApplicationStatusDetector.Instance.DoAfterSeconds(intervalToRerequest.ToTotalSeconds(), load);

    void RecoverFrom(string error, AdPlacement placement, Action load)
    {
        placement.Fail(Error.FailedToLoad);
        Log.Warning(error);
        RequestAgain(load);
    }
}
