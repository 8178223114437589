/*
 * Checks how achievements unlock, get reported and stay saved, from login days and scores to
 * purchases, ordered steps and locked skins. StartWith starts the game with a given list of
 * achievements; calling it again within a test acts as a restart that keeps the player's record.
 * Unlocks reads the reports from the log, which spans those restarts, so an achievement reported
 * twice would show.
 */
using Nimbra;
using Nimbra.AchievementSystem;
using static Nimbra.Achievement.AchievementType;
using Achievement = Nimbra.Achievement;
using AchievementManager = Nimbra.AchievementManager;

namespace Pizza.Tests.Services;

public class AchievementTests : ServicesTest
{
    static AchievementManager Manager => AchievementManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static Nimbra.SkinManager Wardrobe => Nimbra.SkinManager.Instance;

    [Fact]
    public void A_login_target_unlocks_on_its_day_and_is_reported_once()
    {
        var unlocked = new List<bool>();
        // Each round is one login on a new day, so the target of 3 is met in the third round and
        // must still hold in the fourth.
        for (var day = 1; day <= 4; day++)
        {
            StartWith(new Achievement { type = TotalLoginDays, value = 3, key = "Regular" });
            unlocked.Add(Manager.achievements[0].IsUnlocked && Manager.IsUnlocked(Manager.achievements[0]));
            Host.Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal([false, false, true, true], unlocked);
        Assert.EndsWith("=TotalLoginDays_GTE_3", Assert.Single(Unlocks()));
    }

    [Fact]
    public void Changes_of_the_record_unlock_their_own_targets_and_unlisted_keys_stay_saved()
    {
        StartWith(
            new Achievement { type = BestScore, value = 50 },
            new Achievement { type = TotalExtensionParam, paramName = "stars", value = 5 },
            new Achievement { type = TotalExtensionParam, paramName = "tips", value = 5 },
            new Achievement { type = TotalContinueTimes, value = 1 });
        var batches = new List<string>();
        Manager.OnAchievementUnlocked += batch => batches.Add(string.Concat(batch.Select(entry => entry.GetKey(false))));
        User.RegisterParameter("stars", 3, BestIs.Highest);
        User.RegisterParameter("stars", 3, BestIs.Highest);
        User.RegisterScore(50, 0);
        User.IncrementContinueCount(1);
        // Each change raises one batch with just what it unlocked. The first 3 stars are short of
        // 5 and give an empty batch; the second 3 make the total 6. Nothing registers tips, so
        // that target does not appear.
        Assert.Equal(["", "TotalExtensionParam_stars_GTE_5", "BestScore_GTE_50", "TotalContinueTimes_GTE_1"], batches);

        StartWith();
        // The list is empty after this start and the object is new, so the answer comes from the
        // saved record.
        Assert.True(Manager.IsUnlocked(new Achievement { type = BestScore, value = 50 }));
    }

    [Fact]
    public void An_item_is_unlocked_only_by_paying_its_price()
    {
        StartWith(Hat());
        // 9 coins are too few for the price of 10. With 3 more there are 12, and buying leaves 2.
        User.EarnVirtualCoin(User.GetVirtualCoin("gold"), 9);
        Assert.False(Manager.TryPurchaseAchievement("hat"));
        User.EarnVirtualCoin(User.GetVirtualCoin("gold"), 3);
        Assert.True(Manager.TryPurchaseAchievement("hat"));

        StartWith(Hat());
        // The ratio shows the coins left after paying, while the item stays unlocked.
        Assert.Equal((true, "2/10"), (Manager.achievements[0].IsUnlocked, Manager.achievements[0].GetRatioText()));

        static AchievementBase Hat() =>
            Json.Read<AchievementBase>("""{"kind":"PayCoin","itemName":"hat","paramName":"gold","value":10}""");
    }

    [Fact]
    public void Ordered_achievements_open_in_turn_also_across_a_restart()
    {
        // A step opens if its condition holds and the steps before it are open. At first step0
        // blocks the others; then step0 opens and step1 blocks step2; at last step0 is remembered
        // although its condition fails, and the other two follow in one check.
        Assert.Equal([false, false, false], Check(false, true, true));
        Assert.Equal([true, false, false], Check(true, false, true));
        Assert.Equal([true, true, true], Check(false, true, true));
        Assert.Equal(3, Unlocks().Count);

        List<bool> Check(params bool[] conditions)
        {
            Start();
            var manager = new OrderedAchievementManager();
            // The keys are the same in each call, which is how a new manager finds the steps that
            // were achieved earlier.
            foreach (var (index, holds) in conditions.Index()) manager.MakeNewAchievement($"step{index}", "", () => holds);
            manager.CheckAllAchievement();
            return manager.Achievements.ConvertAll(achievement => achievement.IsAchieved);
        }
    }

    [Fact]
    public void The_selector_explains_a_locked_skin_and_keeps_the_choice_of_an_unlocked_one()
    {
        var (item, dialog) = OpenSelector();
        Tap(item);
        Assert.Equal((true, "Play 2 times", "0/2"), (dialog.Node.Active, dialog.description.Value, dialog.gauge.label!.Value));

        dialog.Hide();
        User.IncrementGamePlayCount(2);
        // The unlocked skin counts as new until it is tapped.
        Assert.True(Wardrobe.ContainsNew());
        Tap(item);
        Assert.Equal((false, true, false), (dialog.Node.Active, item.selectedMark.Active, Wardrobe.ContainsNew()));

        (item, dialog) = OpenSelector();
        Assert.Equal("Hat/Crown", Wardrobe.GetSelectedSkin("Hat")!.FullName);
        // A drag that stays in place is a long press. 54 frames are 0.9 seconds at 60 a second and
        // too short; 62 are just over one second and open the dialog even for an unlocked skin.
        Host.Drag(item.Node.Position.XY, item.Node.Position.XY, frames: 54);
        Assert.False(dialog.Node.Active);
        Host.Drag(item.Node.Position.XY, item.Node.Position.XY, frames: 62);
        Assert.True(dialog.Node.Active);
    }

    (SkinItem, SkinSelectorDialog) OpenSelector()
    {
        // The list and the skin get separate but equal achievements, so they are matched by
        // content and not by reference.
        StartWith(TwoPlays());
        List<Skin> hats =
        [
            new() { Obj = new("Cap", _ => { }) },
            new() { Obj = new("Crown", _ => { }), Achievement = TwoPlays() },
        ];
        Wardrobe.SetSkinGroups([new() { Part = "Hat", Skins = hats }]);
        Wardrobe.ShowSelector();
        Host.Run(0.5f);
        // Item 1 is the Crown, the hat with a condition; the Cap has none.
        return (Scene.FindAll<SkinItem>()[1], SkinSelector.Instance.layout!.Dialog);

        static Achievement TwoPlays() => new() { type = TotalGames, value = 2 };
    }

    void StartWith(params List<AchievementBase> achievements) =>
        Start(arrange: () => AchievementManager.Load().achievements = achievements);

    List<string> Unlocks() => Logged(LogLevel.Info).FindAll(line => line.StartsWith("AnalyticsEvent:unlock_achievement"));
}
