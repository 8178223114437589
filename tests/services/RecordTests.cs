/*
 * Checks the records kept about a player: stage scores, games played, login days, coins and best
 * values. Each test acts on the managers, then calls Start to reload them from the same data
 * folder and compares what survived. Managers and coins are fetched again after a restart, since
 * the old objects belong to the run that ended.
 */
using Nimbra;

namespace Pizza.Tests.Services;

public class RecordTests : ServicesTest
{
    /// <summary>
    /// The game has already started once when a test body begins, so the first Start in a test is a
    /// restart.
    /// </summary>
    public RecordTests() => Start();

    static UserDataManager User => UserDataManager.Instance;

    [Fact]
    public void Plays_and_clears_are_counted_reported_and_kept()
    {
        var scores = StageScoreManager.Default;
        // Three starts before the first clear leave two attempts without one, hence
        // failure_count=2. The second Success only equals the best of 40, so it returns false.
        for (var i = 0; i < 3; i++) scores.StartStage(5);
        Assert.Equal([true, false, false], [scores.Success(5, 40, 2), scores.Success(5, 40, 0), scores.Success(100, 7, 0)]);
        scores.Fail(5);
        Assert.Equal(
            [
                "stage_first_end level_name=Normal:000005 failure_count=2",
                "stage_end level_name=Normal:000005 success=1",
                "post_score level_name=Normal:000005 score=40 continue_count=2",
            ],
            Journal("events").SkipWhile(line => !line.StartsWith("stage_first_end")).Take(3));

        Start();
        scores = StageScoreManager.Default;
        // playCount is 5 because the second Success and the Fail had no StartStage before them and
        // count as plays themselves: 3 + 1 + 1. Two clears of 40 give totalScore 80.
        Assert.Equal(
            """{"playCount":5,"clearCount":2,"lastScore":40,"lastContinueCount":0,"totalScore":80,"totalContinueCount":2,"bestScore":40,"isStartStageCalled":false}""",
            Json.Write(scores.GetScoreSet(5)));
        Assert.Equal((5, 100, 100), (scores.LastPlayStageID, scores.LastClearStageID, scores.MaxClearStageID));
        // The 4 total games match the three Success calls and the one Fail, not the plays of a
        // stage.
        Assert.Equal((4, 0, 2), (User.GetTotalGames(), User.GetCurrentGames(), User.GetTotalContinues()));
        Assert.True(File.Exists(Path.Combine(DataFolder, "ObjectStorage", "Normal.Normal.Til100")));
    }

    [Fact]
    public void Where_lower_is_better_the_first_clear_sets_the_best()
    {
        var times = StageScoreManagers.CreateLowerIsBetter("Race");
        times.StartStage(1);
        // With no earlier clear, 50 must win outright; compared with a default best of 0, no time
        // could ever be lower.
        Assert.Equal([true, false, true], [times.Success(1, 50, 0), times.Success(1, 60, 0), times.Success(1, 45, 0)]);
        Assert.Equal(45, times.GetBestScore(1, -1));
    }

    [Fact]
    public void Logins_count_calendar_days()
    {
        // The constructor has already logged in on day one, so the first row must add nothing. A
        // gap of two days sends the run back to 1 while the total goes on to 4, and a clock set
        // back by three days changes neither.
        foreach (var (daysLater, total, inARow) in ((int, int, int)[])[(0, 1, 1), (1, 2, 2), (1, 3, 3), (2, 4, 1), (-3, 4, 1)])
        {
            Host.Clock.Advance(TimeSpan.FromDays(daysLater));
            Start();
            Assert.Equal((total, inARow), (User.GetTotalLoginDays(), User.GetContinuousLoginDays()));
        }
    }

    [Fact]
    public void Dates_that_cannot_be_read_start_afresh_and_cost_nothing_else()
    {
        // Both dates are unreadable, so the login run and the install time begin again, while
        // TotalGames keeps its 8.
        IOUtility.PlayerPrefs.SaveEncryptedObject(
            UserDataManager.UserDataKey,
                new UserDataManager.UserData { TotalGames = 8, firstLongDateString = "?", lastLongDateString = "31.31." });
        Start();
        Assert.Equal((8, 1), (User.GetTotalGames(), User.GetContinuousLoginDays()));
        Assert.InRange(User.GetTimeSpanFromInstall().TotalSeconds, 0, 1);
    }

    [Fact]
    public void Coins_cannot_be_overspent_and_survive_a_restart_with_the_extension_values()
    {
        var (coin, changes) = (User.GetVirtualCoin("gold"), 0);
        coin.OnChanged += () => changes++;
        User.EarnVirtualCoin(coin, 5);
        // A negative amount is ignored: it reaches neither the journal, nor the accumulation, nor
        // OnChanged.
        User.EarnVirtualCoin(coin, -5);
        // With 5 coins, spending 6 is refused, spending 0 is refused, and spending 3 leaves 2.
        // Only the earning and this last spend raise OnChanged, so changes ends at 2.
        Assert.Equal([false, false, true],
            [User.SpendVirtualCoin(coin, 6), User.SpendVirtualCoin(coin, 0), User.SpendVirtualCoin(coin, 3)]);
        Assert.Equal(["virtualcoin_get virtualcoin_id=gold quantity=5", "virtualcoin_consume virtualcoin_id=gold quantity=-3"],
            Journal("custom"));
        // With BestIs.Least the 4 stays best and the 6 returns false, but both go into the total
        // of 10.
        Assert.Equal([true, false],
            [User.RegisterParameter("Laps", 4, BestIs.Least), User.RegisterParameter("Laps", 6, BestIs.Least)]);

        Start();
        coin = User.GetVirtualCoin("gold");
        Assert.Equal((2, 5, 2), (coin.Current, coin.Accumulation, changes));
        Assert.Equal((4, 10), (User.GetBestValue("Laps"), User.GetTotalValue("Laps")));
    }
}
