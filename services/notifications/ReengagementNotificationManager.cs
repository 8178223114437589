/*
 * Loads a plan of reminders, schedules it at each suspension and withdraws it at each resumption.
 * Init waits for the notification service, then LoadReengagementNotifications gets the plan from
 * the settings or the remote configuration, and ValidateReengagementRemoteConfig puts it in force
 * by subscribing to ApplicationStatusDetector. The saved count ties scheduling to withdrawal, also
 * across runs, so Init withdraws what an earlier run left.
 */
namespace Nimbra;

/// <summary>Schedules reminders to come back whenever the game is suspended, and withdraws them when the player has.</summary>
public sealed class ReengagementNotificationManager : SettingsObject<ReengagementNotificationManager>, IInitializable
{
    public enum Mode { DefaultJson, RemoteConfig }

    /// <summary>Names the plan in the remote configuration, and the count of scheduled reminders in the save.</summary>
    public const string ReengagementRemoteConfigKey = "reengagement";

    /// <summary>
    /// Ids run without gaps from IdOffset + 1, so the saved count is enough to find the scheduled
    /// reminders again.
    /// </summary>
    public const int IdOffset = 1_000_000_000;

    /// <summary>Whether to start even though notifications are not allowed yet.</summary>
    public bool enablesOnInstall;

    public string? defaultReengagementRemoteConfigJson;
    public bool showsDebugLog;
    /// <summary>
    /// Read only in debug builds; others fetch the remote plan.
    /// </summary>
    public Mode modeInDevelopmentBuild = Mode.DefaultJson;

    ReengagementRemoteConfig? reengagementConfig;

    static ILocalNotifications Notifications => Outside.Get<ILocalNotifications>();
    static ApplicationStatusDetector Detector => ApplicationStatusDetector.Instance;

    public void Init()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        if (!Notifications.AreAllowed && !enablesOnInstall) return;
        WhenReady(() =>
        {
            LoadReengagementNotifications();
            HideAndCancelReengagementNotifications();
        });
    }

    public void LoadReengagementNotifications()
    {
        // A null plan stands for no subscriptions, so both are undone together. Until a new plan
        // is accepted, a suspension schedules nothing.
        reengagementConfig = null;
        Detector.OnSuspend -= ScheduleReengagementNotifications;
        Detector.OnResume -= OnResume;
        // The fetch's own result is ignored: InstallFetched asks for the plan either way, with
        // null as the fallback. Post brings that to the main thread and survives a scene load.
        if (Device.Current.IsDebugBuild && modeInDevelopmentBuild == Mode.DefaultJson) Install(null);
        else RemoteConfigManager.Instance.FetchAsyncAndActivateFetched(_ => MainThreadActionContainer.Post(InstallFetched));

        void InstallFetched() =>
            Install(RemoteConfigManager.Instance.GetJson<ReengagementRemoteConfig>(ReengagementRemoteConfigKey, null));

        // Only a missing plan is replaced by the default; one without a valid entry is refused,
        // which leaves reminders off.
        void Install(ReengagementRemoteConfig? plan) =>
            ValidateReengagementRemoteConfig(plan ?? DefaultPlan(), isForCheck: false);
    }

    /// <summary>Puts a plan with a valid entry in force, unless it is only to be checked.</summary>
    public bool ValidateReengagementRemoteConfig(ReengagementRemoteConfig? config, bool isForCheck)
    {
        // GetValidNotifications also strips the invalid entries from config, even for a check.
        if (config?.GetValidNotifications() is not [_, ..] valid)
        {
            ShowLog(config is null
                ? "NO reengagement notifications."
                : "NO valid reengagement notifications. The config may be wrong.");
            return false;
        }
        if (!isForCheck)
        {
            // Subscribes only when no plan is in force, or a replacement would make each
            // suspension schedule twice.
            if (reengagementConfig is null)
            {
                Detector.OnSuspend += ScheduleReengagementNotifications;
                Detector.OnResume += OnResume;
            }
            reengagementConfig = config;
            WhenReady(() => Notifications.SetPushNotificationsEnabled(true));
        }
        ShowLogFormat("{0} valid reengagement notifications. {1}", valid.Count, config);
        return true;
    }

    /// <summary>Checks the plan in the settings.</summary>
    public bool DecodeDefaultReengagementRemoteConfigJson() => ValidateReengagementRemoteConfig(DefaultPlan(), isForCheck: true);

    public void ScheduleReengagementNotifications()
    {
        var count = 0;
        foreach (var entry in reengagementConfig?.GetValidNotifications() ?? [])
        {
            for (var i = 0; i < entry.RepeatCount; i++)
            {
                // For "6h" with "1dx3" the reminders fall 6, 30 and 54 hours from now; as the
                // first entry they get ids 1000000001 to 1000000003, and the next entry goes on
                // from 1000000004.
                var due = entry.Schedule + i * entry.RepeatInterval;
                Notifications.Schedule(new(IdOffset + ++count, due, entry.Title, entry.Body, entry.Badge));
            }
        }
        // Saved, so that the next run can withdraw them if this one is ended in the background.
        IOUtility.PlayerPrefs.SaveEncryptedInt(ReengagementRemoteConfigKey, count);
        ShowLogFormat("Schedule and save {0} notifications in total.", count);
    }

    public void HideAndCancelReengagementNotifications()
    {
        // Without a saved count, -1 ends the loop before its first round. The key is deleted
        // afterwards, so a repeated call withdraws nothing.
        var count = IOUtility.PlayerPrefs.LoadEncryptedInt(ReengagementRemoteConfigKey, -1);
        for (var id = IdOffset + 1; id <= IdOffset + count; id++)
        {
            Notifications.Hide(id);
            Notifications.Cancel(id);
        }
        IOUtility.PlayerPrefs.DeleteEncryptedKey(ReengagementRemoteConfigKey);
    }

    public void ShowLog(string message)
    {
        if (showsDebugLog && Device.Current.IsDebugBuild) Log.Info(message);
    }

    /// <summary>
    /// Formats before ShowLog tests its flags, so the format must fit its arguments even when
    /// nothing is logged.
    /// </summary>
    public void ShowLogFormat(string format, params object[] args) => ShowLog(string.Format(format, args));

    static void WhenReady(Action action)
    {
        if (Notifications.IsInitialized)
        {
            action();
            return;
        }
        // Subscribed before Initialize, so that an event raised during that call is not missed.
        Notifications.Initialized += action;
        Notifications.Initialize(handlesReceived: true, firstId: 0, incrementsIds: false);
    }

    ReengagementRemoteConfig? DefaultPlan() => string.IsNullOrWhiteSpace(defaultReengagementRemoteConfigJson)
        ? null
        : Json.Read<ReengagementRemoteConfig>(defaultReengagementRemoteConfigJson);

    void OnResume(TimeSpan timeAway) => HideAndCancelReengagementNotifications();
}
