namespace Nimbra;

/// <summary>Measures and resizes a widget, given as its rectangle or as a graphic on it.</summary>
public static class UIExtensions
{
    public enum HorizontalEdge { Custom, Left, Center, Right, Stretch }

    public enum VerticalEdge { Custom, Top, Middle, Bottom, Stretch }

    /// <summary>The origin of a full-circle fill that starts at the top, which is where a radial fill always starts.</summary>
    public const int FillOriginRadial360Top = 2;

    extension(SceneObject widget)
    {
        public Vector2 GetSize() => RectOf(widget).Size;

        public float GetWidth() => widget.GetSize().X;

        public float GetHeight() => widget.GetSize().Y;

        public Vector2 GetDeltaSize() => RectOf(widget).SizeDelta;

        public float GetDeltaWidth() => widget.GetDeltaSize().X;

        public float GetDeltaHeight() => widget.GetDeltaSize().Y;

        public Rect GetWorldRect() => RectOf(widget).ScreenArea;

        public RectNode SetDeltaWidth(float width) => widget.SetDeltaSize(width, widget.GetDeltaHeight());

        public RectNode SetDeltaHeight(float height) => widget.SetDeltaSize(widget.GetDeltaWidth(), height);

        public RectNode SetDeltaSize(float width, float height) => widget.SetDeltaSize(new(width, height));

        public RectNode SetDeltaSize(Vector2 size)
        {
            RectOf(widget).SizeDelta = size;
            return RectOf(widget);
        }

        public HorizontalEdge GetHorizontalAnchor() => Horizontal(RectOf(widget).AnchorMin.X, RectOf(widget).AnchorMax.X);

        public HorizontalEdge GetHorizontalPivot() => Horizontal(RectOf(widget).Pivot.X, RectOf(widget).Pivot.X);

        public VerticalEdge GetVerticalAnchor() => Vertical(RectOf(widget).AnchorMin.Y, RectOf(widget).AnchorMax.Y);

        public VerticalEdge GetVerticalPivot() => Vertical(RectOf(widget).Pivot.Y, RectOf(widget).Pivot.Y);
    }

    extension(Graphic graphic)
    {
        /// <summary>Sets both sizes, under the name by which older screens call it on a graphic.</summary>
        public RectNode SetDeltaWidth(float width, float height) => graphic.SetDeltaSize(width, height);

        public RectNode SetDeltaWidth(Vector2 size) => graphic.SetDeltaSize(size);
    }

    /// <summary>Leaves a sector that runs clockwise from the top.</summary>
    public static void CutOffRadial360Top(this Image image, float ratio) =>
        (image.Fill, image.FillAmount, image.Node.LocalRotation) = (FillMethod.Radial, ratio, Quaternion.Identity);

    /// <summary>Leaves a sector whose middle is at the top.</summary>
    public static void CutOffRadial360Centerized(this Image image, float ratio)
    {
        image.CutOffRadial360Top(ratio);
        image.Node.LocalEulerAngles = new(0, 0, image.FillAmount * 180);
    }

    static RectNode RectOf(SceneObject widget) => widget as RectNode ?? ((Graphic)widget).Rect;

    static HorizontalEdge Horizontal(float min, float max) => (min, max) switch
    {
        (0, 0) => HorizontalEdge.Left,
        (0.5f, 0.5f) => HorizontalEdge.Center,
        (1, 1) => HorizontalEdge.Right,
        (0, 1) => HorizontalEdge.Stretch,
        _ => HorizontalEdge.Custom,
    };

    // Both enumerations are in reading order, and y runs against it.
    static VerticalEdge Vertical(float min, float max) => (VerticalEdge)Horizontal(1 - max, 1 - min);
}
