/*
 * Defines what the ad manager can ask of an ad network and what it hears back. Subclasses override
 * the empty virtual methods and report through the protected Emit methods, which update the flags
 * and raise the public events that AdManager listens to. The order for each kind of ad is InitSdk,
 * its own Init method, a load, and a show once the loaded event has come.
 */
namespace Nimbra;

public enum AdMediationType { MopubWaterfall = 0, ApplovinMax = 10, IronsouceWaterfall = 20 }

/// <summary>
/// The ad unit ids of one network on one platform, and at the same time the adapter to that network. The base loads nothing;
/// its raisers keep the flags in step with the events.
/// </summary>
public class AdMediation
{
    public delegate void OnLoadedHandler(string unitId);
    public delegate void OnShownHandler(string unitId);
    public delegate void OnClickedHandler(string unitId);
    public delegate void OnHiddenHandler(string unitId);
    public delegate void OnFailedHandler(string unitId, string error);
    public delegate void OnReceivedRewaredHandler(string unitId, AdReward reward);

    /// <summary>
    /// Starts as MopubWaterfall, the zero value, so an adapter of another type must set its own for
    /// ChooseMediation to find it.
    /// </summary>
    [Disable] public AdMediationType Type;
    [Disable] public DevicePlatform? Platform = DevicePlatform.IOS;
    public string BannerId = "", InterstitialId = "", RewardedVideoId = "";

    public event OnLoadedHandler? OnBannerLoaded, OnInterstitialLoaded, OnRewardedAdLoaded;
    public event OnShownHandler? OnInterstitialShown, OnRewardedAdShown;
    public event OnClickedHandler? OnBannerClicked, OnInterstitialClicked, OnRewardedAdClicked;
    public event OnHiddenHandler? OnInterstitialHidden, OnRewardedAdHidden;
    public event OnFailedHandler? OnBannerFailed, OnInterstitialFalied, OnRewardedAdFailed;
    public event OnReceivedRewaredHandler? OnRewardedAdReceivedReward;

    public bool IsBannerLoaded { get; protected set; }
    /// <summary>
    /// Turns true as soon as a banner is loaded, before AdManager calls ShowBanner, and false when
    /// one fails.
    /// </summary>
    public bool IsBannerShown { get; protected set; }
    /// <summary>
    /// True from the load until the ad is hidden or fails, so also while it is on the screen.
    /// </summary>
    public bool IsInterstitialLoaded { get; protected set; }
    public bool IsInterstitialShown { get; protected set; }
    public bool IsRewardedAdLoaded { get; protected set; }
    public bool IsRewardedAdShown { get; protected set; }

    /// <summary>The network paints nothing behind its banner, so the ad manager should.</summary>
    public bool ShouldShowQuillmarkBannerBackground { get; protected set; }

    public override string ToString() => $"SDK [B:{BannerId}, I:{InterstitialId}, R:{RewardedVideoId}]";

    public virtual void InitSdk() { }

    public virtual void InitBanner() { }
    /// <summary>
    /// The position belongs to the load, because ShowBanner takes none.
    /// </summary>
    public virtual void LoadBanner(AdPosition position) { }
    public virtual void ShowBanner() { }
    public virtual void HideBanner() { }
    public virtual void DestroyBanner() { }

    public virtual void InitInterstitial() { }
    public virtual void LoadInterstitial() { }
    public virtual void ShowInterstitial() { }
    public virtual void HideInterstitial(float delay) { }

    public virtual void InitRewardedAd() { }
    public virtual void LoadRewardedAd() { }
    public virtual void ShowRewardedAd() { }
    public virtual void HideRewardedAd(float delay, AdReward reward) { }

    /// <summary>
    /// Expects all three ids to be set; a null one throws.
    /// </summary>
    public void Trim() =>
        (BannerId, InterstitialId, RewardedVideoId) = (BannerId.Trim(), InterstitialId.Trim(), RewardedVideoId.Trim());

