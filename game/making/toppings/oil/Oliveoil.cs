/*
 * Lets a drop fall for half a second after Put, then fixes it in place if it is not off the dough
 * and, if dough lies beneath, widens it over three seconds. PrepareBake later releases the body.
 */
namespace Pizza;

/// <summary>A drop of oil, which spreads into a puddle once it lies on the dough.</summary>
public sealed class Oliveoil : BaseTopping
{
    const float SpreadTime = 3, SpreadScale = 2.5f;

    public Curve dropCurve = Curve.EaseOut;

    bool isDrop;

    public override void Put()
    {
        StartRoutine(PlayEffect());
        StartRoutine(LateAction(0.5f, () =>
        {
            if (!IsOffDough) (Node.Layer, Body.IsKinematic) = (Layers.FluidObj, true);
        }));
    }

    public override void PrepareBake()
    {
        // The drop may only move vertically and turn about Y, so it cannot slide or tip.
        Body.Constraints =
            BodyConstraints.FreezeX | BodyConstraints.FreezeZ | BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ;
        Body.IsKinematic = false;
    }

    IEnumerator<Wait> PlayEffect()
    {
        yield return Wait.Seconds(0.5f);
        if (isDrop || !IsOverDough(from: 0.5f, length: 2)) yield break;
        isDrop = true;
        Drop();
    }

    void Drop() => new TweenChannel().Start(this, SpreadTime, rate =>
    {
        // Halfway along the curve the width is 1.75; the height stays as it was.
        var width = Maths.Lerp(1, SpreadScale, dropCurve.Evaluate(rate));
        Node.LocalScale = new(width, Node.LocalScale.Y, width);
    });
}
