/*
 * Drives the settings and the building button from the title screen of day 11. Each test taps real
 * widgets and then reads the result from what can be tapped or from the managers' state.
 */
using Pizza.Robot.Play;

namespace Pizza.Tests;

public sealed class TitleScreenTests : GameTest
{
    public TitleScreenTests() => OpenDay(11);

    /// <summary>
    /// Searched anew at each use, so it also holds after a restart or a newly loaded scene.
    /// </summary>
    static Button Gear => Scene.Find<SettingIcon>()!.Node.FindInParents<Button>()!;

    [Fact]
    public void The_settings_cover_the_counter_until_they_are_closed()
    {
        Tap(Gear);
        Assert.False(Finger.CanTap(Queue.orderCanvas.startButton));

        Tap(ButtonNamed("Close"));
        Assert.True(Finger.CanTap(Queue.orderCanvas.startButton));
    }

    [Fact]
    public void What_is_chosen_in_the_settings_survives_a_restart()
    {
        Tap(Gear);
        Tap(Scene.Find<SeIcon>());
        Tap(ButtonNamed("Japanese"));

        Host.Restart();
        OpenDay(11);

        // The one tap on the sound icon must have turned sound off and left vibration on.
        Assert.Equal((false, true), (Config.Instance.CanPlaySound, Config.Instance.CanPlayVibration));
        Assert.Equal("スタート", Queue.orderCanvas.startButton!.Node.GetInChildren<Text>().Value);
    }

    [Fact]
    public void The_languages_are_not_offered_once_an_order_has_been_taken()
    {
        Tap(Queue.orderCanvas.startButton);
        PanelSwitcher.Instance.ShowEvent(PanelType.Title);
        Host.Run(0.5f);

        Tap(Gear);

        Assert.True(Finger.CanTap(Scene.Find<SeIcon>()));
        Assert.Null(ButtonNamed("Japanese"));
    }

    [Fact]
    public void A_double_tap_builds_one_part_of_the_restaurant()
    {
        MoneyManager.Instance.Earn(1000);
        Scene.Load(Scene.Name);
        Host.Run(2);
        var (home, finger) = (CookingManager.Instance.homeBuilder, new Finger(Host));
        // Read before the taps, since a purchase may change the price of what comes next.
        var price = home.CurrentNeedlyMoney;

        // Both taps must land, or a single payment would prove nothing.
        Assert.True(finger.TryTap(home.button) && finger.TryTap(home.button));

        Assert.Equal(1000 - price, MoneyManager.Instance.CurrentAmount);
    }
}
