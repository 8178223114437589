/*
 * Follows a house's order from the restaurant to the town: taken, cooked, delivered and paid. The
 * order is kept by HouseOrder, and opening the town turns a made one into a ride. Tests store an
 * order or a day first and open the restaurant or the town afterwards. The longest test replays
 * the disk as it was after each write, to show that a kill at any of those moments pays no ride
 * twice.
 */
using System.Text;
using Nimbra;
using Pizza.Delivery;
using Pizza.Robot.Play;

namespace Pizza.Tests;

public sealed class HouseOrderTests : TownTest
{
    [Fact]
    public void A_player_takes_an_order_cooks_it_collects_its_pay_and_hires_an_employee()
    {
        OpenRestaurant(day: 2);
        var player = new Player(Host, new() { Delivers = true });

        player.PlayUntil(() => IncreasingEmploymentButton.SavedAmount == 1);

        // 200 is the pay for the ride and 100 the price of the employee.
        Assert.Equal(200 - 100 + 50, Ledger.Coins);
        Assert.Null(HouseOrder.InHand);
        Assert.Empty(Saved);
        Assert.NotNull(Scene.Find<CookingManager>());
    }

    /// <summary>
    /// Days count from zero, so 1 is the second day.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_scooter_is_offered_from_the_second_day_on(int day, bool isOffered)
    {
        OpenRestaurant(day);
        Assert.Equal(isOffered, Finger.CanTap(Courier.ButtonNamed("Town")));
    }

    [Theory]
    [InlineData(true, Style.Good, true)]
    [InlineData(true, Style.Burn, false)]
    [InlineData(false, Style.Good, false)]
    public void Only_a_good_pizza_for_an_order_in_hand_can_be_delivered(bool isInHand, Style style, bool canDeliver)
    {
        HouseOrder.Store(new("villa"), isInHand);
        OpenRestaurant(day: 1);
        var next = Scene.Find<LevelClearPanel>()!.nextButton;
        new Player(Host, new() { Style = style }).PlayUntil(() => Finger.CanTap(next));
        // The button for the next day can be tapped a little before the delivery button would be
        // ready, so give that one time to appear.
        Host.Run(0.3f);
        Assert.Equal(canDeliver, Finger.CanTap(Courier.ButtonNamed("Deliver")));

        // Going on to the next day must take the offer away.
        Host.Tap(next.rectTrans.ScreenArea.Center);
        Assert.Null(Courier.ButtonNamed("Deliver"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void An_order_rides_once_and_only_when_it_has_been_made(bool isMade, int deliveries)
    {
        HouseOrder.Store(new("farm") { IsMaked = isMade }, isInHand: true);
        OpenTown();
        // The first opening starts the ride and clears the order in hand; the restart must not
        // start it again. An order not yet made stays in hand.
        Restart();
        Assert.Equal((deliveries, isMade), (Saved.Count, HouseOrder.InHand is null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_after_any_write_neither_repeats_a_delivery_nor_pays_it_twice(bool isTownFileDamaged)
    {
        List<Dictionary<string, byte[]>> disks = [];
        // The handler copies the whole data folder after each replaced file, so disks lists, in
        // order of time, what a kill at that point would leave behind.
        SaveFile.Replaced += Photograph;
        try
        {
            HouseOrder.Store(new("cottage") { IsMaked = true }, isInHand: true);
            OpenTown();
            CollectPay();
        }
        finally
        {
            // The event belongs to the type and outlives the test, so a handler left on it would
            // go on copying during later ones.
            SaveFile.Replaced -= Photograph;
        }
        Assert.Equal(200, Ledger.Coins);

        List<(long Coins, bool IsRiding)> earned = [];
        // DistinctBy keeps the first of equal disks and the order of time, which the checks on the
        // last life and on the lives after the ride was saved depend on.
        foreach (var disk in disks.DistinctBy(disk => string.Join(',', disk.Select(file => Convert.ToHexString(file.Value)))))
        {
            // Read from the photograph itself, before the town's file may be replaced by a damaged
            // one.
            var isRiding = disk.TryGetValue(SavePath, out var town) && Encoding.UTF8.GetString(town).Contains("cottage");
            // The folder is swapped inside the restart, so that the next life starts from the
            // photographed disk and not from what the last one wrote.
            Host.Restart(options =>
            {
                Directory.Delete(DataFolder, recursive: true);
                foreach (var (path, bytes) in disk)
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    File.WriteAllBytes(path, isTownFileDamaged && path == SavePath ? "{"u8.ToArray() : bytes);
                }
                return options;
            });
            OpenTown();
            CollectPay();
            earned.Add((Ledger.Coins, isRiding));
        }
        // An early disk may earn nothing, because the order had not been stored yet, but no disk
        // may earn more than one payment.
        Assert.All(earned, life => Assert.InRange(life.Coins, 0, 200));
        Assert.Equal(200, earned[^1].Coins);
        // Once the town's file has held the ride, no kill costs the payment: it reaches the disk before the file lets the ride go.
        if (!isTownFileDamaged)
            Assert.All(earned.SkipWhile(life => !life.IsRiding), life => Assert.Equal(200, life.Coins));

        void Photograph(string _) => disks.Add(Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes));

        void CollectPay()
        {
            var button = HouseNamed("cottage").rewardCoinButton;
            Host.Run(HouseNamed("cottage").path.DeliveryDuration + 1);
            // Stops at the first tap that finds no button. Up to three taps are allowed, so that a
            // payment made twice would show in the balance.
            for (var taps = 0; taps < 3 && new Finger(Host).TryTap(button); taps++) Host.Run(1.2f);
            Host.Step();
        }
    }

    void OpenRestaurant(int day)
    {
        // The level and the day go into the save before the game is opened, so that it starts on
        // that day.
        IOUtility.PlayerPrefs.SaveEncryptedInt("CurrentLevel", 8);
        IOUtility.PlayerPrefs.SaveEncryptedObject("DateDataKey", new ThisStageManager.DateData { currentDate = day });
        Content.GameContent.Open();
        Host.Run(2);
    }
}
