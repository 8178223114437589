/*
 * Plays days of the real game with a robot player and checks what comes out: stars, coins,
 * toppings, the day and the count of orders. A typical test changes the save or the tables, calls
 * OpenDay, lets a Player drive the host with PlayDays or PlayUntil, and then reads the game's
 * singletons. The order matters, because opening checks the tables and starts from the save. The
 * seed test runs two child processes instead, and the test of wrong tables calls GameContent.Open
 * itself.
 */
using Nimbra;
using Pizza.Content;
using Pizza.Robot.Play;

namespace Pizza.Tests;

/// <summary>The player's ledger logs an error, and so fails the test, whenever a day does not add up.</summary>
public sealed class DayTests : GameTest
{
    [Fact]
    public void A_new_player_s_first_pizza_pays_130_and_three_orders_make_the_day()
    {
        OpenDay(0);
        var player = new Player(Host, new() { Ads = AdHabit.Refuse, Spends = false });
        player.PlayUntil(() => Ledger.Coins > 0);
        Assert.Equal(130, Ledger.Coins);

        // The first pizza belongs to this same day, so PlayDays(1) has just the rest of it to
        // play: two more orders bring 290 coins, and 130 + 290 = 420.
        player.PlayDays(1);
        Assert.Equal([3, 3, 3], player.Stars);
        Assert.Equal((1, 3, 420), (Player.Day, LevelManager.Instance.CurrentLevel, Ledger.Coins));
    }

    [Theory]
    [InlineData(Style.Sloppy, 1, 1, 2)]
    [InlineData(Style.Burn, 1, 0, 0)]
    public void A_poor_pizza_earns_few_stars_and_the_day_still_ends(Style style, int day, int fewest, int most)
    {
        OpenDay(day);
        var player = new Player(Host, new() { Style = style });
        player.PlayDays(1);
        // A bad pizza still closes its order, so day 1 must give four verdicts in both rows. The
        // burnt row allows 0 to 0, which means exactly no stars.
        Assert.Equal(4, player.Stars.Count);
        Assert.All(player.Stars, stars => Assert.InRange(stars, fewest, most));
    }

    [Fact]
    public void Every_kind_of_order_can_earn_three_stars()
    {
        SavedGame.OwnEveryTopping();
        var kinds = Enum.GetValues<OrderType>();
        var player = new Player(Host, new() { Ads = AdHabit.Refuse, Spends = false });
        // Chunk(6) lays the kinds into rows 6 and 7, the two days played below. A thirteenth kind
        // would land in row 8, which PlayDays(2) does not reach, and the list of stars would come
        // out too short.
        foreach (var (day, orders) in kinds.Chunk(6).Index())
            Tables.LevelsA.levelInfoList[6 + day] = new() { orderList = [.. orders] };
        OpenDay(6);
        player.PlayDays(2);
        Assert.Equal(kinds.Select(_ => 3), player.Stars);
    }

    [Fact]
    public void Every_recipe_can_earn_three_stars()
    {
        SavedGame.OwnEveryTopping();
        // One plain order is served before the VIP comes, so the VIP's pizza is the second
        // verdict, Stars[1].
        Tables.LevelsA.levelInfoList[2] = new()
        {
            happeningOrder = 1,
            happeningEvent = HappeningEvent.Vip,
            orderList = [OrderType.Single],
        };
        // A recipe may stand in both tables, so duplicates are dropped by name. The count below
        // then proves that each RecipeName has a recipe to test.
        List<Recipe> recipes =
            [.. Tables.VipRecipes.recipeList.Concat(Tables.ChestRecipes.recipeList).DistinctBy(recipe => recipe.name)];
        Assert.Equal(Enum.GetValues<RecipeName>().Length, recipes.Count);
        foreach (var recipe in recipes)
        {
            // The turn before left a single recipe here, so the full list goes back before the
            // game opens. It is cut down again after opening, which leaves the VIP nothing else to
            // ask for.
            Tables.VipRecipes.recipeList = recipes;
            OpenDay(2);
            Tables.VipRecipes.recipeList = [recipe];
            var player = new Player(Host, new() { Spends = false });
            player.PlayUntil(() => player.Stars.Count == 2);
            // The name stands on both sides so that a failure tells which recipe fell short; only
            // the stars can differ.
            Assert.Equal((recipe.name, 3), (recipe.name, player.Stars[1]));
        }
    }

