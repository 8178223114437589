/*
 * Keeps one label and one current type for both kinds of full-screen ad, so a later Show replaces
 * the earlier one.
 */
namespace Nimbra;

/// <summary>The overlay that a development build shows in place of an ad.</summary>
public sealed class UnityDummyAds : Component
{
    public enum AdType { Interstitial, Rewarded }

    public required Text label;

    AdType type;

    public void Show(AdType adType)
    {
        type = adType;
        label.Value = $"Dummy {type} Ad";
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    public void Hide(AdType adType)
    {
        // A late request to hide one type must not close an overlay that now shows the other.
        if (type == adType) Hide();
    }

    public void OnClickCloseButton()
    {
        // Goes through AdManager instead of hiding the node here, which would close the overlay
        // without any ad event.
        if (type == AdType.Interstitial) AdManager.Instance.HideInterstitial();
        else if (type == AdType.Rewarded) AdManager.Instance.HideRewardBasedVideo();
    }

    protected override void OnCreate() => Node.SurvivesSceneLoad = true;
}
