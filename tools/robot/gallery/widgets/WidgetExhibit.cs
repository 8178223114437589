using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>An exhibit that is one canvas over a plain backdrop.</summary>
public abstract class WidgetExhibit : Exhibit
{
    public override void Open()
    {
        var root = new Node(Name);
        root.Child("Camera").Add(new Camera { Background = Color.Hex(0xD9A066) });
        Build(Ui.Canvas(root, "Canvas", SortOrders.Panels));
        Scene.Add(root);
    }

    protected abstract void Build(RectNode canvas);
}
