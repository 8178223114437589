/*
 * Checks the rules that can be worked out without opening the game: stars, prices, the run of
 * days, shop offers, chest contents, the wording of orders and the marks of a judge. Each test
 * calls a rule directly with values close to its borders. Where chance plays a part, a
 * ScriptedDice is put into the shared Rng.Source before the rule is called, so the rolls are
 * known.
 */
using static Pizza.ToppingType;

namespace Pizza.Tests;

public sealed class RulesTests : EngineTest
{
    /// <summary>
    /// The rows stand on both sides of the oven's borders, 0.39 against 0.4 and 0.65 against 0.66.
    /// At the same timing, a missing key topping costs one star, 3 against 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, true, 0)]
    [InlineData(0.39f, 3, true, 1)]
    [InlineData(0.4f, 3, true, 2)]
    [InlineData(0.65f, 3, true, 2)]
    [InlineData(0.66f, 1, true, 3)]
    [InlineData(0.66f, 1, false, 2)]
    [InlineData(0.9f, 0, true, 1)]
    public void Stars_follow_the_oven_and_the_customer(float timing, int gladCount, bool hasEveryKeyTopping, int stars) =>
        Assert.Equal(stars, StarJudgement.Stars(timing, gladCount, hasEveryKeyTopping));

    /// <summary>
    /// The rows fit a factor of 1 up to day 3, 1.4 on days 4 to 7 and 1.8 on day 8, times 0.8 for
    /// two stars and 0.3 when nothing wanted was on it. The last row is 255 × 1.4 × 0.8 × 0.3 =
    /// 85.68, which must give 85: the fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData(100, 3, true, 3, 100)]
    [InlineData(100, 4, true, 3, 140)]
    [InlineData(100, 7, true, 2, 112)]
    [InlineData(100, 8, true, 3, 180)]
    [InlineData(100, 0, false, 2, 24)]
    [InlineData(255, 4, false, 2, 85)]
    public void The_price_rises_with_the_day_and_falls_with_the_pizza(
        int basePrice, int day, bool gotAnythingWanted, int stars, int price) =>
        Assert.Equal(price, Pay.Price(basePrice, day, gotAnythingWanted, stars));

    [Fact]
    public void Days_past_the_table_repeat_all_but_the_opening_ones()
    {
        var table = new LevelTable { levelInfoList = [.. Enumerable.Range(0, 5).Select(id => new LevelTable.LevelInfo(id, 1))] };
        // Days past the five rows go round rows 2 to 4, which fits 2 + day % 3: day 5 gives 4 and
        // day 6 gives 2. Rows 0 and 1 do not come back.
        Assert.Equal([0, 1, 2, 3, 4, 4, 2, 3, 4], Enumerable.Range(0, 9).Select(day => table.GetLevelInfo(day).id));
    }

    [Theory]
    [InlineData(1, 0.999f, 50, 100)]
    [InlineData(2, 0, 200, 400)]
    [InlineData(3, 0.999f, 300, 400)]
    [InlineData(4, 0, 250, 600)]
    [InlineData(7, 0.5f, 400, 700)]
    [InlineData(12, 0.999f, 500, 800)]
    [InlineData(13, 0.999f, 500, 900)]
    public void The_shop_grows_dearer(int day, float luck, int first, int second)
    {
        Rng.Source = new ScriptedDice(luck);
        Assert.Equal([first, second, ShopItemList.Free], ShopItemList.PreparePrice(new() { currentDate = day }));
    }

    [Fact]
    public void The_shop_offers_the_day_s_favourites_first_and_mussels_last()
    {
        static List<ToppingType> Offers(int day, params ToppingType[] locked) =>
            ShopItemList.GetTypeList(new() { currentDate = day }, [.. locked]);

        // On day 0 the three offers are fixed, even though Corn alone was passed in as locked.
        Assert.Equal([Shrimp, ToppingType.GreenPepper, Corn], Offers(0, Corn));
        // The first two places are checked and the third is left open.
        Assert.Equal([Becon, SrirachaTubeSauce], Offers(1, Corn, SrirachaTubeSauce, Onion, Becon)[..2]);
        // Repeated thirty times, since one draw without mussels would prove little. With nothing
        // else locked they are offered after all, and the list then has a single entry.
        Assert.All(Enumerable.Range(0, 30), _ =>
            Assert.DoesNotContain(Mussel, Offers(20, Mussel, Corn, Onion, Olive, Beef, Squid)));
        Assert.Equal([Mussel], Offers(20, Mussel));
    }

