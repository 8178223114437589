namespace Engine;

/// <summary>A screen of widgets. Disabling it hides them, and stops nothing.</summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Showing = [];

    /// <summary>Higher orders are drawn later, and touched first.</summary>
    public int SortOrder { get; init; }

    /// <summary>The width that the widgets were laid out for; the canvas scales them to the screen's.</summary>
    public float ReferenceWidth
    {
        get;
        set
        {
            field = value;
            if (Node is not null) FitScreen();
        }
    } = Screen.Width;

    /// <summary>The enabled canvases, back to front.</summary>
    internal static ListView<Canvas> InOrder => new(Showing);

    protected internal override void OnAttach() => FitScreen();

    protected override void OnEnable() => Showing.Insert(Showing.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisable() => Showing.Remove(this);

    void FitScreen()
    {
        var (rect, scale) = ((RectNode)Node, Screen.Width / ReferenceWidth);
        (rect.SizeDelta, rect.LocalScale, rect.AnchoredPosition) = (Screen.Size / scale, new(scale), Screen.Size / 2);
    }
}

/// <summary>Fades the widgets of its node and below it as one, and can let touches through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksRaycasts { get; set; } = true;
}
