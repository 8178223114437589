/*
 * Runs one tween that moves the node and fades the text together, each by its own curve.
 */
namespace Pendrel;

/// <summary>A text that rises as it fades away.</summary>
public abstract class RisingText : TextParts
{
    public Curve colorCurve = Curve.EaseIn;

    /// <summary>
    /// uGUIParts.StopAllCoroutine does not reach this channel, so a rise goes on.
    /// </summary>
    readonly TweenChannel cor = new();

    protected void Rise(Vector3 from, Vector3 to, float duration, Action onFinish) => cor.Start(this, duration, rate =>
    {
        ChangeTextColor(Maths.Lerp(InitColor, InitColor.WithAlpha(0), colorCurve.Evaluate(rate)));
        Node.LocalPosition = Maths.Lerp(from, to, movementCurve.Evaluate(rate));
    }, onFinish, floor: 0);
}
