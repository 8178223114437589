namespace Engine;

/// <summary>
/// A node with a rectangle, placed by anchors on its parent's rectangle. On a canvas, a world unit is a screen pixel.
/// </summary>
public sealed class RectNode(string name) : Node(name)
{
    Vector2 anchoredPosition;

    /// <summary>Where the rectangle's lower left corner is pinned, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle, as a fraction of it, that lies at the node's position.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    public Vector3 AnchoredPosition3D
    {
        get => new(anchoredPosition, LocalPosition.Z);
        set => LocalPosition = value + AnchorPoint.WithZ(0);
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The rectangle on the screen, for a node that is not turned.</summary>
    public Rect ScreenArea => Rect.Between(TransformPoint(Rect.Min.WithZ(0)).XY, TransformPoint(Rect.Max.WithZ(0)).XY);

    Rect ParentRect => (Parent as RectNode)?.Rect ?? default;
    Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);
    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * AnchorMin + AnchorSpan * Pivot;

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(new(LocalToWorld.M11, LocalToWorld.M12, LocalToWorld.M21, LocalToWorld.M22, Position.X, Position.Y),
            out var toLocal)
        && Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private protected override void OnPlaced() => anchoredPosition = LocalPosition.XY - AnchorPoint;

    private protected override void OnParentChanged()
    {
        base.OnParentChanged();
        Resolve();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Resolve();
    }

    void Resolve()
    {
        MoveTo((AnchorPoint + anchoredPosition).WithZ(LocalPosition.Z));
        var size = AnchorSpan + SizeDelta;
        var resolved = new Rect(-size * Pivot, size);
        if (Rect == resolved) return;
        Rect = resolved;
        foreach (var child in Children) (child as RectNode)?.Resolve();
    }
}
