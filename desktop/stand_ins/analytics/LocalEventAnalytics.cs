/*
 * Writes events to the shared journal under the client name "events" while collection is on. It
 * starts off, and what arrives before then is dropped, not queued. A user id passes through
 * SetUserProperty to LogEvent, so it is lost too if set too early.
 */
namespace Pizza.Desktop;

/// <summary>Keeps events and user properties while collection is on.</summary>
sealed class LocalEventAnalytics(AnalyticsJournal journal) : IEventAnalytics
{
    bool isCollecting;

    public Task CheckAndFixDependenciesAsync() => Task.CompletedTask;

    public Task<string> GetTokenAsync() => Task.FromResult("local");

    public void SetCollectionEnabled(bool enabled) => isCollecting = enabled;

    public void SetUserId(string userId) => SetUserProperty("user_id", userId);

    public void SetUserProperty(string name, string value) => LogEvent("user_property", [new(name, value)]);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters)
    {
        if (isCollecting) journal.Write("events", name, parameters);
    }
}
