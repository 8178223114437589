/*
 * Holds the ad settings with their defaults and picks the adapter that InitAdMediation starts.
 * ChooseMediation first decides between the dummy overlay, the demo and test ids, and the
 * configured ids, then looks for the set that fits the device's platform and mediationType. If
 * none fits, an adapter that does nothing takes its place.
 */
using static Engine.DevicePlatform;

namespace Nimbra;

// What Settings/AdManager.json may set, and the choice of an adapter from it.
public sealed partial class AdManager
{
    /// <summary>Which ads a development build shows.</summary>
    public enum AdMode { UnityDummy, Demo, SameAsRelease }

    public bool isAvailable = true;
    /// <summary>
    /// The wait between the end or failure of an interstitial or rewarded ad and the next load, 0.1
    /// seconds by default.
    /// </summary>
    public UnityTimeSpan intervalToRerequest = UnityTimeSpan.CreateFromTotalSeconds(0.1f);
    /// <summary>
    /// Read once in Init, and it covers only the default interstitial key; other keys have no
    /// pacing rule until SetConditionToShow gives them one.
    /// </summary>
    public bool setsDefaultConditions = true;
    public AdMediationType mediationType;

    /// <summary>
    /// AdMediation.Platform starts as IOS, so only the Android sets name theirs.
    /// </summary>
    public MopubAdMediation mopubAdIdsForAndroid = new() { Platform = Android }, mopubAdIdsForIos = new();
    public ApplovinAdMediation maxAdIdsForAndroid = new() { Platform = Android }, maxAdIdsForIos = new();
    public IronsourceAdMediation ironsourceAdIdsForAndroid = new() { Platform = Android }, ironsourceAdIdsForIos = new();

    /// <summary>
    /// Read in two places: InitAdUnits starts only the kinds in use, and CheckPermission refuses
    /// requests for the others with NotAvailable.
    /// </summary>
    public bool usesBanner = true, usesInterstitial = true, usesRewardBasedVideo = true;

    /// <summary>Owning any of these products switches that kind of ad off.</summary>
    public string[] unityProductIdsForStopLoadingBanner = [], unityProductIdsForStopLoadingInterstitial = [],
        unityProductIdsForStopLoadingRewardBasedVideo = [];

    public bool showsBannerOnOpen = true;
    /// <summary>
    /// Changes at run time: an accepted banner request stores its position here.
    /// </summary>
    public AdPosition bannerPosition = AdPosition.BottomCenter;
    public Color bannerBackgroundColor = Color.White;

    /// <summary>The resource path of a template.</summary>
    public string bannerBackgroundPrefab = "", dummyInsterstitialAdsPrefab = "";

    public string admobAppIdForAndroid = "", admobAppIdForIos = "";
    /// <summary>
    /// Has an effect only in debug builds and in the editor.
    /// </summary>
    public bool showsDebugLog;
    /// <summary>
    /// Left at its default this is UnityDummy, so a debug build shows the overlay until the
    /// settings choose otherwise.
    /// </summary>
    public AdMode modeInDevelopmentBuild;

    public MopubAdMediation DemoMopubAdIdsForAndroid = Sample<MopubAdMediation>("demo", Android);
    public MopubAdMediation DemoMopubAdIdsForIos = Sample<MopubAdMediation>("demo", IOS);
    public MopubAdMediation TestMopubAdIdsForAndroid = Sample<MopubAdMediation>("test", Android);
    public MopubAdMediation TestMopubAdIdsForIos = Sample<MopubAdMediation>("test", IOS);
    public ApplovinAdMediation TestMaxAdIdsForAndroid = Sample<ApplovinAdMediation>("test", Android);
    public ApplovinAdMediation TestMaxAdIdsForIos = Sample<ApplovinAdMediation>("test", IOS);
    public IronsourceAdMediation TestIronsourceAdIdsForAndroid = new() { Platform = Android, IronsourceAppKey = "test-android" };
    public IronsourceAdMediation TestIronsourceAdIdsForIos = new() { IronsourceAppKey = "test-ios" };

    public static string AppLovinSdkKey => BuildSettings.Current.adSdkKey;
    public static string DemoAdmobAppIdForAndroid => BuildSettings.Current.demoAdAppIdForAndroid;
    public static string DemoAdmobAppIdForIos => BuildSettings.Current.demoAdAppIdForIos;

    public UnexpectedAdMediaiton UnexpectedAdIds { get; } = new();

    public bool IsAvailable => isAvailable;
    public AdMediationType MediationType => mediationType;
    public bool UsesBanner => usesBanner;
    public bool UsesInterstitial => usesInterstitial;
    public bool UsesRewardBasedVideo => usesRewardBasedVideo;
    public AdPosition BannerPosition => bannerPosition;
    public Color BannerBackgroundColor => bannerBackgroundColor;
    public string AdmobAppIdForAndorid => admobAppIdForAndroid;
    public string AdmobAppIdForIos => admobAppIdForIos;

    /// <summary>
    /// The editor counts whatever the mode is, while a device needs a debug build as well as the
    /// UnityDummy mode.
    /// </summary>
    public bool ShouldUseDummyInterstitialAds => Device.Current.IsEditor || IsDevelopmentBuildIn(AdMode.UnityDummy);

    static T Sample<T>(string prefix, DevicePlatform platform) where T : AdMediation, new() => new()
    {
        Platform = platform,
        BannerId = $"{prefix}-banner",
        InterstitialId = $"{prefix}-interstitial",
        RewardedVideoId = $"{prefix}-rewarded",
    };

    /// <summary>
    /// False outside debug builds, so a mode left in the settings does not bring dummy or demo ads
    /// into a release.
    /// </summary>
    bool IsDevelopmentBuildIn(AdMode mode) => Device.Current.IsDebugBuild && modeInDevelopmentBuild == mode;

    AdMediation ChooseMediation()
    {
        var platform = Device.Current.Platform;
        if (ShouldUseDummyInterstitialAds)
            return new UnityDummyAdMediation(
                Prefab.Instantiate<UnityDummyAds>(dummyInsterstitialAdsPrefab), platform, mediationType);

        // SameAsRelease and release builds both end in the second list.
        AdMediation[] candidates = IsDevelopmentBuildIn(AdMode.Demo)
            ? [DemoMopubAdIdsForAndroid, DemoMopubAdIdsForIos, TestMaxAdIdsForAndroid, TestMaxAdIdsForIos,
                TestIronsourceAdIdsForAndroid, TestIronsourceAdIdsForIos]
            : [mopubAdIdsForAndroid, mopubAdIdsForIos, maxAdIdsForAndroid, maxAdIdsForIos,
                ironsourceAdIdsForAndroid, ironsourceAdIdsForIos];
        // Both must fit: on Android three sets share the platform, and mediationType decides among
        // them.
        if (candidates.FirstOrDefault(ids => ids.Platform == platform && ids.Type == mediationType) is { } match) return match;
        Log.Error("You must set valid ids.");
        return UnexpectedAdIds;
    }

    /// <summary>The adapter when no ids match. It never loads anything.</summary>
    public sealed class UnexpectedAdMediaiton : AdMediation
    {
        /// <summary>
        /// Platform is cleared because the base would otherwise claim IOS; all three ids get the
        /// same text.
        /// </summary>
        public UnexpectedAdMediaiton() => (Platform, BannerId) = (null, InterstitialId = RewardedVideoId = "unexpected");
    }
}
