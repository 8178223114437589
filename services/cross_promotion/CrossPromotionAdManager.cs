/*
 * Keeps the list of promoted apps other than this one, and the device details that go into their
 * tracking links. Init loads both once; the advertising id arrives by callback, so it can still be
 * empty when the first app is handed out.
 */
namespace Nimbra;

/// <summary>Hands the promoted apps out in turn, from a random one on.</summary>
public sealed class CrossPromotionAdManager : SettingsObject<CrossPromotionAdManager>, IInitializable
{
    public CrossPromotionAdSettings? presetCrossPromotionAdSettings;

    List<CrossPromotionAdSetting> availableCrossPromotionAdSettings = [];
    int currentCrossPromotionAdIndex;

    /// <summary>Empty until it is known, and when the player allows no tracking.</summary>
    public string AdvertisingId { get; private set; } = "";

    public string PlatformString { get; private set; } = "";

    public void Init()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        LoadData();
        LoadDeviceInformation();
    }

    public void LoadData()
    {
        // FindAll makes a new list, so the preset stays whole. An empty list skips the draw and
        // leaves the index at 0.
        var others =
            presetCrossPromotionAdSettings?.settings.FindAll(app => app.AppIdentifier != Device.Current.AppIdentifier) ?? [];
        (availableCrossPromotionAdSettings, currentCrossPromotionAdIndex) =
            (others, others.Count == 0 ? 0 : Rng.Range(0, others.Count));
    }

    public void LoadDeviceInformation()
    {
        LoadPlatform();
        LoadAdID();
    }

    public void LoadPlatform() =>
        PlatformString = Device.Current.Platform switch
        {
            DevicePlatform.Android => "android",
            DevicePlatform.IOS => "ios",
            _ => "",
        };

    public void LoadAdID()
    {
        // Cleared first, so that a refusal or a missing id leaves no earlier one behind.
        AdvertisingId = "";
        Outside.Get<IAdvertisingIdentifier>().Request((id, isTrackingEnabled) =>
        {
            if (id is not null && isTrackingEnabled) AdvertisingId = id;
        });
    }

    public CrossPromotionAdSetting? GetNextAvailableCrossPromotionAdSetting()
    {
        if (availableCrossPromotionAdSettings is not [_, ..] apps) return null;
        // Steps before it reads, wrapping at the end: with three apps and a drawn index of 2, the
        // order is 0, 1, 2, 0.
        currentCrossPromotionAdIndex = (currentCrossPromotionAdIndex + 1) % apps.Count;
        return apps[currentCrossPromotionAdIndex];
    }
}
