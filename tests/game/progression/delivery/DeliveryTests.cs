/*
 * Sends pizzas through the town and checks rides, the save file, payments and employees. A ride's
 * place is worked out from its departure time and the clock, so it goes on while the game is
 * closed. Tests therefore restart with time away, change the file between two lives, or run the
 * host for a ride's duration. Send, Saved, Riding and HouseNamed are the usual ways in and out.
 */
using Pizza.Delivery;
using Pizza.Robot.Play;

namespace Pizza.Tests;

public sealed class DeliveryTests : TownTest
{
    /// <summary>
    /// The town is open before any test body runs, with no order in hand from these tests.
    /// </summary>
    public DeliveryTests() => OpenTown();

    [Theory]
    [InlineData(-50, 0, 2, 30)]
    [InlineData(15, 15, 1, 15)]
    [InlineData(30, 30, 1, 0)]
    [InlineData(40, 30, null, 0)]
    public void The_clock_puts_a_bike_on_its_path(int secondsAgo, float distance, int? waypointsLeft, float timeLeft)
    {
        // The path is 30 long and takes 30 seconds, so one second is one unit. After 15 s the bike
        // is at 15, past the point at 10, with one waypoint and 15 s left. A departure 50 s ahead
        // leaves it at the start with the full time.
        var road = Scene.Add(new Node("Road"));
        Waypoint[] waypoints = [.. new[] { 0, 10, 30 }.Select(x => road.Child("Point", new(x, 0, 0)).Add(new Waypoint()))];

        var place = road.Add(new DeliveryPath { waypoints = waypoints, deliveryDuration = 30 })
            .GetMotorBikePath(Clock.Now.AddSeconds(-secondsAgo));

        AssertNear(new(distance, 0, 0), place.CurrentPosition);
        // A finished ride has no array of waypoints at all, hence the null at 40 s; at exactly 30
        // s one is still left.
        Assert.Equal((waypointsLeft, timeLeft), (place.ReminingWayPoints?.Length, place.ReminingTime));
    }

    [Fact]
    public void The_save_file_holds_the_list_twice()
    {
        Send("villa");

        const string List = """[{"DeliveryStartDateTime":"2030/06/01 12:00:00","TargetPizzaData":"""
            + """{"DistinationHouseIdentifier":"villa","OrderId":0,"IsMaked":false,"CustomerSprite":""}}]""";
        // The first copy is JSON inside a JSON string, wrapped in "target", so its quotes are
        // escaped. The second copy is the plain list.
        var quoted = ("{\"target\":" + List + "}").Replace("\"", "\\\"");
        Assert.Equal($$"""{"DeliveryDatasJson":"{{quoted}}","DeliveryDatas":{{List}}}""", File.ReadAllText(SavePath));
    }

    [Fact]
    public void A_ride_goes_on_while_the_game_is_closed()
    {
        Send("farm");
        var (stamp, start) = (Saved[0].DeliveryStartDateTime, Saved[0].Depart());

        Restart(secondsAway: 24);
        // The expected place is computed from the departure noted before the restart; a ride that
        // began anew would be far behind it.
        AssertNear(HouseNamed("farm").path.GetMotorBikePath(start).CurrentPosition, Assert.Single(Riding).Node.Position, 0.1f);
        Assert.Equal(("01:05", stamp), (HouseNamed("farm").timer.text.Value, Saved[0].DeliveryStartDateTime));

        Restart(secondsAway: 3600);
        Assert.Empty(Riding);
        Assert.Empty(Saved);
        Assert.True(Finger.CanTap(HouseNamed("farm").rewardCoinButton));
    }

    [Fact]
    public void With_the_clock_set_back_a_ride_begins_at_the_pizzeria_and_its_timer_runs()
    {
        Send("cottage");
        // An hour back puts the saved departure in the future. The ride must start over from the
        // first waypoint and not wait for that hour to pass.
        Restart(secondsAway: -3600);
        var house = HouseNamed("cottage");
        AssertNear(house.path.waypoints[0].Position, Riding[0].Node.Position, 1);

        Host.Run(10);
        Assert.Equal("00:09", house.timer.text.Value);
        Host.Run(10);
        Assert.Empty(Saved);
    }

    [Fact]
    public void Three_pizzas_share_two_bikes_and_the_third_outlasts_a_restart()
    {
        // The first two pizzas take both bikes. The third waits in the queue, and its empty start
        // time in the save marks it as not yet departed.
        Send("cottage", "farm");
        Send("villa");
        Restart();
        var row = Scene.Find<PizzaIconQueue>()!.Node;
        Assert.Equal(
            (2, 1, 1, ""), (Riding.Count, Town.DeliveryQueueCount(), row.Children.Count, Saved[2].DeliveryStartDateTime));

        // The cottage's ride has ended and its bike has taken the villa's pizza. Saved now begins
        // with the farm, and the two departures lie almost 20 s apart.
        Host.Run(20);
        Assert.Equal((2, 0, 0), (Riding.Count, Town.DeliveryQueueCount(), row.Children.Count));
        Assert.InRange((Saved[1].Depart() - Saved[0].Depart()).TotalSeconds, 19, 20);
        Assert.True(HouseNamed("villa").timer.Node.Active);
    }

