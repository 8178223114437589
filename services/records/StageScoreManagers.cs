/*
 * Builds a new StageScoreManager on each call, where the name selects the stores and the arguments
 * set the score order and the reporting.
 */
namespace Nimbra;

/// <summary>Score managers for other modes than the default one.</summary>
public static class StageScoreManagers
{
    public static StageScoreManager CreateLowerIsBetter(string name) =>
        new(name, (best, score) => score < best, KeyValueStore.Repo);

    public static StageScoreManager CreateForHardMode() => new("Hard");

    public static StageScoreManager CreateForEasyMode() => new("Easy");

    /// <summary>
    /// Higher scores stay better here, as the one-argument constructor sets that comparer.
    /// </summary>
    public static StageScoreManager CreateForNoCoorperation(string name) =>
        new(name) { CoorperateWithUserDataManager = false, CoorperateWithAnalyticsManager = false };
}
