namespace Nimbra;

/// <summary>The ids of a network whose client this build lacks: it loads nothing.</summary>
public sealed class MopubAdMediation : AdMediation
{
    public override void InitSdk() => ShouldShowQuillmarkBannerBackground = true;

    /// <summary>The first id that is set, among the kinds of ad in use.</summary>
    public string? GetAnyId()
    {
        var ads = AdManager.Instance;
        if (ads.UsesBanner && BannerId != "") return BannerId;
        if (ads.UsesInterstitial && InterstitialId != "") return InterstitialId;
        if (ads.UsesRewardBasedVideo && RewardedVideoId != "") return RewardedVideoId;
        Log.Error($"No ad unit id is set. If the game shows no ads, remove {AdManager.GetResourcesPath()}.json.");
        return null;
    }
}
