namespace Pizza.Content;

/// <summary>The panel that is up while a pizza is made, with the customer's cheer.</summary>
public sealed record GameScreen(GamePanel Panel, OrderUI Cheer)
{
    public static GameScreen Build(Node parent)
    {
        var panel = Ui.Group(Ui.Canvas(parent, "Game", SortOrders.Counter), "Panel")
            .Add(new GamePanel { panelType = PanelType.Game });
        return new(panel, Exclamations.Build(panel.Node).Top(420).Zoomed(0.75f));
    }
}
