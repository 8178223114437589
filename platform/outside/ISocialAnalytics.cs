/*
 * Describes a client whose Init reports back through a callback and whose events may carry a value
 * and parameters.
 */
namespace Engine;

/// <summary>The app-events client of a social network.</summary>
public interface ISocialAnalytics
{
    bool IsInitialized { get; }
    IReadOnlyList<string> AppIds { get; }
    string AppId { get; }

    void Init(Action completed);

    void ActivateApp();

    void LogAppEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, object?>? parameters = null);
}
