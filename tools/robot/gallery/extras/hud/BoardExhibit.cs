using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>Widgets on a card over the restaurant, with a button that takes them all one step further.</summary>
public abstract class BoardExhibit : KitchenExhibit
{
    protected override int Level => 1;

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(2);
        var next = Scene.FindNamed("Advance")!.Get<ButtonParts>();
        for (var step = 0; step < 2; step++)
        {
            Tap(host, next);
            host.Run(1.1f);
        }

        photograph("");
        Tap(host, next);
        host.Run(2);
    }

    /// <returns>What each step does, from step 0, which needs no tap.</returns>
    protected abstract Action<int> Build(RectNode card);

    protected sealed override void Refit(Node kitchen) => Direct(kitchen, () => Delays.Later(0, () =>
    {
        ClearCounter();
        var canvas = Ui.Canvas(new Node("Board"), "Board", SortOrders.Rooms);
        Panels.Dimmer(canvas);
        var (advance, step) = (Build(Panels.Card(canvas, 1000, 1380).At(0, 30)), 0);
        Buttons.Main(canvas, "Advance", Labels.Loc("button.next"), Icons.Arrow).Parts(() => advance(++step)).Bottom(170);
        kitchen.Attach(canvas);
        advance(0);
    }));
}
