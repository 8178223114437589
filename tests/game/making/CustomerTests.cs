/*
 * Seats a customer at the counter and checks which wishes it accepts, how long the hand-over lasts
 * and which text key belongs to a named pizza. The order tests first change the level table, and
 * the owned toppings too, then call OpenDay and only afterwards read the visitor. The customer's
 * answers change its state: a wish that has been granted is used up, so the sequence of calls
 * inside a test matters.
 */
using Nimbra;
using Pizza.Content;
using Pizza.Robot.Play;

namespace Pizza.Tests;

/// <summary>What a customer at the counter wants, and what it makes of the stars.</summary>
public sealed class CustomerTests : GameTest
{
    /// <summary>
    /// Looked up anew at each use, so it follows the stage's present visitor. The order tests keep
    /// the result in a local, because their calls must build up on one and the same customer.
    /// </summary>
    static BaseVisitor Customer => ThisStageManager.Instance.CurrentVisitor;

    [Theory]
    [InlineData(OrderType.Totorial, 2, new ToppingGroup[0])]
    [InlineData(OrderType.Totorial2, 3, new ToppingGroup[0])]
    [InlineData(OrderType.YourFavorite, 0, new[]
    {
        ToppingGroup.Sauce, ToppingGroup.Cheese, ToppingGroup.Meat, ToppingGroup.Vegetable, ToppingGroup.Seafood,
        ToppingGroup.Fruit, ToppingGroup.TubeSauce,
    })]
    [InlineData(OrderType.Triple, 3, new[] { ToppingGroup.Sauce, ToppingGroup.Cheese })]
    [InlineData(OrderType.Size, 2, new[] { ToppingGroup.Sauce, ToppingGroup.Cheese })]
    public void Each_wanted_topping_and_group_pleases_the_customer_once(OrderType order, int toppings, ToppingGroup[] groups)
    {
        // With toppings missing, an order can run out of candidates and turn into another kind, as
        // the next test shows.
        SavedGame.OwnEveryTopping();
        Tables.LevelsA.levelInfoList[2] = new() { orderList = [order] };
        OpenDay(2);

        var customer = Customer;
        Assert.Equal(toppings, customer.OrderToppingList.Count);
        // An order without named toppings, such as YourFavorite here, counts as satisfied before
        // anything has been put on.
        Assert.Equal(toppings == 0, customer.IsPuttedKeyToppings());
        // The pair is evaluated from left to right: the first call grants the topping and answers
        // true, the second finds it used up and answers false.
        foreach (var topping in customer.OrderToppingList)
            Assert.Equal((true, false), (customer.CheckKeyTopping(topping), customer.CheckKeyTopping(topping)));
        Assert.True(customer.IsPuttedKeyToppings());

        // Running the query spends the groups, which is why the same question on the next line
        // must find none. Both sides are sorted, so the order of the groups is free.
        Assert.Equal(groups.Order(), Enum.GetValues<ToppingGroup>().Where(customer.CheckKeyGroups).Order());
        Assert.DoesNotContain(Enum.GetValues<ToppingGroup>(), customer.CheckKeyGroups);
        // Granted toppings and granted groups share one counter: Triple gives 3 + 2 = 5.
        Assert.Equal(toppings + groups.Length, customer.puttingKeyToppings);
    }

    [Fact]
    public void A_named_pizza_that_cannot_be_made_becomes_a_plain_order_that_likes_sauce_and_cheese_twice()
    {
        IOUtility.PlayerPrefs.SaveEncryptedObject("ToppingSaveData", new ToppingSystem.SaveData
        {
            dataList =
            [
                .. Enum.GetValues<ToppingType>().Select(type => new ToppingSystem.ToppingData
                {
                    type = type,
                    isUnlock = type is ToppingType.Cheese or ToppingType.TomatoSauce,
                }),
            ],
        });
        Tables.LevelsA.levelInfoList[2] = new() { orderList = [OrderType.ProperNoun] };
        OpenDay(2);
        ExpectError("error. not enough topping candidate. count:0");

        var customer = Customer;
        Assert.Contains(customer.MyOrderType, (OrderType[])[OrderType.Single, OrderType.Double]);
        Assert.Empty(customer.OrderToppingList);
        foreach (var group in (ToppingGroup[])[ToppingGroup.Sauce, ToppingGroup.Cheese])
            Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => customer.CheckKeyGroups(group)));
    }

    [Fact]
    public void The_hand_over_waits_longest_for_a_sad_customer_and_least_for_a_happy_one()
    {
        OpenDay(1);
        // The receiver of a method group is evaluated once, so all four star counts go to the same
        // visitor.
        Assert.Equal([1.5f, 1.2f, 1.2f, 1f], Enumerable.Range(0, 4).Select(Customer.Receive));
        Assert.Equal(1.5f, Customer.Receive(-1));
    }

    [Fact]
    public void Every_named_pizza_has_a_long_and_a_short_text_and_an_unknown_one_is_extra_cheese()
    {
        foreach (var recipe in Enum.GetValues<RecipeList.RecipeType>())
        {
            foreach (var isSimple in (bool[])[false, true])
            {
                var key = RecipeList.RecipeType2LocalizeKey(recipe, isSimple);
                // This relies on a key without a text coming back from Loc unchanged.
                Assert.NotEqual(key, LangLocalizer.Loc(key));
            }
        }
        Assert.Equal("order.pepparoni_simple", RecipeList.RecipeType2LocalizeKey(RecipeList.RecipeType.Pepparoni, true));
        Assert.Equal("order.extraCheese", RecipeList.RecipeType2LocalizeKey((RecipeList.RecipeType)9, false));
    }
}
