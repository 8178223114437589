/*
 * Writes app events to the shared journal under the client name "social", dropping those that come
 * before Init. ActivateApp goes through LogAppEvent and so needs Init as well.
 */
using Nimbra;

namespace Pizza.Desktop;

/// <summary>Keeps app events once it has been initialised.</summary>
sealed class LocalSocialAnalytics(AnalyticsJournal journal) : ISocialAnalytics
{
    public bool IsInitialized { get; private set; }
    public IReadOnlyList<string> AppIds => BuildSettings.Current.socialAppIds;
    public string AppId => AppIds is [var first, ..] ? first : "";

    public void Init(Action completed)
    {
        // Set before the callback, so that events logged from within it are kept.
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => LogAppEvent("activate_app");

    public void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        if (!IsInitialized) return;
        // A copy, so that the sum can be added without touching the caller's parameters.
        List<KeyValuePair<string, object?>> entries = [.. parameters?.AsEnumerable() ?? []];
        if (valueToSum is not null) entries.Add(new("value_to_sum", valueToSum));
        journal.Write("social", name, entries);
    }
}
