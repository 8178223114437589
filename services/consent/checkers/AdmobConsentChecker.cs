namespace Nimbra;

/// <summary>Tells the native ad plug-in whether its ads may be personalised.</summary>
public sealed class AdmobConsentChecker
{
    const string PluginClass = "com.hollinworks.admobconsent.AdMobConsent";

    public static AdmobConsentChecker Instance { get; } = new();
    public static string PublisherIdentifier => BuildSettings.Current.adPublisherId;

    public void SetAdConsent(bool personalized)
    {
        var bridge = Outside.Get<IAndroidBridge>();
        bridge.CallStatic(PluginClass,
            personalized ? "setAdMobPersonalized" : "setAdMobNonPersonalized", bridge.CurrentActivity, PublisherIdentifier);
    }
}

/// <summary>The same two answers as a component, for buttons to be bound to.</summary>
public sealed class AdMobConsent : Component
{
    public void SetPersonalized() => AdmobConsentChecker.Instance.SetAdConsent(true);

    public void SetNonPersonalized() => AdmobConsentChecker.Instance.SetAdConsent(false);
}
