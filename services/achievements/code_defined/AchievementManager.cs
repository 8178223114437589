/*
 * Builds achievements from code and restores their state from a store picked by key. Make
 * registers SaveAchievement as a listener, so an achievement is stored when it is achieved.
 * CheckAllAchievement is the pass that tests the conditions.
 */
namespace Nimbra.AchievementSystem;

/// <summary>A set of achievements that are defined in code, kept in a key-value store of its own.</summary>
public class AchievementManager
{
    public const string defaultKvsKey = "__Default";

    readonly KeyValueStore store;

    protected AchievementManager(string key)
    {
        store = StoreOf(key);
        store.AutoSave = true;
    }

    public List<Achievement> Achievements { get; } = [];

    /// <summary>
    /// A new manager starts with an empty list, so achievements must be made on the same instance
    /// that is checked.
    /// </summary>
    public static AchievementManager Get(string key = defaultKvsKey) => new(key);

    public static void ResetAllAchievement(string key = defaultKvsKey) => StoreOf(key).RemoveAll();

    /// <summary>It is achieved already if the store says so.</summary>
    public virtual Achievement MakeNewAchievement(string key, string description, Func<bool> condition, string groupName = "") =>
        Make<Achievement>(key, description, condition, groupName);

    public void SaveAchievement(Achievement achievement) => store.Set($"{achievement.GroupName}_{achievement.Key}", achievement);

    /// <summary>
    /// Runs in list order, so an ordered achievement unlocked by the one before it can be achieved
    /// in the same pass.
    /// </summary>
    public void CheckAllAchievement() =>
        store.SetMultiKeysScope(() => Achievements.ForEach(achievement => achievement.TryAchieving()));

    public bool IsAchievedAllExceptFor(Achievement exception) =>
        Achievements.All(other => other == exception || other.IsAchieved);

    public void Reset() => store.RemoveAll();

    protected T Make<T>(string key, string description, Func<bool> condition, string groupName) where T : Achievement, new()
    {
        // Must match the name that SaveAchievement writes: an empty group and the key "win" give
        // "_win". The condition is code and cannot be stored, so it is assigned anew.
        var made = store.Get<T>($"{groupName}_{key}") ?? new();
        (made.Key, made.Description, made.AchievingCondition, made.GroupName) = (key, description, condition, groupName);
        Achievements.Add(made.AddListenerOnAchieved(SaveAchievement));
        return made;
    }

    static KeyValueStore StoreOf(string key) => KeyValueStore.Get("__QuillmarkAchievement." + key);
}
