namespace Engine;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle catches touches.</summary>
    public bool RaycastTarget { get; set; }

    public RectNode Rect => (RectNode)Node;

    /// <summary>Draws in the node's own space.</summary>
    protected internal abstract void Draw(WidgetDrawList list);
}
