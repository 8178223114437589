/*
 * Shows interstitials that were loaded beforehand. ShowInterstitialWithKey either refuses at once
 * or hands its callbacks to interstitial and tells the adapter to show; the hidden event then
 * answers with success and the failed event with failure. Both ends ask for the next load after
 * intervalToRerequest, so that an ad can be ready for a later request.
 */
using static Nimbra.DefaultEventKeys;

namespace Nimbra;

public sealed partial class AdManager
{
    readonly AdPlacement interstitial = new();
    /// <summary>
    /// Starts at DateTime's default, so until an ad has been closed the time span is counted from
    /// the year 1.
    /// </summary>
    DateTime datetimeOnLastInterstitial;
    int totalGamesOnLastInterstitial;

    public bool IsInterstitialLoaded => adMediation.IsInterstitialLoaded;

    public TimeSpan GetTimeSpanFromLastInterstitial() => Clock.Now - datetimeOnLastInterstitial;

    public int GetTotalGamesOnLastInterstitial() => totalGamesOnLastInterstitial;

    /// <summary>Why a request under the key would be refused now, or <see cref="Error.None"/>.</summary>
    public Error EnsureCanShowInterstitial(string key = DefaultInterstitialAdKey)
    {
        // Pacing comes before the start check here, so a key whose rule is not satisfied gives
        // SkippedByConditionToShow even before the units have started.
        var error =
            CheckPermission(usesInterstitial, unityProductIdsForStopLoadingInterstitial) ?? CheckPacing(key) ?? CheckStarted();
        // Even a mere query calls the consent manager while consent is undecided.
        if (error == Error.NotDecidedConsent) ConsentManager.Instance.Init();
        return error ?? (IsInterstitialLoaded ? Error.None : NothingLoaded);
    }

    public void ShowInterstitial(Action? onSuccess = null, Action<Error>? onFailure = null) =>
        ShowInterstitialWithKey(DefaultInterstitialAdKey, onSuccess, onFailure);

    public void ShowInterstitialWithKey(string key, Action? onSuccess = null, Action<Error>? onFailure = null)
    {
        var error = EnsureCanShowInterstitial(key);
        if (error != Error.None)
        {
            onFailure?.Invoke(error);
            // Being offline gives NotInternetReachable instead and sends no event.
            if (error == Error.NotLoadedYet) AnalyticsManager.Instance.SendEvent(NotLoadedInterstitialAdKey, key);
            return;
        }
        interstitial.Accept(key, onSuccess, onFailure);
        adMediation.ShowInterstitial();
    }

    /// <summary>Closes the dummy overlay. A real ad is closed by the player.</summary>
    public void HideInterstitial() => adMediation.HideInterstitial(0);

    void ListenToInterstitials()
    {
        adMediation.OnInterstitialLoaded += id => Handle("OnInterstitialLoaded: " + id);
        adMediation.OnInterstitialShown += id =>
            Handle("OnInterstitialShown: " + id, () => interstitial.ReportStart(StartInterstitialAdKey));
        adMediation.OnInterstitialClicked += id =>
            Handle("OnInterstitialClicked: " + id, () => interstitial.ReportClick(ClickInterstitialAdKey));
        adMediation.OnInterstitialHidden += id => Handle("OnInterstitialHidden: " + id, FinishInterstitial);
        adMediation.OnInterstitialFalied += (id, error) =>
            Handle($"OnInterstitialFailed: {id} error: {error}", () =>
                RecoverFrom(error, interstitial, adMediation.LoadInterstitial));
    }

    /// <summary>
    /// Time and game count are noted before Succeed, so the success callback already reads the new
    /// values.
    /// </summary>
    void FinishInterstitial()
    {
        (datetimeOnLastInterstitial, totalGamesOnLastInterstitial) = (Clock.Now, UserDataManager.Instance.GetTotalGames());
        interstitial.Report(EndInterstitialAdKey);
        interstitial.Succeed();
        RequestAgain(adMediation.LoadInterstitial);
    }
}
