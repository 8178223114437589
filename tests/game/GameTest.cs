using Pizza.Content;
using Pizza.Desktop;
using Pizza.Robot.Play;

namespace Pizza.Tests;

/// <summary>The real game, opened on a day of the test's choosing and played through touches.</summary>
public abstract class GameTest() : EngineTest(Boot.Prepare)
{
    protected static NeoDough Dough => (NeoDough)CookingManager.Instance.MyDough;
    protected static VisitorQueue Queue => ThisStageManager.Instance.visitorQueue;
    protected static List<ToppingType> Owned => ToppingSystem.Instance.MySaveData.GetUnlockToppings();

    protected Finger Finger => new(Host);

    protected static ButtonParts? ButtonNamed(string name) =>
        Scene.FindAll<ButtonParts>().Find(button => button.Node.Name == name);

    /// <param name="day">Counted from 0, which opens on the very first ball of dough.</param>
    protected void OpenDay(int day)
    {
        SavedGame.SkipTo(day);
        GameContent.Open();
        Host.Run(2);
    }

    /// <param name="meanwhile">Happens while the game is not running.</param>
    protected void Restart(Action? meanwhile = null)
    {
        Host.Restart(options =>
        {
            meanwhile?.Invoke();
            return options;
        });
        GameContent.Open();
        Host.Run(2);
    }

    /// <summary>Taps a widget that a player could hit, and lets what follows play out.</summary>
    protected void Tap(Component? widget)
    {
        Assert.True(Finger.TryTap(widget), $"{widget?.Node} cannot be tapped.");
        Host.Run(0.6f);
    }

    /// <summary>Taps a widget again and again, as soon as a player could hit it.</summary>
    protected void Hammer(Component widget)
    {
        Host.RunUntil(() => Finger.CanTap(widget));
        var point = ((RectNode)widget.Node).ScreenArea.Center;
        for (var taps = 0; taps < 5; taps++) Host.Tap(point);
        Host.Run(0.6f);
    }
}
