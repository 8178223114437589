/*
 * Keeps the player's counters in one UserData object, which is loaded and saved whole under one
 * key. Init must come before other use, since it replaces the data with the saved record. Methods
 * that count plays, scores or figures change the data, save it, send their events if they have
 * some, and check achievements last, so those checks see the new figures. Coins are to be earned
 * and spent through this class, because a coin's own methods do not save.
 */
namespace Nimbra;

public enum BestIs { Highest, Least }

/// <summary>The player's lifetime record: plays, login days, scores and coins. Every change is saved.</summary>
public sealed partial class UserDataManager : SettingsObject<UserDataManager>, IInitializable
{
    public const string UserDataKey = "UserData";

    /// <summary>The upper bounds of the groups in which scores are reported.</summary>
    public List<int> scoreGroups = [10, 20, 30, 40, 50];

    UserData data = new();
    /// <summary>
    /// Not part of UserData, so it starts at 0 in a new manager and ResetData leaves it alone.
    /// </summary>
    int currentGames;

    public List<string> ExtensionValueKeys => data.ExtensionValueKeys;
    /// <summary>
    /// Built anew on each read, in the order of ExtensionValueKeys, so an index fits both.
    /// </summary>
    public int[] BestExtensionValue => [.. data.ExtensionValues.Select(value => value.Best)];
    public int[] TotalExtensionValue => [.. data.ExtensionValues.Select(value => value.Total)];
    public IReadOnlyDictionary<string, ExtensionValue> AllExtensionValues => data.KeyToValue;

