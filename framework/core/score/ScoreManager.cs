/*
 * Holds the scores and tells its observers when they change; the observers are handed no score but
 * read it back from here. Creating the manager sets up the score observer, while the saved scores
 * arrive only with Init. Increases stay in memory until SaveCurrentScore. ResetCurrentScore closes
 * a round: it stores a new best, then clears and saves the current score.
 */
using Nimbra;

namespace Pendrel;

/// <summary>A current and a best score, for games that keep one.</summary>
public sealed class ScoreManager : SingletonMonoBehaviour<ScoreManager>
{
    const string Key = "CurrentScore", BestScoreKey = "BestScore";
    const int MaxScore = 999_999_999;

    public Observer? scoreObserver, bestScoreObserver;

    public int CurrentScore { get; private set; }
    public int CurrentBestScore { get; private set; }

    /// <summary>The last increase.</summary>
    public int AdditionalScore { get; private set; }

    public bool IsBestScore { get; set; }

    public void Init()
    {
        CurrentScore = IOUtility.PlayerPrefs.LoadEncryptedInt(Key, 0);
        CurrentBestScore = IOUtility.PlayerPrefs.LoadEncryptedInt(BestScoreKey, 0);
        AdditionalScore = 0;
        UpdateScore();
        bestScoreObserver?.Notify();
    }

    public void Increase(int value)
    {
        // The score must change before the observers are told, because they read CurrentScore and
        // AdditionalScore during the call.
        Add(value);
        UpdateScore();
    }

    public void Increase(int value, Vector3 worldPos, string message)
    {
        Add(value);
        UpdateScore(worldPos, message);
    }

    /// <summary>A negative value takes the whole score.</summary>
    public void Decrease(int value)
    {
        CurrentScore = value < 0 ? 0 : CurrentScore - value;
        UpdateScore();
    }

    public void UpdateScore() => scoreObserver?.Notify();

    public void UpdateScore(Vector3 worldPos, string message) => scoreObserver?.Notify(worldPos, message);

    public void ResetCurrentScore()
    {
        // Remembering the new best keeps a lower score of the same scene from overwriting it.
        if (CurrentBestScore < CurrentScore)
            IOUtility.PlayerPrefs.SaveEncryptedInt(BestScoreKey, CurrentBestScore = CurrentScore);
        // This has to come after the comparison with the best score, which needs the finished
        // round's value.
        CurrentScore = 0;
        SaveCurrentScore();
    }

    public void SaveCurrentScore() => IOUtility.PlayerPrefs.SaveEncryptedInt(Key, CurrentScore);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
        InitObserver();
    }

    /// <summary>
    /// An observer assigned beforehand is kept; otherwise one is added to a child node of the
    /// shared Observers container.
    /// </summary>
    void InitObserver() =>
        scoreObserver ??= GameStructure.Instance.Observers.Child(nameof(ScoreObserver)).Add(new ScoreObserver());

    /// <summary>
    /// The sum is made in long so that it cannot wrap before it is capped: 999,999,990 plus 50
    /// gives 999,999,999, though AdditionalScore still says 50.
    /// </summary>
    void Add(int value) => (AdditionalScore, CurrentScore) = (value, (int)Math.Min((long)CurrentScore + value, MaxScore));
}
