/*
 * Shows special visitors at the restaurant's counter, beside a stack of boxes and one box that
 * opens. Open builds the room and brings the first visitor, and Tour follows with the VIP and then
 * a seller for each skin table. All of them come through Bring, which removes the visitor before,
 * so that they do not pile up at the head of the queue.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>Customers as the player meets them: at the counter, behind an open box.</summary>
public sealed class CounterExhibit : Exhibit
{
    static readonly Vector3 BoxPlace = new(0, 7.58f, 14.55f);

    public override string Name => "people-counter";

    public override void Open()
    {
        var root = new Node("Exhibit");
        var restaurant = Restaurant.Build(root);
        restaurant.Views.Home.Add(new Camera { FieldOfView = 58 });
        Scene.Add(root);
        restaurant.Light.UpdateToRoom();
        Bring(Tables.Visitors.visitorList[1]);
        var box = Tables.Boxes.skinList[0].skins[0];
        // Stacks three boxes 1.3 apart in height, 9.33 to the side of the open one.
        for (var i = 0; i < 3; i++) box.Instantiate().Position = BoxPlace + new Vector3(-9.33f, 1.3f * i, 0);
        var open = box.Instantiate().Get<ReplicaPizzaBox>();
        open.Node.Position = BoxPlace;
        open.cover.UpdateLocalRotation(Vector3.Forward * open.openAngle, 0.2f);
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(1.4f);
        photograph("greeting");
        Bring(Tables.Visitors.vipper).Receive(2);
        host.Run(1);
        photograph("vip");
        foreach (var table in Tables.Skins)
        {
            var seller = Bring(Tables.Visitors.skinner);
            seller.HoldUp(table.skinGroup, table.skinList[3].skins[0]);
            seller.kirakiraEffect.Play();
            host.Run(3);
            photograph($"seller-{table.skinGroup}".ToLowerInvariant());
        }
    }

    static HappeningVisitor Bring(Template body)
    {
        // The old visitor must be looked up before the new one is made, or the search could find
        // the newcomer.
        Scene.Find<HappeningVisitor>()?.Node.DestroyLater();
        var visitor = Customers.SpecialVisitor.Instantiate().Get<HappeningVisitor>();
        visitor.Init(RoomPlan.QueueHead, body);
        visitor.Appear();
        return visitor;
    }
}
