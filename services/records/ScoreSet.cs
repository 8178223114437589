/*
 * Plain counters that StageScoreManager changes and writes back whole.
 */
namespace Nimbra;

/// <summary>The saved record of one stage.</summary>
public sealed class ScoreSet
{
    public int playCount;
    public int clearCount;
    public long lastScore;
    public int lastContinueCount;
    public long totalScore;
    public int totalContinueCount;
    public long bestScore;
    public bool isStartStageCalled;

    /// <summary>
    /// Before the first clear this is 0 / 0.0, which gives NaN and does not throw.
    /// </summary>
    public double AverageScore => totalScore / (double)clearCount;
}
