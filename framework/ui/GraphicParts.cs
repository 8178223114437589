/*
 * Shows, hides and colours a widget through the graphic on its node, looked up at first use and
 * then kept. A timed colour change stores its two ends in startColor and endColor, and the tween
 * then calls the step with a curve and a rate, which a subclass can override.
 */
namespace Pendrel;

/// <summary>A widget on a picture of some kind, whose colour can be tweened.</summary>
public abstract class GraphicParts<T> : uGUIParts where T : Graphic
{
    public Curve imageColorCurve = Curve.Linear;

    protected Color startColor, endColor;

    protected readonly TweenChannel imageColorCor = new();

    public T MyImage => field ??= Node.Get<T>();

    public override void Show() => MyImage.Enabled = true;

    public override void Hide() => MyImage.Enabled = false;

    public void UpdateRaycastTarget(bool catchesTouches) => MyImage.RaycastTarget = catchesTouches;

    public override void ChangeColor(Color color) => MyImage.Color = color;

    public void ChangeColor(Color idealColor, float duration, Action? onFinish = null) =>
        ChangeColor(MyImage.Color, idealColor, duration, onFinish);

    /// <summary>
    /// The start colour is not set here but by the tween's steps, which read both ends from the
    /// fields.
    /// </summary>
    public void ChangeColor(Color startColor, Color idealColor, float duration, Action? onFinish = null)
    {
        (this.startColor, endColor) = (startColor, idealColor);
        // The curve is read at each step, so one that is exchanged during the tween takes effect
        // from the next step.
        imageColorCor.Start(this, duration, rate => ChangeColor(imageColorCurve, rate), onFinish);
    }

    /// <summary>One step of the colour tween.</summary>
    public virtual void ChangeColor(Curve curve, float rate) =>
        MyImage.Color = Maths.Lerp(startColor, endColor, curve.Evaluate(rate));
}
