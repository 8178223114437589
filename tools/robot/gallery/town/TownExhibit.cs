/*
 * Runs the town with a debug button in the kitchen's place and photographs a delivery from start
 * to payment. Open assembles the scene, takes the action off the kitchen button and hands a hidden
 * overlay to DebugButton. Tour plays with a Finger: it takes orders, makes the pizzas, hires, and
 * waits for the coins.
 */
using Pizza.Content;
using Pizza.Delivery;
using Pizza.Robot.Play;

namespace Pizza.Robot.Gallery;

/// <summary>The town without the kitchen: a debug button makes each ordered pizza at once.</summary>
public sealed class TownExhibit : Exhibit
{
    public override string Name => "town";

    public override void Open() => Scene.Open(new("Town", root =>
    {
        root.Child(nameof(GameStructure)).Add(new GameStructure());
        CommonWidgets.FadeCanvas(root);
        root.Attach(TownScene.Template.Build());

        // There is no kitchen to go to.
        root.FindAllInChildren<Button>(includeInactive: true).Find(button => button.Node.Name == "Kitchen")!.onClick = null;

        var overlay = Ui.Canvas(root, "Debug", SortOrders.Dialogs);
        // Canvas and button both start hidden; DebugButton receives the two and the button has no
        // action until then.
        overlay.Get<Canvas>().Enabled = false;
        Panels.Dimmer(overlay);
        var make = Buttons.Main(overlay, "Make", "MAKE IT", Icons.Pizza).Plain(null).Inactive();
        root.Child("Debug").Add(new DebugButton { isDebug = true, canvas = overlay.Get<Canvas>(), button = make });
    }));

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        var finger = new Finger(host);
        host.Run(1.2f);
        photograph("");

        for (var pizzas = 0; pizzas < 4; pizzas++)
        {
            // Exists stops at the first button for which TryTap returns true, so a round takes at
            // most one order.
            _ = Scene.FindAll<CustomerButton>().Exists(finger.TryTap);
            host.Run(0.5f);
            finger.TryTap(Scene.Find<DebugButton>()!.button);
            host.Run(2);
        }
        // The money is earned before the employment button is tapped, so that there is something
        // to pay with.
        MoneyManager.Instance.Earn(250);
        finger.TryTap(Scene.Find<IncreasingEmploymentButton>());
        host.Run(9);
        photograph("riding");

        // The ride has no fixed length, so the tour waits until a coin button can be tapped, with
        // 90 as the limit.
        host.RunUntil(() => Scene.FindAll<RewardCoinButton>().Exists(Finger.CanTap), 90);
        host.Run(0.5f);
        photograph("arrived");
        _ = Scene.FindAll<RewardCoinButton>().Exists(finger.TryTap);
        host.Run(0.2f);
        photograph("paid");
    }
}
