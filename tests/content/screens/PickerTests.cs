/*
 * Plays the topping tray by touch and wheel on day 11, with every topping unlocked. The
 * constructor brings the game to the placing screen, and the tests start from the screen and tool
 * manager that it stores.
 */
using Pizza.Robot.Play;

namespace Pizza.Tests;

public sealed class PickerTests : GameTest
{
    readonly PlaceCanvas screen;
    readonly ToppingerManager tools;

    public PickerTests()
    {
        OpenDay(11);
        // Comes before the order is taken, so that the tray is filled from the full list.
        ToppingSystem.Instance.UnlockToppingList = [.. Enum.GetValues<ToppingType>()];
        Tap(Queue.orderCanvas.startButton);
        Host.Run(1);
        PhaseManager.Instance.FinishPhase();
        Host.RunUntil(() => Finger.CanTap(Scene.Find<PlaceCanvas>()?.cheeseButton));
        screen = Scene.Find<PlaceCanvas>()!;
        tools = screen.toppingIconList.toppinggerManager;
    }

    [Fact]
    public void The_wheel_reaches_every_topping()
    {
        var unseen = screen.toppingIconList.Node.FindAllInChildren<ToppingIcon>();
        Assert.Equal(29, unseen.Count);

        for (var notch = 0; notch < 30; notch++)
        {
            // Icons are crossed off before the wheel turns, so those visible at the start count
            // too. An icon needs to be tappable at one notch only.
            unseen.RemoveAll(Finger.CanTap);
            Input.Queue.Scroll(-1);
            Host.Step();
        }

        Assert.Empty(unseen);
    }

    [Fact]
    public void A_drag_on_the_tray_neither_picks_nor_drops_anything_even_where_it_strays_over_the_pizza()
    {
        var icons = screen.toppingIconList.Node.FindAllInChildren<ToppingIcon>();
        var piece = icons.First(icon => icon.MyToppingType == ToppingType.Pepperoni);
        // Tries again after a step until the tap succeeds, at most once per icon in the tray.
        for (var drag = 0; drag < icons.Count && !new Finger(Host).TryTapInRow(piece); drag++) Host.Step();
        Host.Run(1);
        var held = Scene.FindAll<BaseTopping>();

        // The drag ends where the world's origin appears on the screen, over the pizza.
        Host.Drag(new(900, 135), Finger.ScreenPoint(Vector3.Zero), frames: 40);
        Host.Run(1);

        Assert.Equal(ToppingType.Pepperoni, tools.currentType);
        // Compares the pieces themselves with those from before the drag, so both a dropped and a
        // new one would show.
        Assert.Equal(held, Scene.FindAll<BaseTopping>());
    }

    [Fact]
    public void With_a_choice_of_cheeses_their_picker_takes_over_and_the_bake_button_shows()
    {
        Tap(screen.cheeseButton);
        var last = screen.cheeseIconList.Node.FindAllInChildren<ToppingIcon>()[^1];

        Tap(last);

        Assert.Equal(last.MyToppingType, tools.currentType);
        Assert.True(Finger.CanTap(screen.bakeButton));
    }
}
