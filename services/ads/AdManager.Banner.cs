/*
 * Runs the banner from request to answer. ShowBannerWithKey checks the request, keeps its
 * callbacks in banner and starts a load; the adapter's loaded event later leads to PresentBanner,
 * which shows it and reports success. InitAdUnits calls OpenBanner last, after it marks the units
 * as started, since a request before that is refused.
 */
using static Nimbra.DefaultEventKeys;

namespace Nimbra;

public sealed partial class AdManager
{
    readonly AdPlacement banner = new();
    BannerBackground? bannerBackground;

    public bool IsBannerShown => adMediation.IsBannerShown;

    public BannerBackground BannerBackground => bannerBackground ??= Prefab.Instantiate<BannerBackground>(bannerBackgroundPrefab);

    public void ShowBanner(Action? onSuccess = null, Action<Error>? onFailure = null) =>
        ShowBanner(bannerPosition, onSuccess, onFailure);

    public void ShowBanner(AdPosition position, Action? onSuccess = null, Action<Error>? onFailure = null) =>
        ShowBannerWithKey(DefaultBannerAdKey, position, onSuccess, onFailure);

    public void ShowBannerWithKey(string key, Action? onSuccess = null, Action<Error>? onFailure = null) =>
        ShowBannerWithKey(key, bannerPosition, onSuccess, onFailure);

    public void ShowBannerWithKey(string key, AdPosition position, Action? onSuccess = null, Action<Error>? onFailure = null)
    {
        // The first refusal wins, so the pacing rule is not asked before the units have started.
        if ((CheckPermission(usesBanner, unityProductIdsForStopLoadingBanner) ?? CheckStarted() ?? CheckPacing(key)) is { } error)
        {
            Refuse(error, onFailure);
            return;
        }
        banner.Accept(key, onSuccess, onFailure);
        // Becomes the default for later calls that name no position, such as the reload after a
        // rotation.
        bannerPosition = position;
        adMediation.LoadBanner(position);
    }

    public void HideBanner()
    {
        bannerBackground?.Hide();
        adMediation.HideBanner();
    }

    public void DestroyBanner()
    {
        bannerBackground?.Node.DestroyLater();
        // Cleared so that the next use of the property makes a new one.
        bannerBackground = null;
        adMediation.DestroyBanner();
    }

    void OpenBanner()
    {
        if (showsBannerOnOpen) ShowBanner();
        if (!ApplicationStatusDetector.IsOrientationRotatable()) return;
        ApplicationStatusDetector.Instance.OnChangeOrientation += _ =>
        {
            if (!IsBannerShown) return;
            // Moved over to the new request. Left in place, a waiting failure callback would be
            // told by Accept that its ad was lost.
            var (onSuccess, onFailure) = banner.Withdraw();
            ShowBanner(onSuccess, onFailure);
        };
    }

    void ListenToBanners()
    {
        adMediation.OnBannerLoaded += id => Handle("OnBannerLoaded: " + id, PresentBanner);
        adMediation.OnBannerClicked += id => Handle("OnBannerClicked: " + id, () => banner.Report(ClickBannerKey));
        adMediation.OnBannerFailed += (id, error) =>
            Handle($"OnBannerFailed: {id} error: {error}", () => banner.Fail(Error.FailedToLoad));
    }

    void PresentBanner()
    {
        adMediation.ShowBanner();
        // Sent before Succeed, whose callback may request another banner and so change the key.
        banner.Report(ShowBannerKey);
        if (adMediation.ShouldShowQuillmarkBannerBackground) BannerBackground.Show(bannerBackgroundColor);
        banner.Succeed();
    }
}
