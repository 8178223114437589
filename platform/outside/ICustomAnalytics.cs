namespace Engine;

/// <summary>An analytics client that needs no set-up and takes any event as it comes.</summary>
public interface ICustomAnalytics
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);

    void SetUserId(string userId);
}
