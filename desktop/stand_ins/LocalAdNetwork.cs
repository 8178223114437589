/*
 * Plays the part of an ad network with delayed callbacks and local cards. A full-screen ad goes
 * from Load to the ready set, and Show takes it out and opens a card, whose closing raises the
 * reward and Hidden events. A banner instead stays ready until it is destroyed, so it can be
 * hidden and shown repeatedly. State is kept per format, and unit ids are merely passed back in
 * the events.
 */
using Nimbra;
using Pizza.Content;

namespace Pizza.Desktop;

/// <summary>An ad network whose ads are placeholder cards. Like a real one, it starts and loads only after a moment.</summary>
sealed class LocalAdNetwork : IAdNetwork
{
    const float StartSeconds = 0.1f, LoadSeconds = 0.2f;
    const int NoConnection = -1009, NotReady = -24, AlreadyShowing = -23;

    readonly HashSet<AdFormat> ready = [];
    AdFormat? showing;
    AdBanner? banner;

    public event Action<ConsentDialogState>? Initialized;
    public event Action<AdFormat, string>? Loaded, Displayed, Clicked, Hidden;
    public event Action<AdFormat, string, int>? LoadFailed, DisplayFailed;
    public event Action<string, string, int>? ReceivedReward;

    public void SetSdkKey(string key) => ArgumentException.ThrowIfNullOrEmpty(key);

    public void SetHasUserConsent(bool hasConsent) => Log.Info($"The ad network has the player's consent: {hasConsent}");

    public void Initialize() => After(StartSeconds, () => Initialized?.Invoke(
        SensitiveResion.SensitiveRegions.Contains(Device.Current.Region)
            ? ConsentDialogState.Applies
            : ConsentDialogState.DoesNotApply));

    /// <summary>
    /// The connection is checked when the delay ends, not when the call is made. Loading a format
    /// twice raises Loaded twice but leaves one ad ready.
    /// </summary>
    public void Load(AdFormat format, string unitId) => After(LoadSeconds, () =>
    {
        if (Device.Current.IsOnline)
        {
            ready.Add(format);
            Loaded?.Invoke(format, unitId);
        }
        else
        {
            LoadFailed?.Invoke(format, unitId, NoConnection);
        }
    });

    public void Show(AdFormat format, string unitId)
    {
        // A banner shown before its load completes is set inactive, so Show has to be called again
        // after Loaded.
        if (format == AdFormat.Banner) banner?.Node.Active = ready.Contains(format);
        else if (showing == format) return;
        else if (showing is not null) DisplayFailed?.Invoke(format, unitId, AlreadyShowing);
        else if (!ready.Remove(format)) DisplayFailed?.Invoke(format, unitId, NotReady);
        else ShowCard(format, unitId);
    }

    public void CreateBanner(string unitId, BannerPosition position)
    {
        // There is one banner at a time, and clearing its ready mark makes the new one wait for
        // its own load.
        DestroyBanner(unitId);
        banner = AdBanner.Create(position, () => Clicked?.Invoke(AdFormat.Banner, unitId));
        Load(AdFormat.Banner, unitId);
    }

    public void SetBannerBackgroundColor(string unitId, Color color) => banner?.background.Color = color;

    public void HideBanner(string unitId) => banner?.Node.Active = false;

    public void DestroyBanner(string unitId)
    {
        ready.Remove(AdFormat.Banner);
        banner?.Node.DestroyLater();
        banner = null;
    }

    static void After(float seconds, Action action) => ApplicationStatusDetector.Instance.DoAfterSecondsRealtime(seconds, action);

    void ShowCard(AdFormat format, string unitId)
    {
        // Set before the card opens, so that the closing callback is what clears it last.
        showing = format;
        AdCardScreen.Open(isRewarded: format == AdFormat.Rewarded, isEarned =>
        {
            // Cleared before the events, so a handler may show the next ad at once. An earned
            // reward is reported before Hidden.
            showing = null;
            if (isEarned && format == AdFormat.Rewarded) ReceivedReward?.Invoke(unitId, "reward", 1);
            Hidden?.Invoke(format, unitId);
        });
        Displayed?.Invoke(format, unitId);
    }
}
