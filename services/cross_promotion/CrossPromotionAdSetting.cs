namespace Nimbra;

/// <summary>
/// Another of the maker's apps: its film, and the links that count showings and taps. The links carry no query.
/// </summary>
public sealed class CrossPromotionAdSetting
{
    public required string AppTitleText, AppIdentifier;
    public required VideoClip VideoClip;
    public string IOSClickLink = "", IOSImpressionLink = "", AndroidClickLink = "", AndroidImpressionLink = "";
}

/// <summary>All the apps that promote one another, this one perhaps among them.</summary>
public sealed class CrossPromotionAdSettings
{
    public List<CrossPromotionAdSetting> settings = [];
}
