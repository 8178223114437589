namespace Engine;

/// <summary>A reminder that the device shows at a local date and time.</summary>
public sealed record LocalNotification(int Id, DateTime At, string Title, string Text, int Badge);

/// <summary>The device's local notifications.</summary>
public interface ILocalNotifications
{
    event Action? Initialized;

    bool IsInitialized { get; }
    bool AreAllowed { get; }

    void Initialize(bool handlesReceived, int firstId, bool incrementsIds);

    void SetPushNotificationsEnabled(bool enabled);

    void Schedule(LocalNotification notification);

    /// <summary>Takes one that is showing off the screen.</summary>
    void Hide(int id);

    /// <summary>Drops one that is still to come.</summary>
    void Cancel(int id);
}
