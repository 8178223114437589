namespace Engine;

/// <summary>Shows a row that may be wider than itself: centred while it fits, else scrolled by drag and wheel.</summary>
public sealed class ScrollArea : Clipper, IDragHandler
{
    const float PixelsPerNotch = 160, Friction = 0.92f;

    public required RectNode content;

    float speed;
    bool isHeld;

    /// <summary>How far the row has been moved to the left.</summary>
    public float Offset { get; set; }

    public float MaxOffset => MathF.Max(content.Size.X - ((RectNode)Node).Size.X, 0);

    public void OnDrag(Touch touch)
    {
        (isHeld, Offset) = (touch.IsDown, Offset - touch.Delta.X);
        if (isHeld) speed = Maths.Lerp(speed, -touch.Delta.X, 0.5f);
    }

    protected internal override void OnAttach() => Node.Add(new Placement(this));

    protected override void OnEnable() => (Offset, speed, isHeld) = (0, 0, false);

    protected internal override void OnLateUpdate()
    {
        if (Input.Touch?.Phase == TouchPhase.Began) speed = 0;
        if (!isHeld) (Offset, speed) = (Offset + speed, MathF.Abs(speed) < 0.1f ? 0 : speed * Friction);
        Offset = Math.Clamp(Offset - Input.Wheel * PixelsPerNotch, 0, MaxOffset);
    }

    /// <summary>Moves the row once its own layout has given it its width.</summary>
    sealed class Placement(ScrollArea area) : Layout
    {
        protected override void Arrange() =>
            area.content.AnchoredPosition = area.content.AnchoredPosition with { X = area.MaxOffset / 2 - area.Offset };
    }
}
