/*
 * Holds the entries of a plan and narrows them to those that are valid at the moment of asking.
 */
namespace Nimbra;

/// <summary>The plan of reminders.</summary>
public sealed class ReengagementRemoteConfig : RemoteConfigJson
{
    public ReengagementNotification?[]? notifications;

    /// <summary>Drops the others for good.</summary>
    public List<ReengagementNotification> GetValidNotifications()
    {
        // OfType also removes null entries, on which IsValid would throw.
        var valid = (notifications ?? []).OfType<ReengagementNotification>().Where(entry => entry.IsValid).ToList();
        notifications = [.. valid];
        return valid;
    }

    public override string ToString() =>
        "ReengagementNotifications: " + string.Concat((notifications ?? []).Select(entry => $"\n  {entry}"));
}
