/*
 * Decides when an achievement counts as achieved and tells its listeners. TryAchieving asks
 * canUnlockFirst, and Achieve then sets the flag, raises OnAchieved and sends the analytics event.
 * The Register and Add methods return the object itself, so that calls can be chained.
 */
using System.Text.Json.Serialization;

namespace Nimbra.AchievementSystem;

/// <summary>An achievement whose condition is code.</summary>
public class Achievement(Func<bool>? condition)
{
    public string Key = "", Description = "", GroupName = "";

    /// <summary>
    /// JsonInclude makes the serializer write and read this private field, so a stored achievement
    /// comes back achieved.
    /// </summary>
    [JsonInclude] bool isAchieved;
    Func<string>? ratioTextFunc;
    Func<float>? ratioFunc;

    public Achievement() : this(null) { }

    public event Action<Achievement>? OnAchieved;

    public Func<bool>? AchievingCondition { get; set; } = condition;
    public bool IsAchieved => isAchieved;
    public string RatioText => ratioTextFunc?.Invoke() ?? "";
    public float Ratio => ratioFunc?.Invoke() ?? (isAchieved ? 1 : 0);
    public virtual bool canUnlockFirst => !isAchieved && AchievingCondition?.Invoke() == true;

    public Achievement RegisterRatioTextFunc(Func<string> func)
    {
        ratioTextFunc = func;
        return this;
    }

    public Achievement RegisterRatioFunc(Func<float> func)
    {
        ratioFunc = func;
        return this;
    }

    public Achievement AddListenerOnAchieved(Action<Achievement> listener)
    {
        OnAchieved += listener;
        return this;
    }

    public bool TryAchieving()
    {
        if (!canUnlockFirst) return false;
        Achieve();
        return true;
    }

    public void Achieve()
    {
        // Set before the event, because the listener SaveAchievement stores the object as it is at
        // that moment.
        isAchieved = true;
        OnAchieved?.Invoke(this);
        var id = GroupName == "" ? Key : $"{GroupName}_{Key}";
        AnalyticsManager.Instance.SendEvent(DefaultEventKeys.UnlockGroupAchievementKey, GroupName, id);
    }
}
