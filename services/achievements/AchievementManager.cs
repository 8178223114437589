/*
 * Compares the player's figures with the listed achievements, unlocks those that are met and
 * stores their keys encrypted in the preferences. The checks collect locked entries that are now
 * completed and pass them to UnlockAchievement, which marks, announces and saves them; purchases
 * take their own path through the private Unlock. The saved keys decide what is unlocked, and
 * Adopt copies that onto the entries' flags whenever a record is loaded or reset. Init has to load
 * before anything is checked.
 */
using static Nimbra.Achievement.AchievementType;

namespace Nimbra;

/// <summary>Unlocks the listed achievements as the player's record meets them, and keeps them unlocked for good.</summary>
public sealed class AchievementManager : SettingsObject<AchievementManager>, IInitializable
{
    public delegate void AchievementEventHandler(List<Achievement> unlocked);

    public const string AchievementDataKey = "AchievementDataKey";

    public List<AchievementBase> achievements = [];

    /// <summary>
    /// Empty until LoadData has run, so before that IsUnlocked finds no saved key.
    /// </summary>
    AchievementData data = new();

    /// <summary>Raised by every check, also by one that unlocks nothing.</summary>
    public event AchievementEventHandler? OnAchievementUnlocked;

    static UserDataManager User => UserDataManager.Instance;

    public void Init()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        // Must precede the check, which ends in a save: with the record not yet loaded, that save
        // would replace the stored keys by the new ones alone.
        LoadData();
        CheckAllAchievements();
    }

    public void CheckAllAchievements()
    {
        CheckLoginAchievements();
        CheckGameAchievements();
    }

    public void CheckLoginAchievements() => UnlockAchievement([
        .. FindCompletedAchievements(TotalLoginDays, User.GetTotalLoginDays()),
        .. FindCompletedAchievements(ContinuousLoginDays, User.GetContinuousLoginDays()),
    ]);

    /// <summary>
    /// A type is unlocked by the checks only if it is queried here or in CheckLoginAchievements, so
    /// a new one needs its line in either.
    /// </summary>
    public void CheckGameAchievements() => UnlockAchievement([
        .. FindCompletedAchievements(TotalGames, User.GetTotalGames()),
        .. FindCompletedAchievements(BestScore, User.GetBestScore()),
        .. FindCompletedAchievements(TotalScore, User.GetTotalScore()),
        .. FindCompletedAchievements(TotalContinueTimes, User.GetTotalContinues()),
        .. User.AllExtensionValues.SelectMany(
            figure => FindCompletedAchievements(TotalExtensionParam, figure.Value.Total, figure.Key)
            .Concat(FindCompletedAchievements(BestExtensionParam, figure.Value.Best, figure.Key))),
    ]);

    /// <summary>Those that are still locked.</summary>
    public List<Achievement> FindCompletedAchievements(Achievement.AchievementType type, int value, string key = "") =>
        [.. achievements.OfType<Achievement>()
            .Where(entry => !entry.IsUnlocked && entry.Type == type && entry.IsCompleted(value, key))];

    /// <summary>
    /// Expects entries that are still locked, as FindCompletedAchievements returns them, for it
    /// adds their keys without looking for them first. Handlers run when the whole batch is
    /// unlocked but not yet saved.
    /// </summary>
    public void UnlockAchievement(List<Achievement> completed)
    {
        foreach (var achievement in completed) Unlock(achievement);
        Log.Guard(() => OnAchievementUnlocked?.Invoke(completed));
        SaveData();
    }

    public bool TryPurchaseAchievement(string itemName) =>
        TryPurchaseAchievement(achievements.OfType<PayCoinAchievement>().FirstOrDefault(item => item.ItemName == itemName));

    public bool TryPurchaseAchievement(PayCoinAchievement? item)
    {
        // The order matters: an unknown item costs nothing, and a payment that is refused unlocks
        // nothing.
        if (item is null || !User.SpendVirtualCoin(item.TargetCoin, item.Value)) return false;
        Unlock(item);
        SaveData();
        return true;
    }

    /// <summary>
    /// No achievement at all counts as unlocked. The answer comes from the saved keys, not from the
    /// entry's flag.
    /// </summary>
    public bool IsUnlocked(AchievementBase? achievement) =>
        achievement is null || data.UnlockedAchievementKeys.Contains(achievement.GetKey(refresh: false));

    public void LoadData() => Adopt(IOUtility.PlayerPrefs.LoadEncryptedObject<AchievementData>(AchievementDataKey) ?? new());

    public void SaveData() => IOUtility.PlayerPrefs.SaveEncryptedObject(AchievementDataKey, data);

    public void ResetData()
    {
        IOUtility.PlayerPrefs.DeleteEncryptedKey(AchievementDataKey);
        Adopt(new());
    }

    /// <summary>
    /// Sets every flag one way or the other, because the entries outlive the record: after a reset,
    /// those unlocked earlier must be locked again. OfType also passes over null entries in the
    /// list. Entries that share a key share their unlocked state too.
    /// </summary>
    void Adopt(AchievementData record)
    {
        data = record;
        var keys = new HashSet<string>();
        foreach (var achievement in achievements.OfType<AchievementBase>())
        {
            var key = achievement.GetKey(refresh: false);
            if (!keys.Add(key)) Log.Error($"Two achievements have the key {key}.");
            if (IsUnlocked(achievement)) achievement.Unlock();
            else achievement.Lock();
        }
    }

    void Unlock(AchievementBase achievement)
    {
        // The preset is read first, since GetKey fills an empty key. An entry without a preset
        // thus goes back to an empty key and builds it anew when next asked.
        var (presetKey, savedKey) = (achievement.key, achievement.GetKey(refresh: false));
        data.UnlockedAchievementKeys.Add(savedKey);
        achievement.Unlock();
        AnalyticsManager.Instance.SendEvent(DefaultEventKeys.UnlockAchievementKey, achievement.GetKey(refresh: true));
        // Analytics gets the built key; the save knows the achievement by the preset one, which must therefore stay.
        achievement.key = presetKey;
    }

    /// <summary>The keys of all that was ever unlocked, listed or not.</summary>
    public sealed class AchievementData
    {
        public List<string> UnlockedAchievementKeys = [];
    }
}
