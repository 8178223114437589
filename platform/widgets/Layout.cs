namespace Engine;

/// <summary>Arranges widgets once a frame, after every hook and before the drawing. The innermost go first.</summary>
public abstract class Layout : Component
{
    static readonly List<Layout> Running = [];

    protected RectNode Rect => (RectNode)Node;

    internal static void ArrangeAll()
    {
        for (var i = Running.Count - 1; i >= 0; i--) Running[i].Arrange();
    }

    protected abstract void Arrange();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

/// <summary>Makes its rectangle as wide as the text on it.</summary>
public sealed class FitToText : Layout
{
    protected override void Arrange() => Rect.Size = Rect.Size with { X = Node.Get<Text>().PreferredWidth };
}
