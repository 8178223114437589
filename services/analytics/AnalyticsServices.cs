/*
 * Holds the start-up state of the analytics clients and the user properties sent to them. The
 * adapters call the Init methods with the player's consent, after which AnalyticsManager calls
 * SetDeeplink. The attribution client answers that with a link, from which NoteCampaign derives
 * user properties. Accepts guards what goes to the event client, so InitFirebaseAnalytics must run
 * before a property can be set.
 */
namespace Nimbra;

/// <summary>Sets the analytics clients up once consent is settled, and notes which campaign brought the player.</summary>
public sealed class AnalyticsServices
{
    public const string CampaignIdPropertyName = "campaign_id";

    public static readonly TimeSpan IntervalToTreatAsPause = TimeSpan.FromMinutes(3);

    static readonly PerRun<AnalyticsServices> Shared = new(() => new());

    public static AnalyticsServices Instance => Shared.Value;
    public static string DemoBundleId => BuildSettings.Current.demoBundleId;

    /// <summary>Whether this is the demo application, or one whose identifier lies below the demo's.</summary>
    public static bool IsDemoApp => $"{Device.Current.AppIdentifier}.".StartsWith($"{DemoBundleId}.", StringComparison.Ordinal);

    public bool IsTenjinInited { get; private set; }
    public bool IsFirebaseAnalyticsInited { get; private set; }
    public bool IsInited => IsTenjinInited && IsFirebaseAnalyticsInited;
    public bool IsFacebookAnalyticsInited => Social.IsInitialized;

    public IAttributionClient TenjinService => Outside.Get<IAttribution>().GetInstance(BuildSettings.Current.attributionApiKey);

    public string UserId
    {
        get;
        set
        {
            // Stored before the check, so an id set too early is kept and InitFirebaseAnalytics
            // can send it later.
            field = value;
            if (Accepts(value)) Events.SetUserId(value);
            if (value != "") Outside.Get<ICustomAnalytics>().SetUserId(value);
        }
    } = "";

    static IEventAnalytics Events => Outside.Get<IEventAnalytics>();
    static ISocialAnalytics Social => Outside.Get<ISocialAnalytics>();


    public void InitTenjin(bool isConsented)
    {
        if (IsTenjinInited) return;
        // Set at once, so that a repeated call neither connects again nor adds a second OnResume
        // handler.
        IsTenjinInited = true;
        // The choice is passed on before Connect, so that the first connection already respects
        // it.
        if (isConsented) TenjinService.OptIn();
        else TenjinService.OptOut();
        TenjinService.Connect();
        ApplicationStatusDetector.Instance.OnResume += timeAway =>
        {
            // A long absence counts as a new session: after 2:59 away nothing happens, after 3:00
            // the client connects again.
            if (timeAway >= IntervalToTreatAsPause) TenjinService.Connect();
        };
    }

    public void InitFirebaseAnalytics(bool isConsented)
    {
        if (IsFirebaseAnalyticsInited) return;
        IsFirebaseAnalyticsInited = true;
        // Runs in debug builds too, where it turns collection off whatever the consent; the rest
        // of the set-up is then skipped.
        Events.SetCollectionEnabled(isConsented && !Device.Current.IsDebugBuild);
        if (Device.Current.IsDebugBuild) return;
        if (isConsented) Events.CheckAndFixDependenciesAsync();
        if (UserId != "") Events.SetUserId(UserId);
    }

    public void InitFacebookAnalytics()
    {
        // A faulty configuration is logged and the client stays unstarted. Otherwise ActivateApp
        // is handed to Init as its callback.
        if (FaultInSocialSettings() is { } fault) Log.Error(fault);
        else if (!Social.IsInitialized) Social.Init(Social.ActivateApp);
    }

    public void SetDeeplink()
    {
        // Debug builds start neither client by default, so only in other builds is a missing one
        // an error.
        if (IsInited) TenjinService.GetDeeplink(NoteCampaign);
        else if (!Device.Current.IsDebugBuild) Log.Error("Both Tenjin & Firebase must be inited.");
    }

    /// <summary>
    /// Returns the message of the first matching case, or null if the settings pass.
    /// </summary>
    static string? FaultInSocialSettings() => Social switch
    {
        { AppIds.Count: > 1 } => "FacebookSettings.AppIds must be single.",
        { AppId: "" } => "FacebookSettings.AppId must NOT be empty.",
        { AppId: "0" } => "FacebookSettings.AppId must NOT be 0.",
        { AppId: var id } when id == BuildSettings.Current.demoSocialAppId && !IsDemoApp =>
            "FacebookSettings.AppId must not to be Demo's ID in Release Build.",
        _ => null,
    };

    void NoteCampaign(IReadOnlyDictionary<string, string> link)
    {
        if (Entry("is_first_session")?.ToLowerInvariant() != "true") return;
        // Now minus the elapsed seconds gives the start of the run, cut to the hour: at 10:00:30
        // with 90 seconds elapsed, it started at 09:59:00 and the hour is 09.
        SetUserProperty("custom_first_open_time", Clock.UtcNow.AddSeconds(-Time.UnscaledElapsed).ToString("yyyyMMddHH"));
        if (Entry("ad_network")?.ToLowerInvariant() == "organic") return;
        // The link's URL stands in only when there is no campaign id; organic installs have
        // returned already.
        if ((Entry("campaign_id") ?? Entry("deferred_deeplink_url")) is { } campaign)
            SetUserProperty(CampaignIdPropertyName, campaign);

        // Treats an empty entry as missing, so that ?? can move on to the next key.
        string? Entry(string key) => link.GetValueOrDefault(key) is { Length: > 0 } value ? value : null;
    }

    void SetUserProperty(string name, string value)
    {
        if (Accepts(value)) Events.SetUserProperty(name, value);
    }

    bool Accepts(string value)
    {
        // A client that isn't started is logged as an error, while an empty value is refused
        // silently.
        if (!IsFirebaseAnalyticsInited) Log.Error("Firebase must be inited.");
        return IsFirebaseAnalyticsInited && value != "";
    }
}
