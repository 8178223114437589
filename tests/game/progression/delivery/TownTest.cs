/*
 * Drives the whole game in its town for the tests that derive from it, and reads results back from
 * the running scene and the save file. Riding and Saved search or parse anew at each read, so a
 * value kept in a variable goes stale.
 */
using Nimbra;
using Pizza.Delivery;
using Pizza.Desktop;
using Pizza.Robot.Play;

namespace Pizza.Tests;

/// <summary>The real game, opened in the town on a chosen save.</summary>
public abstract class TownTest() : EngineTest(Boot.Prepare)
{
    protected static DeliverySystem Town => DeliverySystem.Instance;
    protected static List<Motorbike> Riding => Scene.FindAll<Motorbike>().FindAll(bike => bike.IsDelivering);

    protected string SavePath => Path.Join(DataFolder, "delivery_s.json");
    protected List<DeliveryData> Saved => DeliveryDataSet.Parse(File.ReadAllText(SavePath)).DeliveryDatas;

    protected static House HouseNamed(string identifier) => Town.GetHouse(identifier)!;

    protected void OpenTown()
    {
        IOUtility.PlayerPrefs.SaveEncryptedInt("ShowSceneType", (int)ObjectType.DeliveryScene);
        Content.GameContent.Open();
        Host.Run(0.4f);
    }

    protected void Restart(double secondsAway = 0)
    {
        // The clock moves after the restart but before the town opens, so the time away has
        // already passed when the town loads.
        Host.Restart();
        Host.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        OpenTown();
    }

    /// <summary>Made pizzas come back from the kitchen.</summary>
    protected void Send(params string[] houses)
    {
        // Invoked directly, so a handler must be attached by now: null throws here.
        foreach (var house in houses) Town.OnFinishMakingPizza!(new(house));
        Host.Step(2);
    }

    protected void Tap(Component? widget) => Assert.True(new Finger(Host).TryTap(widget), $"{widget?.Node} cannot be tapped.");
}