    public void Init()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        LoadData();
        // Gives GetGroupName rising bounds without repeats: [30, 10, 10] becomes [10, 30].
        scoreGroups = [.. scoreGroups.Distinct().Order()];
        // MinValue stands for a date never set, so only the first run stamps and saves it.
        if (data.FirstLoginDate != DateTime.MinValue) return;
        data.FirstLoginDate = Clock.Now;
        SaveData();
    }

    /// <returns>Whether a new calendar day was counted.</returns>
    public bool Login()
    {
        var now = Clock.Now;
        // Compares calendar days, not hours: 23:50 to 00:10 is one day. A date never set lies so
        // far back that the first login counts as a new day.
        var days = (now.Date - data.LastLoginDate.Date).Days;
        if (days >= 1)
        {
            data.TotalLoginDays++;
            // Only the very next day extends the streak. After a gap of 3 days it restarts at 1,
            // which is today.
            data.ContinuousLoginDays = days == 1 ? data.ContinuousLoginDays + 1 : 1;
        }
        data.LastLoginDate = now;
        SaveData();
        AchievementManager.Instance.CheckLoginAchievements();
        return days >= 1;
    }

    /// <returns>All plays so far.</returns>
    public int IncrementGamePlayCount(int delta)
    {
        // A delta of 0 changes and saves nothing, and a negative one throws.
        if (!IsGain(delta)) return data.TotalGames;
        CountGames(delta);
        SaveData();
        AchievementManager.Instance.CheckGameAchievements();
        return data.TotalGames;
    }

    public void IncrementContinueCount(int delta)
    {
        if (!IsGain(delta)) return;
        data.TotalContinues += delta;
        SaveData();
        AchievementManager.Instance.CheckGameAchievements();
    }

    /// <summary>Counts a play with its score, and tells whether that is the best so far.</summary>
    public bool RegisterScore(int score, int continueCount)
    {
        // Compared before BestScore changes. BestScore starts at 0, so a first score of 0 or less
        // is not a best. Negative continues count as 0.
        var (isBest, continues) = (score > data.BestScore, Math.Max(continueCount, 0));
        CountGames(1);
        if (isBest) data.BestScore = score;
        data.TotalScore += score;
        data.TotalContinues += continues;
        SaveData();
        AnalyticsManager.Instance.SendEvent(DefaultEventKeys.PostScoreKey, score, scoreGroups.GetGroupName(score), continues);
        if (isBest) AnalyticsManager.Instance.SendEvent(DefaultEventKeys.PostBestScoreKey, score);
        AchievementManager.Instance.CheckGameAchievements();
        return isBest;
    }

    /// <summary>Adds to an extension value, and tells whether this is its best so far.</summary>
    public bool RegisterParameter(string key, int param, BestIs bestIs)
    {
        var value = data.KeyToValue.GetValueOrDefault(key);
        // A key seen for the first time is a best whatever its value, even below 0. Later, with
        // BestIs.Least and a best of 40, 35 is a best and 40 is not.
        var isBest = value is null || (bestIs == BestIs.Highest ? param > value.Best : param < value.Best);
        // The new object goes into the data first; the lines below change that same object, so the
        // save includes them.
        if (value is null) data.Add(key, value = new());
        if (isBest) value.Best = param;
        value.Total += param;
        SaveData();
        AnalyticsManager.Instance.SendEvent(DefaultEventKeys.CreateExtKey(key), param);
        if (isBest) AnalyticsManager.Instance.SendEvent(DefaultEventKeys.CreateExtBestKey(key), param);
        AchievementManager.Instance.CheckGameAchievements();
        return isBest;
    }

    public int GetTotalGames() => data.TotalGames;

    /// <summary>The plays since the game was started.</summary>
    public int GetCurrentGames() => currentGames;

    public int GetTotalLoginDays() => data.TotalLoginDays;

    public int GetContinuousLoginDays() => data.ContinuousLoginDays;

    public int GetBestScore() => data.BestScore;

    public int GetTotalScore() => data.TotalScore;

    public int GetTotalContinues() => data.TotalContinues;

    public TimeSpan GetTimeSpanFromInstall() => Clock.Now - data.FirstLoginDate;

    /// <summary>
    /// An unknown key reads as 0 and is not added.
    /// </summary>
    public int GetTotalValue(string key) => data.KeyToValue.GetValueOrDefault(key)?.Total ?? 0;

    public int GetBestValue(string key) => data.KeyToValue.GetValueOrDefault(key)?.Best ?? 0;

    /// <summary>The coin of that name; an empty one is added when there is none.</summary>
    public VirtualCoin GetVirtualCoin(string key)
    {
        foreach (var coin in data.VirtualCoins)
            if (coin.Key == key) return coin;
        // The new coin is only in memory until the next save.
        data.VirtualCoins.Add(new() { Key = key });
        return data.VirtualCoins[^1];
    }

    public void EarnVirtualCoin(VirtualCoin coin, int value)
    {
        coin.EarnVirtualCoin(value);
        SaveData();
    }

    public bool SpendVirtualCoin(VirtualCoin coin, int value)
    {
        // Saves only when the coin accepted the spend.
        if (!coin.SpendVirtualCoin(value)) return false;
        SaveData();
        return true;
    }

    /// <summary>
    /// Replaces the whole record. A VirtualCoin taken earlier no longer belongs to it, and later
    /// saves leave that coin out. ResetData has the same effect.
    /// </summary>
    public void LoadData() => data = IOUtility.PlayerPrefs.LoadEncryptedObject<UserData>(UserDataKey) ?? new();

    public void SaveData() => IOUtility.PlayerPrefs.SaveEncryptedObject(UserDataKey, data);

    public void ResetData()
    {
        IOUtility.PlayerPrefs.DeleteEncryptedKey(UserDataKey);
        data = new();
    }

    /// <summary>
    /// Has three outcomes: a negative delta throws, 0 gives false and a positive one true, so
    /// callers can stop early at 0.
    /// </summary>
    static bool IsGain(int delta) => delta < 0 ? throw new ArgumentException("Must greater than 0") : delta > 0;

    void CountGames(int count)
    {
        currentGames += count;
        data.TotalGames += count;
    }
}
