using Nimbra;
using Pizza.Desktop;
using Pizza.Robot.Play;

namespace Pizza.Tests;

/// <summary>The real game on a late day, with its first customer at the counter.</summary>
public abstract class CounterTest() : EngineTest(Boot.Prepare)
{
    protected static VisitorQueue Queue => ThisStageManager.Instance.visitorQueue;

    protected void OpenRestaurant()
    {
        IOUtility.PlayerPrefs.SaveEncryptedInt("CurrentLevel", 40);
        IOUtility.PlayerPrefs.SaveEncryptedObject("DateDataKey", new ThisStageManager.DateData { currentDate = 11 });
        Content.GameContent.Open();
        Host.RunUntil(() => Finger.CanTap(Scene.Find<OrderCanvas>()?.startButton));
        Host.Run(0.5f);
    }

    /// <summary>Taps a widget that a player could hit, and lets what follows play out.</summary>
    protected void Tap(Component? widget)
    {
        Assert.True(new Finger(Host).TryTap(widget), $"{widget?.Node} cannot be tapped.");
        Host.Run(0.6f);
    }

    protected static ButtonParts? ButtonNamed(string name) => Scene.FindAll<ButtonParts>().Find(button => button.Node.Name == name);
}
