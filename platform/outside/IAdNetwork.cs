namespace Engine;

public enum AdFormat { Banner, Interstitial, Rewarded }

public enum BannerPosition { TopLeft, TopCenter, TopRight, Centered, BottomLeft, BottomCenter, BottomRight }

/// <summary>Whether the ad network thinks that it needs this player's consent.</summary>
public enum ConsentDialogState { Unknown, Applies, DoesNotApply }

/// <summary>The ad network's client. Its events come on the main thread; their text is the ad unit's id.</summary>
public interface IAdNetwork
{
    event Action<ConsentDialogState> Initialized;
    event Action<AdFormat, string> Loaded, Displayed, Clicked, Hidden;

    /// <summary>With the network's error code.</summary>
    event Action<AdFormat, string, int> LoadFailed, DisplayFailed;

    /// <summary>With the reward's label and amount, before the ad is hidden.</summary>
    event Action<string, string, int> ReceivedReward;

    void SetSdkKey(string key);

    void SetHasUserConsent(bool hasConsent);

    void Initialize();

    /// <summary>Loads an interstitial or a rewarded ad.</summary>
    void Load(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    /// <summary>Loads a banner, which stays hidden until it is shown.</summary>
    void CreateBanner(string unitId, BannerPosition position);

    void SetBannerBackgroundColor(string unitId, Color color);

    void HideBanner(string unitId);

    void DestroyBanner(string unitId);
}
