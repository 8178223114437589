/*
 * Tracks plays, clears and scores by stage number. StartStage counts a play and raises a flag;
 * Success or Fail closes the play through EndPlay, which counts it only if the flag is down. These
 * methods read the stage's ScoreSet, change it and write it back through SavePlay, while the last
 * and highest stage numbers go to a separate metadata store. Events and lifetime counts go out
 * through AnalyticsManager and UserDataManager, and each of the two can be switched off.
 */
namespace Nimbra;

/// <summary>
/// Keeps a <see cref="ScoreSet"/> per stage, a hundred stages to a file, and reports starts and ends to analytics.
/// </summary>
/// <param name="isBetterScore">Given the best so far and a new score.</param>
public class StageScoreManager(string name, Func<long, long, bool> isBetterScore, IKeyValueStoreRepository kvsRepository)
{
    public const string DefaultKey = "Normal";
    public const string LastPlayStageIDKey = "LastPlayStageID";
    public const string LastClearStageIDKey = "LastClearStageID";
    public const string MaxClearStageIDKey = "MaxClearStageID";
    public const string DataSuffix = ".Data";

    /// <summary>
    /// StagesPerStore is part of the store names that ToKVSKey builds. With another value, saved
    /// stages would be looked up in other stores and not be found.
    /// </summary>
    const int StagesPerStore = 100, ReportedPlayCount = 10;

    static readonly PerRun<StageScoreManager> DefaultInstance = new(() => new(DefaultKey));

    readonly KeyValueStore metaDataStore = kvsRepository.Get(name + ".MetaData");
    readonly Dictionary<string, KeyValueStore> scoreStores = [];

    public StageScoreManager(string name) : this(name, (best, score) => score > best, KeyValueStore.Repo) { }

    public static StageScoreManager Default => DefaultInstance.Value;

    public string Name => name;
    public bool CoorperateWithUserDataManager { get; set; } = true;
    public bool CoorperateWithAnalyticsManager { get; set; } = true;

    public int LastPlayStageID
    {
        get => metaDataStore.GetInt(LastPlayStageIDKey, 0);
        set => metaDataStore.Set(LastPlayStageIDKey, value);
    }

    public int LastClearStageID
    {
        get => metaDataStore.GetInt(LastClearStageIDKey, 0);
        set => metaDataStore.Set(LastClearStageIDKey, value);
    }

    public int MaxClearStageID
    {
        get => metaDataStore.GetInt(MaxClearStageIDKey, 0);
        set => metaDataStore.Set(MaxClearStageIDKey, value);
    }

    /// <summary>
    /// Asks the comparer whether 0 beats a best of 1. With score &gt; best that is 0 &gt; 1, false;
    /// with score &lt; best it is 0 &lt; 1, true.
    /// </summary>
    bool IsLowerBetter => isBetterScore(1, 0);
    /// <summary>
    /// Null when switched off, so a call through ?. is skipped and its arguments are not evaluated.
    /// </summary>
    AnalyticsManager? Analytics => CoorperateWithAnalyticsManager ? AnalyticsManager.Instance : null;
    UserDataManager? UserData => CoorperateWithUserDataManager ? UserDataManager.Instance : null;

    public void StartStage(int stageId)
    {
        var set = GetScoreSet(stageId) ?? new();
        set.playCount++;
        // Saved with the record, so that EndPlay knows this play is already counted.
        set.isStartStageCalled = true;
        SavePlay(stageId, set);

        if (set.playCount == 1) Analytics?.SendEvent(DefaultEventKeys.FirstStartStageKey, GetStageName(stageId));
        Analytics?.SendEvent(DefaultEventKeys.StartStageKey, GetStageName(stageId));
    }

