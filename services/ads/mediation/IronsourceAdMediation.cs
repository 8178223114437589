namespace Nimbra;

/// <summary>A network that goes by an app key instead of unit ids. This build lacks its client: it loads nothing.</summary>
public sealed class IronsourceAdMediation : AdMediation
{
    public string IronsourceAppKey = "";

    public IronsourceAdMediation()
    {
        Type = AdMediationType.IronsouceWaterfall;
        ShouldShowQuillmarkBannerBackground = true;
        BannerId = InterstitialId = RewardedVideoId = "NEEDLESS_TO_SET";
    }

    /// <summary>Without the network's client there is nothing to listen to.</summary>
    public void SetCallbacks() { }

    public new IronsourceAdMediation Clone() => CopyTo(new IronsourceAdMediation { IronsourceAppKey = IronsourceAppKey });
}
