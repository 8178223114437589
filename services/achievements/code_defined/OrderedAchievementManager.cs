namespace Nimbra.AchievementSystem;

/// <summary>Achievements that open one after another, in the order in which they are made.</summary>
public sealed class OrderedAchievementManager(string storeKey = AchievementManager.defaultKvsKey) : AchievementManager(storeKey)
{
    public override OrderedAchievement MakeNewAchievement(
        string key, string description, Func<bool> condition, string groupName = "")
    {
        var last = Achievements.LastOrDefault();
        var made = Make<OrderedAchievement>(key, description, condition, "Ordered" + groupName);
        made.RegisterToLast(last);
        return made;
    }
}