    /// <returns>Whether the score became the best of a record that was already there.</returns>
    public bool Success(int stageId, long score, int continueCount)
    {
        var known = GetScoreSet(stageId);
        // The 0 of a stage that was never cleared is no score, and no lower one would ever beat it.
        var isNewBest = known is not null && (isBetterScore(known.bestScore, score) || known.clearCount == 0 && IsLowerBetter);
        // StartStage saves a record too, so known is null only when the stage was never started or
        // ended.
        var set = known ?? new();
        // A stage without a record takes this score as its best but still returns false. After
        // StartStage there is a record with a best of 0: a first score of 50 then beats it if
        // higher is better, and counts as best through the clearCount test if lower is.
        if (isNewBest || known is null) set.bestScore = score;
        set.clearCount++;
        (set.lastScore, set.lastContinueCount) = (score, continueCount);
        set.totalScore += score;
        set.totalContinueCount += continueCount;
        LastClearStageID = stageId;
        // Reads as 0 when unset, so only stage numbers above 0 can raise it.
        if (MaxClearStageID < stageId) MaxClearStageID = stageId;

        // Saves the set, so the changes to it must come before this call. It may also raise
        // playCount, which the first-clear event below needs.
        var totalPlays = EndPlay(stageId, set);
        // The count must not be negative, or IncrementContinueCount throws.
        UserData?.IncrementContinueCount(continueCount);

        var stage = GetStageName(stageId);
        // The difference is the number of plays before this one: a first clear on the fourth play
        // sends 4 - 1 = 3.
        if (set.clearCount == 1) Analytics?.SendEvent(DefaultEventKeys.FirstClearStageKey, stage, set.playCount - set.clearCount);
        Analytics?.SendEvent(DefaultEventKeys.EndStageKey, stage, true);
        Analytics?.SendEvent(DefaultEventKeys.PostStageScoreKey, stage, score, continueCount);
        ReportPlayCount(totalPlays);
        return isNewBest;
    }

    public void Fail(int stageId)
    {
        var totalPlays = EndPlay(stageId, GetScoreSet(stageId) ?? new());
        Analytics?.SendEvent(DefaultEventKeys.EndStageKey, GetStageName(stageId), false);
        ReportPlayCount(totalPlays);
    }

    /// <summary>None for a stage that was never played.</summary>
    public ScoreSet? GetScoreSet(int stageId) => GetStore(stageId).Get<ScoreSet>($"{stageId}");

    public bool HasScoreSet(int stageId) => GetStore(stageId).HasKey($"{stageId}");

    public long GetBestScore(int stageId, long defaultValue) => GetScoreSet(stageId)?.bestScore ?? defaultValue;

    /// <summary>Keeps a record of the caller's with the stage. It reaches the disk with the store's next save.</summary>
    public void SaveStageData<T>(int stageId, T record) => GetStore(stageId).Set(stageId + DataSuffix, record);

    public T? LoadStageData<T>(int stageId) => GetStore(stageId).Get<T>(stageId + DataSuffix);

    public void DeleteStageData(int stageId) => GetStore(stageId).Remove(stageId + DataSuffix);

    /// <summary>
    /// Stage 42 of "Normal" becomes "Normal:000042".
    /// </summary>
    public string GetStageName(int stageId) => $"{name}:{stageId:000000}";

    /// <summary>
    /// Integer division rounds down to the hundred: stage 257 gives 257 / 100 * 100 = 200, so
    /// "Normal.Til200" holds stages 200 to 299. An override regroups the stages, and must give the
    /// same key for a stage each time.
    /// </summary>
    public virtual string ToKVSKey(int stageId) => $"{name}.Til{stageId / StagesPerStore * StagesPerStore}";

    /// <summary>
    /// Opens a store on first use and keeps it by bucket. The name is put in front again, so stage
    /// 257 lies in "Normal.Normal.Til200".
    /// </summary>
    KeyValueStore GetStore(int stageId)
    {
        var bucket = ToKVSKey(stageId);
        return scoreStores.TryGetValue(bucket, out var store)
            ? store
            : scoreStores[bucket] = kvsRepository.Get($"{name}.{bucket}");
    }

    /// <summary>
    /// The record's key is the bare stage number, which keeps it apart from the caller's data under
    /// DataSuffix in the same store.
    /// </summary>
    void SavePlay(int stageId, ScoreSet set)
    {
        var store = GetStore(stageId);
        store.SetMultiKeysScope(() => store.Set($"{stageId}", set));
        metaDataStore.SetMultiKeysScope(() => LastPlayStageID = stageId);
    }

    /// <summary>
    /// Returns the lifetime plays, or 0 without user data, which never equals ReportedPlayCount.
    /// </summary>
    int EndPlay(int stageId, ScoreSet set)
    {
        // Counts a play that ends without a StartStage. Lowering the flag afterwards makes a
        // second end count as another play.
        if (!set.isStartStageCalled) set.playCount++;
        set.isStartStageCalled = false;
        SavePlay(stageId, set);
        return UserData?.IncrementGamePlayCount(1) ?? 0;
    }

    void ReportPlayCount(int totalPlays)
    {
        // Equality, so that plays after the tenth do not send the event again.
        if (totalPlays == ReportedPlayCount) Analytics?.SendEvent(DefaultEventKeys.Play10TimesKey);
    }
}
