/*
 * Turns the frame's touch into pointer-down, click and drag calls. Dispatch first settles whether
 * the touch is over a widget, then passes it to the Gesture in Current, which remembers between
 * frames what the touch began on. Handlers are looked up through GraphicAt, which tries the
 * canvases from the last drawn to the first. Dispatch must see the Began frame, since later frames
 * are judged against what that one recorded.
 */
namespace Engine;

/// <summary>
/// Gives each touch to the topmost graphic that catches it, and from there to the nearest handler at or above that.
/// </summary>
public static class EventSystem
{
    static readonly PerRun<Gesture> Current = new(() => new());

    /// <summary>Also true while a touch drags a widget, wherever the finger has strayed.</summary>
    public static bool IsTouchOverWidget => Current.Value.IsOverWidget;

    public static bool IsDragging => Current.Value.IsDragging;

    /// <summary>How many pixels a touch must move to be a drag.</summary>
    public static float DragThreshold { get => Current.Value.Threshold; set => Current.Value.Threshold = value; }

    public static Graphic? GraphicAt(Vector2 point)
    {
        for (var i = Canvas.InOrder.Count - 1; i >= 0; i--)
            if (Search(Canvas.InOrder[i].Node, point) is { } graphic) return graphic;
        return null;
    }

    public static T? HandlerAt<T>(Vector2 point) where T : class => GraphicAt(point)?.Node.FindInParents<T>();

    internal static void Dispatch()
    {
        var gesture = Current.Value;
        gesture.IsOverWidget = Input.Touch is { } over && (gesture.IsDragging || GraphicAt(over.Position) is not null);
        if (Input.Touch is { } touch) Log.Guard((gesture, touch), static it => it.gesture.Follow(it.touch));
    }

    /// <summary>
    /// Mirrors the drawing order backwards: last child first, the node's own graphic only after its
    /// children. An inactive node or a group that does not block rules out its whole branch; a
    /// clipper that misses the point rules out just what is below it.
    /// </summary>
    static Graphic? Search(Node node, Vector2 point)
    {
        if (!node.Active || node.Find<CanvasGroup>() is { BlocksRaycasts: false }) return null;
        var isClipped = node.Find<Clipper>() is { } clipper && !clipper.ScreenArea.Contains(point);
        for (var i = node.Children.Count - 1; i >= 0 && !isClipped; i--)
            if (Search(node.Children[i], point) is { } above) return above;
        return node.Find<Graphic>() is { Enabled: true, RaycastTarget: true } graphic && graphic.Rect.Contains(point)
            ? graphic
            : null;
    }

    sealed class Gesture
    {
        IPointerClickHandler? pressed;
        IDragHandler? draggable;
        Vector2 start;

        public float Threshold { get; set; } = 24;
        public bool IsOverWidget { get; set; }
        public bool IsDragging { get; private set; }

        public void Follow(Touch touch)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                (start, pressed, draggable) =
                    (touch.Position, HandlerAt<IPointerClickHandler>(touch.Position), HandlerAt<IDragHandler>(touch.Position));
                HandlerAt<IPointerDownHandler>(start)?.OnPointerDown(touch);
                return;
            }
            // Measured straight from the start: with a threshold of 24, a finger 24 pixels away
            // may still click, at 25 it drags, and coming back does not undo that.
            var wasDragging = IsDragging || draggable is not null && Vector2.Distance(start, touch.Position) > Threshold;
            // The local stays true on the release frame, so OnDrag gets that frame too and no
            // click follows.
            IsDragging = wasDragging && touch.IsDown;
            if (wasDragging) draggable!.OnDrag(touch);
            else if (touch.Phase == TouchPhase.Ended && pressed == HandlerAt<IPointerClickHandler>(touch.Position))
                pressed?.OnPointerClick(touch);
        }
    }
}
