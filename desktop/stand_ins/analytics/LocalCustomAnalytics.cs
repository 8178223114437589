/*
 * Forwards events to the shared journal under the client name "custom", with no consent check; a
 * user id becomes a "user_property" event.
 */
namespace Pizza.Desktop;

/// <summary>Keeps every event that it is given.</summary>
sealed class LocalCustomAnalytics(AnalyticsJournal journal) : ICustomAnalytics
{
    public void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        journal.Write("custom", name, parameters?.AsEnumerable() ?? []);

    public void SetUserId(string userId) => journal.Write("custom", "user_property", [new("user_id", userId)]);
}
