/*
 * Buys parts of the home with coins and checks the balance, the saved count, the visible parts and
 * the button together. DecideUsing switches building on or off for the day and is called before
 * the button is used. Restarts show what comes from the save alone.
 */
using Nimbra;
using Pizza.Robot.Play;

namespace Pizza.Tests;

public sealed class HomeBuildingTests : GameTest
{
    static HomeBuilder Home => CookingManager.Instance.homeBuilder;
    static int Stored => IOUtility.PlayerPrefs.LoadEncryptedInt("HomeUpgradeCount", 0);
    /// <summary>
    /// Evaluated lazily, so it reports the parts as they stand when an assert reads it.
    /// </summary>
    static IEnumerable<bool> Shown => Home.upgradeStepList.Select(part => part.Node.Active);

    [Fact]
    public void Coins_buy_the_next_parts_in_order_until_a_third_in_one_day_takes_an_ad()
    {
        OpenDay(1);
        MoneyManager.Instance.Earn(80);
        Home.DecideUsing(true);

        // The first part costs 30 of the 80 coins; the remaining 50 are exactly the next price.
        Tap(Home.button);
        Assert.Equal((50L, 1, "$50"), (Ledger.Coins, Stored, Home.button.text.Value));
        Tap(Home.button);

        var button = Home.button;
        Assert.Equal((0L, 2), (Ledger.Coins, Stored));
        Assert.Equal([true, true, false], Shown.Take(3));
        Assert.Equal(("FREE", true, false), (button.text.Value, button.movieIcon.Enabled, button.moneyIcon.Enabled));
        Assert.Equal(
            ["building_home BuildingCount=1", "building_home BuildingCount=2"],
            Journal("events").Where(line => line.StartsWith("building_home")));
    }

    [Fact]
    public void Without_building_seven_parts_stand_and_the_last_part_bought_retires_the_button_for_good()
    {
        OpenDay(1);
        Home.DecideUsing(false);
        Assert.Equal([.. Enumerable.Repeat(true, 7), false, false, false], Shown);
        Assert.False(Finger.CanTap(Home.button));

        // Nine of the ten parts are written as bought before the restart, so a single purchase for
        // 1200 completes the home.
        IOUtility.PlayerPrefs.SaveEncryptedInt("HomeUpgradeCount", 9);
        Restart();
        MoneyManager.Instance.Earn(1200);
        Home.DecideUsing(true);
        Tap(Home.button);
        Assert.Equal((0L, 10), (Ledger.Coins, Stored));
        Assert.All(Shown, Assert.True);
        Assert.False(Finger.CanTap(Home.button));

        Restart();
        Assert.False(Finger.CanTap(Home.button));
    }
}