    /// <param name="cameAfter">How many orders had been served when the special customer appeared; -1 for never.</param>
    [Theory]
    [InlineData(HappeningEvent.Skin, 2, 2, 3)]
    [InlineData(HappeningEvent.Skin, 3, 3, 3)]
    [InlineData(HappeningEvent.Vip, 2, 2, 4)]
    [InlineData(HappeningEvent.None, 2, -1, 3)]
    public void The_special_customer_comes_once_at_its_place_and_counts_only_when_served(
        HappeningEvent special, int happeningOrder, int cameAfter, int served)
    {
        Tables.LevelsA.levelInfoList[2] = new()
        {
            happeningOrder = happeningOrder,
            happeningEvent = special,
            orderList = [OrderType.Single, OrderType.Single, OrderType.Single],
        };
        OpenDay(2);
        var firstLevel = LevelManager.Instance.CurrentLevel;
        var player = new Player(Host, new() { Ads = AdHabit.Refuse, Spends = false });
        var (seenAfter, visits) = (-1, 0);
        HappeningVisitor? last = null;
        // Runs at each step of the host, so one visitor is met many times. Remembering the last
        // object counts it once, while a second visitor object would raise visits to 2. The
        // handler must be attached before the day is played.
        Host.Stepped += () =>
        {
            if (Scene.Find<HappeningVisitor>() is not { } visitor || visitor == last) return;
            (last, visits) = (visitor, visits + 1);
            if (seenAfter < 0) seenAfter = player.Stars.Count;
        };

        player.PlayDays(1);

        // For the row with no special customer, seenAfter keeps its starting -1 and no visit is
        // expected. The skin seller adds no stars, so three orders stay three; the VIP is served a
        // pizza and makes them four.
        Assert.Equal((cameAfter, cameAfter < 0 ? 0 : 1, served), (seenAfter, visits, player.Stars.Count));
        Assert.Equal(firstLevel + served, LevelManager.Instance.CurrentLevel);
    }

    [Fact]
    public void The_pizza_leaves_in_its_box_with_everything_on_it()
    {
        OpenDay(1);
        var player = new Player(Host, new() { Spends = false });
        player.PlayUntil(() => Scene.Find<BakePhase>() is { isMyPhase: true });
        // The pizza and its pieces are noted while it is in the oven phase, so that the same
        // objects can be looked up after the box has been carried off.
        var (pizza, pieces) =
            (Dough.Node, Dough.Node.FindAllInChildren<BaseTopping>().FindAll(piece => piece is not NeoCheddarCheese));
        Assert.NotEmpty(pieces);

        player.PlayUntil(() => Finger.CanTap(Scene.Find<LevelClearPanel>()!.nextButton));
        Tap(Scene.Find<LevelClearPanel>()!.nextButton);
        // An ad card may come between the panel and the queue. Tapping the middle of the screen at
        // each check gets past it, and the wait ends once the pizza hangs under the queue's node.
        Host.RunUntil(() =>
        {
            if (Scene.Find<AdCard>() is not null) Host.Tap(Screen.Size / 2);
            return pizza.IsUnder(Queue.Node);
        });
        Host.Run(0.3f);
        Assert.All(pieces, piece => Assert.InRange(Vector3.Distance(piece.Node.Position, pizza.Position), 0, 4));
    }

    [Fact]
    public void A_heaped_pizza_takes_its_heap_to_the_oven()
    {
        SavedGame.OwnEveryTopping();
        OpenDay(1);
        ToppingType[] heap = [ToppingType.Sausage, ToppingType.Broccoli, ToppingType.Shrimp];
        var player = new Player(Host, new() { Spends = false })
        {
            Cook = new(Host, Style.Good, _ => { }) { Extras = heap, PiecesEach = 40 },
        };
        player.PlayUntil(() => Scene.Find<BakePhase>() is { isMyPhase: true });
        var pieces = Scene.FindAll<BaseTopping>();
        // Integer division sets the allowance: of 120 pieces, 6 may lie off the dough, and of
        // fewer than 20, none.
        Assert.InRange(pieces.Count(piece => !piece.Node.IsUnder(Dough.Node)), 0, pieces.Count / 20);
    }