    [Fact]
    public void A_pizza_for_an_unknown_house_is_dropped_and_a_damaged_file_is_set_aside()
    {
        Send("farm", "villa");
        // Replace changes both copies of the list, so neither of them still knows the farm.
        File.WriteAllText(SavePath, File.ReadAllText(SavePath).Replace("farm", "ruin"));
        Restart();
        Assert.Equal("villa", Assert.Single(Saved).TargetPizzaData.DistinationHouseIdentifier);
        Assert.Contains(Logged(LogLevel.Warning), line => line.Contains("ruin"));

        // The file breaks off in the middle. The villa's ride must still come back, and the broken
        // file is kept under another name.
        File.WriteAllText(SavePath, "{\"DeliveryDatasJson\":");
        Restart();
        Assert.Single(Riding);
        Assert.True(File.Exists(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_later_ride_to_a_house_outlasts_a_damaged_file_that_goes_back_to_before_its_bike_set_out()
    {
        Send("cottage");
        // The first ride is over before the second is sent. Both go to the same house, so recovery
        // must not take the new ride for the one already delivered.
        Host.Run(HouseNamed("cottage").path.DeliveryDuration + 1);
        Send("cottage");
        File.WriteAllText(SavePath, "{");
        Restart();
        Assert.Equal("cottage", Assert.Single(Saved).TargetPizzaData.DistinationHouseIdentifier);
        Assert.Single(Riding);
    }

    [Fact]
    public void Each_delivery_is_paid_once_however_it_is_tapped_or_left_waiting()
    {
        Send("cottage", "cottage");
        Host.Run(21);
        Restart();
        var button = HouseNamed("cottage").rewardCoinButton;

        // An employee's delivery is added to the two waiting ones. The balance goes 50, 250, 450:
        // 50 for the employee's and 200 for each of the others.
        HouseNamed("cottage").OnDeliveredByAutobike();
        Hammer();
        Assert.Equal(50, Ledger.Coins);

        foreach (var balance in (int[])[250, 450])
        {
            // The button needs a moment to come back for the next payment.
            Host.Run(1.2f);
            Assert.True(Finger.CanTap(button) && button.buttonImage!.MyImage.Enabled);
            Hammer();
            Assert.Equal(balance, Ledger.Coins);
        }
        Host.Run(1.2f);
        Assert.False(button.Node.Active);
        Restart();
        Assert.Empty(Scene.FindAll<RewardCoinButton>());

        // Taps the button's place on the screen without asking whether it can be tapped, so quick
        // repeats also arrive while a payment is being handled.
        void Hammer()
        {
            for (var i = 0; i < 4; i++)
            {
                Host.Tap(button.rectTrans.ScreenArea.Center);
                Host.Step(8);
            }
        }
    }

    [Theory]
    [InlineData(99, 0, 99)]
    [InlineData(100, 1, 0)]
    public void Hiring_takes_a_hundred_coins_and_lasts(int coins, int employees, int coinsLeft)
    {
        MoneyManager.Instance.Earn(coins);
        Tap(Scene.Find<IncreasingEmploymentButton>());
        Assert.Equal((employees, coinsLeft), (Scene.FindAll<AutoMotorbike>().Count, Ledger.Coins));

        // The employee has to come back from the save, without a second payment.
        Restart();
        Assert.Equal(employees, Scene.FindAll<AutoMotorbike>().Count);
    }

    [Fact]
    public void An_employee_who_arrives_during_a_suspension_pays_once_and_rides_all_the_way_home()
    {
        Scene.Find<AutoDelivery>()!.Spawn();
        Host.Run(1);
        var (bike, house) =
            (Scene.Find<AutoMotorbike>()!, Town.houses.Single(house => house.HouseState == HouseState.WaitingDelivering));

        // The clock moves on an hour while no frame runs, so the bike's arrival falls into the
        // suspension.
        Runtime.SetSuspended(true);
        Host.Clock.Advance(TimeSpan.FromHours(1));
        Runtime.SetSuspended(false);
        // The way home takes as long as the way out. Stopping 1.5 s short finds the bike close to
        // the first waypoint, not jumped there an hour ago and sent out again.
        Host.Run(house.path.DeliveryDuration - 1.5f);

        Assert.Equal((50, HouseState.WaitingDelivering), (Ledger.Coins, house.HouseState));
        AssertNear(house.path.waypoints[0].Position, bike.Node.Position, 3);
    }

    [Fact]
    public void However_many_employees_ride_one_to_three_houses_are_ordering()
    {
        for (var i = 0; i < 10; i++) Scene.Find<AutoDelivery>()!.Spawn();
        // Looks at the houses every 10 seconds, 200 seconds in all, since the number of orders
        // changes as the employees ride.
        for (var i = 0; i < 20; i++)
        {
            Host.Run(10);
            Assert.InRange(Town.houses.Count(house =>
                house.HouseState == HouseState.PlacingOrder && Finger.CanTap(house.customerButton)), 1, 3);
        }
    }
}
