namespace Engine;

/// <summary>The main analytics client. It collects nothing until collection is switched on.</summary>
public interface IEventAnalytics
{
    const string EventTutorialBegin = "tutorial_begin", EventTutorialComplete = "tutorial_complete";
    const string EventPostScore = "post_score", EventUnlockAchievement = "unlock_achievement";
    const string ParameterLevelName = "level_name", ParameterAchievementId = "achievement_id";
    const string ParameterSuccess = "success", ParameterScore = "score", ParameterQuantity = "quantity";

    Task? CheckAndFixDependenciesAsync();

    /// <summary>The token by which the service knows this installation.</summary>
    Task<string>? GetTokenAsync();

    void SetCollectionEnabled(bool enabled);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    /// <param name="parameters">Each value is a long, a double or a string.</param>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters);
}
