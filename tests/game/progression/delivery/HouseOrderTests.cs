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

        Assert.Equal(200 - 100 + 50, Ledger.Coins);
        Assert.Null(HouseOrder.InHand);
        Assert.Empty(Saved);
        Assert.NotNull(Scene.Find<CookingManager>());
    }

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
        Host.Run(0.3f);
        Assert.Equal(canDeliver, Finger.CanTap(Courier.ButtonNamed("Deliver")));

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
        Restart();
        Assert.Equal((deliveries, isMade), (Saved.Count, HouseOrder.InHand is null));
    }

    void OpenRestaurant(int day)
    {
        IOUtility.PlayerPrefs.SaveEncryptedInt("CurrentLevel", 8);
        IOUtility.PlayerPrefs.SaveEncryptedObject("DateDataKey", new ThisStageManager.DateData { currentDate = day });
        Content.GameContent.Open();
        Host.Run(2);
    }
}
