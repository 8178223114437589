/*
 * Holds reminders in a list with at most one per id, and writes scheduling and cancelling to the
 * log.
 */
using Nimbra;

namespace Pizza.Desktop;

/// <summary>Keeps and logs the schedule of reminders, and shows none of them.</summary>
public sealed class LocalNotifications : ILocalNotifications
{
    readonly List<LocalNotification> scheduled = [];
    bool isPushEnabled;

    public event Action? Initialized;

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;
    public bool IsInitialized { get; private set; }

    /// <summary>A desktop asks no permission, so the player's consent stands for it.</summary>
    public bool AreAllowed => ConsentManager.Instance.IsDecided;

    public void Initialize(bool handlesReceived, int firstId, bool incrementsIds)
    {
        // Set before the event, so handlers already see it as true.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public void SetPushNotificationsEnabled(bool enabled) => isPushEnabled = enabled;

    public void Schedule(LocalNotification notification)
    {
        // Reminders arriving while push is off are dropped, and enabling it later does not bring
        // them back.
        if (!isPushEnabled) return;
        Cancel(notification.Id);
        scheduled.Add(notification);
        Log.Info($"Reminder {notification.Id} is due at {notification.At:s}: {notification.Title}");
    }

    /// <summary>
    /// Removes a reminder only once its time has come; one still ahead stays, whereas Cancel
    /// removes both.
    /// </summary>
    public void Hide(int id) => scheduled.RemoveAll(reminder => reminder.Id == id && reminder.At <= Clock.Now);

    public void Cancel(int id)
    {
        if (scheduled.RemoveAll(reminder => reminder.Id == id) > 0) Log.Info($"Reminder {id} is withdrawn.");
    }
}
