/*
 * Shows video ads that pay a reward and decides whether the player earned it. The reward event
 * only fills the reward field; the hidden event then leads to FinishRewardedAd, which answers with
 * success if a reward is there and with SkippedByUser if not. After a close or a failure the next
 * ad is requested once intervalToRerequest has passed.
 */
using static Nimbra.DefaultEventKeys;

namespace Nimbra;

public sealed partial class AdManager
{
    readonly AdPlacement rewarded = new();
    /// <summary>
    /// Null means that no reward has come for the current ad, which counts as skipped when it
    /// closes.
    /// </summary>
    AdReward? reward;
    /// <summary>
    /// Set only by Pay, so a request without a success callback leaves it as it was.
    /// </summary>
    DateTime datetimeOnLastRewardSuccess;

    public bool IsRewardBasedVideoLoaded => adMediation.IsRewardedAdLoaded;

    public TimeSpan GetTimeSpanFromLastRewardSuccess() => Clock.Now - datetimeOnLastRewardSuccess;

    public void ShowRewardBasedVideo(Action<AdReward>? onSuccess = null, Action<Error>? onFailure = null) =>
        ShowRewardBasedVideoWithKey(DefaultRewardBasedVideoAdKey, onSuccess, onFailure);

    public void ShowRewardBasedVideoWithKey(string key, Action<AdReward>? onSuccess = null, Action<Error>? onFailure = null)
    {
        var refusal = CheckPermission(usesRewardBasedVideo, unityProductIdsForStopLoadingRewardBasedVideo)
            ?? CheckPacing(key) ?? CheckStarted();
        if (refusal is { } error)
        {
            Refuse(error, onFailure);
        }
        else if (IsRewardBasedVideoLoaded)
        {
            // Wrapped so that the reward is read when the ad has ended; at this point it is not
            // known yet.
            rewarded.Accept(key, onSuccess is null ? null : () => Pay(onSuccess), onFailure);
            adMediation.ShowRewardedAd();
        }
        else if (onFailure is not null)
        {
            if (NothingLoaded == Error.NotLoadedYet) AnalyticsManager.Instance.SendEvent(NotLoadedRewardAdKey, key);
            onFailure(NothingLoaded);
        }
    }

    /// <summary>Closes the dummy overlay, with a reward. A real ad is closed by the player.</summary>
    public void HideRewardBasedVideo() => adMediation.HideRewardedAd(0, new("Dummy", 1));

    void ListenToRewardedAds()
    {
        adMediation.OnRewardedAdLoaded += id => Handle("OnRewardedAdLoaded: " + id);
        adMediation.OnRewardedAdShown += id => Handle("OnRewardedAdShown: " + id, () => rewarded.ReportStart(StartRewardAdKey));
        adMediation.OnRewardedAdClicked += id =>
            Handle("OnRewardedAdClicked: " + id, () => rewarded.ReportClick(ClickRewardAdKey));
        adMediation.OnRewardedAdHidden += id => Handle("OnRewardedAdHidden: " + id, FinishRewardedAd);
        adMediation.OnRewardedAdReceivedReward += (id, earned) =>
        {
            // Set at once and not posted, so that a FinishRewardedAd waiting for the next frame
            // finds it even if the hidden event came just before.
            reward = earned;
            Handle($"OnRewardedAdReceivedReward: {id} label:{earned.Label} amount:{earned.Amount}");
        };
        adMediation.OnRewardedAdFailed += (id, error) => Handle($"OnRewardedAdFailed: {id} error: {error}", () =>
        {
            // Kept, it would pay for the next ad even if that one were skipped.
            reward = null;
            RecoverFrom(error, rewarded, adMediation.LoadRewardedAd);
        });
    }

    void Pay(Action<AdReward> onSuccess)
    {
        datetimeOnLastRewardSuccess = Clock.Now;
        onSuccess(reward!);
    }

    void FinishRewardedAd()
    {
        var isWatched = reward is not null;
        if (isWatched) rewarded.Succeed();
        else rewarded.Fail(Error.SkippedByUser);
        // Cleared only after Succeed, since Pay reads it there, and before the next ad, which must
        // earn its own.
        reward = null;
        AnalyticsManager.Instance.SendEvent(EndRewardAdKey, rewarded.Key, isWatched);
        RequestAgain(adMediation.LoadRewardedAd);
    }
}
