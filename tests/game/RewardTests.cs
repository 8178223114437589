/*
 * Tests what the player can win or buy, and the ways out of each offer: ads, the skin seller, the
 * chest room and the shop at the end of the day. Some tests let a robot player play the day; the
 * shop tests skip the orders by calling DateClear after earning coins, and then press the real
 * buttons. OpenResults stops at the results panel, and OpenShop goes on from there into the shop.
 */
using Nimbra;
using Pizza.Robot.Play;

namespace Pizza.Tests;

public sealed class RewardTests : GameTest
{
    /// <summary>
    /// Holds a panel once the day has ended; before that there may be nothing to find.
    /// </summary>
    static DateClearPanel DayEnd => Scene.Find<DateClearPanel>()!;
    static List<ToppingShopItem> Offers => DayEnd.shop.Node.FindAllInChildren<ToppingShopItem>();

    [Theory]
    [InlineData(1, 4, 1)] // the chest customer, whose first chest is free
    [InlineData(3, 3, 0)] // the skin seller
    [InlineData(9, 4, 0)] // a late VIP
    public void An_ad_that_is_closed_early_gives_nothing_and_leaves_a_way_on(int day, int orders, int toppingsWon)
    {
        if (day == 9) SavedGame.OwnEveryTopping();
        OpenDay(day);
        var owned = Owned.Count;
        var player = new Player(Host, new() { Ads = AdHabit.CloseEarly, Spends = false });
        player.PlayDays(1);
        // On day 1 the free chest needs no ad, so one topping is won even though the ads are
        // closed early. The other rows gain none.
        Assert.Equal((owned + toppingsWon, orders), (Owned.Count, player.Stars.Count));
        Assert.All(SkinDataManager.Instance.CurrentSkinDict.Values, worn => Assert.Equal(0, worn.skinId));
    }

    [Fact]
    public void The_seller_s_skin_is_worn_at_once_and_after_a_restart()
    {
        OpenDay(3);
        new Player(Host, new() { Spends = false }).PlayDays(1);
        Restart();
        Assert.Single(SkinDataManager.Instance.CurrentSkinDict.Values, worn => worn.skinId != 0);
    }

    [Fact]
    public void With_nothing_left_to_win_the_free_chest_pays_four_hundred_coins_as_sales_and_the_visit_is_counted()
    {
        SavedGame.OwnEveryTopping();
        OpenDay(1);
        // Toppings were given before opening; the skins are unlocked in the opened game. With both
        // used up, the chests can pay only coins.
        foreach (var (group, table) in SkinDataManager.Instance.SkinTableDict)
            foreach (var skin in table.skinList) SkinDataManager.Instance.Unlock(group, skin.id);
        // Counts a room only while it is active, so the same helper tells when the visit begins
        // and when it ends.
        static ChestBoxRoom? Room() => Scene.Find<ChestBoxRoom>() is { IsActive: true } room ? room : null;
        var player = new Player(Host, new() { Ads = AdHabit.CloseEarly, Spends = false });

        player.PlayUntil(() => Room() is not null);
        // The sales are noted before a chest is opened, so that the 400 can be seen as a rise in
        // the total.
        var (room, sales) = (Room()!, ThisStageManager.Instance.totalSaleAmount);
        Assert.Same(room.moneyIcon, room.showRoom.pivot.Sprite);
        player.PlayUntil(() => !room.IsFirstOpen);

        var free = Assert.Single(room.Node.FindAllInChildren<ChestItem>(), chest => chest.IsOpened);
        Assert.Equal(("$400", sales + 400), (free.moneyAmountText.Value, ThisStageManager.Instance.totalSaleAmount));

        player.PlayUntil(() => Room() is null);
        Assert.Equal(1, IOUtility.PlayerPrefs.LoadEncryptedInt("VisitCount_ChestRoom", 0));
    }

    [Fact]
    public void Hammering_charges_once_and_ends_one_day()
    {
        OpenShop();
        Hammer(Offers[0].payButton);
        // Five taps on an offer of 50 take it once: 1000 - 50 = 950, where five charges would
        // leave 750.
        Assert.Equal(950, Ledger.Coins);

        Hammer(DayEnd.shop.exitButton);
        Assert.Equal(2, Player.Day);
    }

    [Theory]
    [InlineData(49, false, true)]
    [InlineData(50, false, false)]
    [InlineData(1000, true, true)]
    public void The_shop_holds_back_its_way_out_for_three_seconds_from_a_player_who_can_buy(
        int coins, bool buys, bool canLeave)
    {
        OpenDay(1);
        MoneyManager.Instance.Earn(coins);
        CookingManager.Instance.DateClear();
        Host.Run(2);
        Tap(NextButton());
        Host.Run(0.9f);
        // Both branches last 0.6, so the check comes 0.6 + 0.9 + 0.6 = 2.1 after the tap on Next,
        // within the three seconds; two more make 4.1, past them. With 49 coins nothing is
        // affordable and the exit is open at once, and a purchase opens it as well.
        if (buys) Tap(Offers[0].payButton);
        else Host.Run(0.6f);

        Assert.Equal(canLeave, Finger.CanTap(DayEnd.shop.exitButton));
        Host.Run(2);
        Assert.True(Finger.CanTap(DayEnd.shop.exitButton));
    }

    [Fact]
    public void Hammering_the_results_ends_one_day_when_there_is_no_shop()
    {
        SavedGame.OwnEveryTopping();
        OpenResults(day: 1);
        Hammer(NextButton());
        Assert.Equal(2, Player.Day);
    }

    [Fact]
    public void A_fixed_offer_that_is_owned_already_is_shown_as_taken()
    {
        OpenResults(day: 0);
        // Shrimp is unlocked after the day has ended but before the shop opens, so the fixed first
        // offer is already owned when it is shown.
        ToppingSystem.Instance.Unlock(ToppingType.Shrimp);
        Tap(NextButton());
        Host.Run(2);
        Assert.Equal([true, false, false], Offers.Select(offer => offer.checkmark.Enabled));
        Assert.False(Finger.CanTap(Offers[0].payButton));
    }

    static ButtonParts NextButton() =>
        DayEnd.window.Node.FindAllInChildren<ButtonParts>().Single(button => button.Node.Name == "Next");

    /// <summary>
    /// Earning 1000 after opening means that a blocked pay button is not due to a lack of coins.
    /// </summary>
    void OpenResults(int day)
    {
        OpenDay(day);
        MoneyManager.Instance.Earn(1000);
        CookingManager.Instance.DateClear();
        Host.Run(2);
    }

    void OpenShop()
    {
        OpenResults(day: 1);
        Hammer(NextButton());
        Host.Run(2);
    }
}
