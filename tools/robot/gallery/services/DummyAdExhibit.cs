using Nimbra;

namespace Pizza.Robot.Gallery;

/// <summary>What a development build shows in place of an ad.</summary>
sealed class DummyAdExhibit : Exhibit
{
    public override string Name => "services-dummy-ad";

    public override void Open() =>
        Prefab.Instantiate<UnityDummyAds>(AdManager.Instance.dummyInsterstitialAdsPrefab).Show(UnityDummyAds.AdType.Interstitial);
}