    /// <summary>A fresh adapter with the same ids.</summary>
    public AdMediation? Clone()
    {
        // Type decides, not the class of this object. A type without a branch here gives null, so
        // the caller must check the result.
        if (Type == AdMediationType.ApplovinMax) return CopyTo(new ApplovinAdMediation());
        if (Type == AdMediationType.MopubWaterfall) return CopyTo(new MopubAdMediation());
        Log.Error("Unsupported AdMediation Type");
        return null;
    }

    /// <summary>
    /// Copies the type, the platform and the three ids. Flags, listeners and the fields of a
    /// subclass are left out, so a new copy starts with nothing loaded.
    /// </summary>
    protected T CopyTo<T>(T copy) where T : AdMediation
    {
        (copy.Type, copy.Platform) = (Type, Platform);
        (copy.BannerId, copy.InterstitialId, copy.RewardedVideoId) = (BannerId, InterstitialId, RewardedVideoId);
        return copy;
    }

    protected void EmitBannerLoadedEvent(string unitId)
    {
        // Flags change before the event is raised, here and in the raisers below, so a listener
        // that reads them sees the new state.
        IsBannerLoaded = IsBannerShown = true;
        OnBannerLoaded?.Invoke(unitId);
    }

    protected void EmitBannerClickedEvent(string unitId) => OnBannerClicked?.Invoke(unitId);

    protected void EmitBannerFailedEvent(string unitId, string error)
    {
        IsBannerLoaded = IsBannerShown = false;
        // The failed banner is removed before listeners hear of it, so that a new one requested by
        // a listener is not destroyed with it.
        DestroyBanner();
        OnBannerFailed?.Invoke(unitId, error);
    }

    protected void EmitInterstitialLoadedEvent(string unitId)
    {
        IsInterstitialLoaded = true;
        OnInterstitialLoaded?.Invoke(unitId);
    }

    protected void EmitInterstitialShownEvent(string unitId)
    {
        IsInterstitialShown = true;
        OnInterstitialShown?.Invoke(unitId);
    }

    /// <summary>
    /// Touches no flag and passes every click on; AdPlacement reports only the first one for an ad.
    /// </summary>
    protected void EmitInterstitialClickedEvent(string unitId) => OnInterstitialClicked?.Invoke(unitId);

    protected void EmitInterstitialHiddenEvent(string unitId)
    {
        // Both go false because a shown ad is used up: until the next load, AdManager refuses
        // requests as having nothing loaded.
        IsInterstitialLoaded = IsInterstitialShown = false;
        OnInterstitialHidden?.Invoke(unitId);
    }

    protected void EmitInterstitialFailedEvent(string unitId, string error)
    {
        // Clears both flags whatever stage was reached, since the event does not say whether the
        // load or the show failed.
        IsInterstitialLoaded = IsInterstitialShown = false;
        OnInterstitialFalied?.Invoke(unitId, error);
    }

    protected void EmitRewardedAdLoadedEvent(string unitId)
    {
        IsRewardedAdLoaded = true;
        OnRewardedAdLoaded?.Invoke(unitId);
    }

    protected void EmitRewardedAdShownEvent(string unitId)
    {
        IsRewardedAdShown = true;
        OnRewardedAdShown?.Invoke(unitId);
    }

    protected void EmitRewardedAdClickedEvent(string unitId) => OnRewardedAdClicked?.Invoke(unitId);

    /// <summary>
    /// Changes no flag, because it is the hidden event that ends the ad; AdManager holds the reward
    /// until then.
    /// </summary>
    protected void EmitRewardedAdReceivedRewardEvent(string unitId, AdReward reward) =>
        OnRewardedAdReceivedReward?.Invoke(unitId, reward);

    protected void EmitRewardedAdHiddenEvent(string unitId)
    {
        IsRewardedAdLoaded = IsRewardedAdShown = false;
        OnRewardedAdHidden?.Invoke(unitId);
    }

    protected void EmitRewardedAdFailedEvent(string unitId, string error)
    {
        IsRewardedAdLoaded = IsRewardedAdShown = false;
        OnRewardedAdFailed?.Invoke(unitId, error);
    }
}