    [Theory]
    [InlineData(true, new[] { 0f }, ChestContents.BestPrize, 70, ChestContents.LockedTopping)]
    [InlineData(false, new[] { 0.499f, 0, 0.349f, 0.999f, 0 }, 70, 90, ChestContents.BestPrize)]
    [InlineData(false, new[] { 0.5f, 0.999f, 0.35f, 0, 0 }, 110, 115, ChestContents.BestPrize)]
    [InlineData(false, new[] { 0.8f, 0.5f, 0.8f, 0.9f, 0 }, 125, ChestContents.BestPrize, 120)]
    [InlineData(false, new[] { 0.94f, 0.8f, 0.999f, 0.899f }, ChestContents.BestPrize, 130, ChestContents.LockedTopping)]
    public void Three_chests_hold_the_best_prize_exactly_once(bool isFirstVisit, float[] luck, int first, int second, int third)
    {
        Rng.Source = new ScriptedDice(luck);
        // The method group is bound to one ChestContents, so the three calls share its state and
        // its rolls, in the order 0, 1, 2. A new object for each chest could not keep the best
        // prize to one.
        Assert.Equal([first, second, third], Enumerable.Range(0, 3).Select(new ChestContents(isFirstVisit).GetContents));
    }

    [Theory]
    [InlineData(SystemLanguage.English, OrderType.Single, 1, "Pizza with <Basil>")]
    [InlineData(SystemLanguage.English, OrderType.HalfAndHalf, 3, "Half <Basil> and <Corn><Olive>")]
    [InlineData(SystemLanguage.English, OrderType.HalfAndHalf, 0, "Half  and ")]
    [InlineData(SystemLanguage.Japanese, OrderType.Double, 2, "<Basil> <Corn> のピザ!")]
    [InlineData(SystemLanguage.Japanese, OrderType.Double, 1, "<Basil>  のピザ!")]
    [InlineData(SystemLanguage.Japanese, OrderType.HalfAndHalf, 2, "<Basil> と <Corn> のハーフ")]
    [InlineData(SystemLanguage.ChineseSimplified, OrderType.Shape, 1, "方形 <Basil> 披萨")]
    [InlineData(SystemLanguage.ChineseSimplified, OrderType.HalfAndHalf, 2, "一半 <Basil> 一半 <Corn>")]
    public void An_order_is_worded_in_its_language_s_order_with_the_toppings_that_it_has(
        SystemLanguage language, OrderType type, int toppings, string sentence)
    {
        LangLocalizer.SetLangByUser(language);
        // Take may give fewer toppings than the sentence has places for. A missing one leaves its
        // place empty, as in "Half  and ", while a third joins the second half.
        var phrases = new OrderWording([.. new[] { Basil, Corn, Olive }.Take(toppings)], default).Full(type);
        // Icons are written in angle brackets to show where they fall among the words; a phrase of
        // another kind would fail the cast.
        Assert.Equal(sentence, string.Concat(
            phrases.Select(phrase => phrase is Phrase.Icon icon ? $"<{icon.Topping}>" : ((Phrase.Words)phrase).Text)));
    }

    [Theory]
    [InlineData(0, 360, 6, new[] { 0, 60, 120, 180, 240, 300 })]
    [InlineData(0, 360, 72, new[] { 0, 5, 10, 15, 20 })]
    [InlineData(10, 0, 3, new[] { 10, 6, 3 })]
    [InlineData(-10, 0, 3, new[] { -10, -6, -3 })]
    [InlineData(0, 4, 0, new int[0])]
    public void A_judge_s_marks_step_evenly_along_its_arc_and_stop_short_of_its_end(
        int startAngle, int endAngle, int count, int[] first)
    {
        // The step is the arc divided by the count, cut towards zero: from 10 to 0 in three steps
        // gives 10, 6.67 and 3.33, so 10, 6 and 3, and the negative arc mirrors it. A count of 0
        // must give an empty list.
        var angles = BasePlaceJudgement.AnglesAlong(startAngle, endAngle, count).ToList();
        Assert.Equal(count, angles.Count);
        Assert.Equal(first, angles[..first.Length]);
    }
}
