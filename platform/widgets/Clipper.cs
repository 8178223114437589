namespace Engine;

/// <summary>Cuts the widgets below its node off at the node's rectangle, for the eye and for the finger.</summary>
public class Clipper : Component
{
    public Rect ScreenArea => ((RectNode)Node).ScreenArea;
}