    [Fact]
    public void Each_step_of_the_first_fifteen_orders_is_reported_once()
    {
        OpenDay(4);
        new Player(Host, new() { Spends = false }).PlayDays(1);
        // Above 15 means that the order with index 15 is finished too, so the exact list below
        // also proves that nothing is reported from index 15 on.
        Assert.True(LevelManager.Instance.CurrentLevel > 15);
        Assert.Equal(
            [.. from level in new[] { 12, 13, 14 } from step in new[] { 0, 1, 2 }
                select $"ReachedStep LevelStep=lv_{level}_{step} StageLevelNumber={level} StepNumber={step}"],
            Journal("events").Where(line => line.StartsWith("ReachedStep")));
    }

    [Fact]
    public void A_restart_in_mid_day_keeps_what_was_won_and_begins_that_day_again()
    {
        OpenDay(1);
        UserDataManager.Instance.EarnVirtualCoin(UserDataManager.Instance.GetVirtualCoin(MoneyManager.Key), 500);
        var player = new Player(Host, new());
        player.PlayUntil(() => player.Stars.Count == 4);
        // The toppings are joined into one string because tuples compare their items with Equals,
        // and two separate lists would differ even with the same contents.
        static (long, string, int) Progress() =>
            (Ledger.Coins, string.Join(' ', Owned), IOUtility.PlayerPrefs.LoadEncryptedInt("HomeUpgradeCount", 0));
        var before = Progress();
        // Makes sure that something was won before the restart; otherwise the comparison could
        // pass on an unchanged save.
        Assert.Contains(ToppingType.PestoGenoveseSauce, Owned);

        Restart();
        Assert.Equal(before, Progress());
        // Four verdicts were in, yet the day had not been closed, so the game comes back to day 1
        // at its first order.
        Assert.Equal((1, 0), (Player.Day, ThisStageManager.Instance.CurrentDateData.stageIndex));
    }

    [Fact]
    public void A_stored_scene_that_does_not_exist_opens_the_kitchen()
    {
        // Stored before OpenDay, so that the bad value is already there when the game opens.
        IOUtility.PlayerPrefs.SaveEncryptedInt("ShowSceneType", 7);
        OpenDay(1);
        Assert.True(Finger.CanTap(Queue.orderCanvas.startButton));
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        string[] command = ["play", "--days", "2", "--seed", "7"];
        using ChildProcess first = ChildProcess.Ours("Pizza.Robot", command), second = ChildProcess.Ours("Pizza.Robot", command);
        Assert.Equal((0, 0), (first.WaitForExit(), second.WaitForExit()));
        // Just the last line of output is compared, after both processes have ended with exit code
        // 0.
        Assert.Equal(first.Output[^1], second.Output[^1]);
    }

    [Fact]
    public void The_game_survives_a_monkey_and_can_be_played_on()
    {
        OpenDay(1);
        new Monkey(Host, seed: 3) { Reopen = GameContent.Open }.Romp(15_000);
        // The monkey leaves the day in an unknown state, so the ledger's sums are not checked
        // here. What counts is that a normal player can still bring a day to its end.
        new Player(Host, new()) { Ledger = { IsChecked = false } }.PlayDays(1);
    }

    [Theory]
    [InlineData("LevelsA.json, row 0")]
    [InlineData("Toppings.json, row Corn")]
    [InlineData("Boxes.json, row 0")]
    public void A_wrong_table_stops_the_start_and_is_named(string place)
    {
        // Each branch damages one table before the first opening: an order too many, a missing
        // topping, a missing first box. Assert.Throws accepts just InvalidDataException itself,
        // and its message must hold the place as written in the row.
        if (place.StartsWith("Levels")) Tables.LevelsA.levelInfoList[0].orderList.Add(OrderType.Single);
        else if (place.StartsWith("Toppings")) Tables.Toppings.toppingList.RemoveAll(row => row.type == ToppingType.Corn);
        else Tables.Boxes.skinList.RemoveAt(0);
        Assert.Contains(place, Assert.Throws<InvalidDataException>(GameContent.Open).Message);
    }
}
