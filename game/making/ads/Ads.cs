using Nimbra;

namespace Pizza;

/// <summary>The two ways in which the game asks for an ad. An answer that comes after its scene has gone is dropped.</summary>
public static class Ads
{
    /// <summary>Goes on in the same way whether the ad was shown, held back or failed.</summary>
    public static void Interstitial(string key, Action then)
    {
        var goOn = InThisScene(then);
        AdManager.Instance.ShowInterstitialWithKey(key, goOn, _ => goOn());
    }

    /// <summary>An ad that fails or is closed early changes nothing, so the player may try again.</summary>
    public static void Rewarded(string key, Action reward)
    {
        var grant = InThisScene(reward);
        AdManager.Instance.ShowRewardBasedVideoWithKey(key, _ => grant(), _ => { });
    }

    static Action InThisScene(Action action)
    {
        var load = Scene.LoadCount;
        return () =>
        {
            if (Scene.LoadCount == load) action();
        };
    }
}
