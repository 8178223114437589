/*
 * Moves a shine from left to right by its horizontal anchors. The public starts all lead to
 * ChangeKagayaki, whose tween calls UpdateKagayaki with the rate of each step.
 */
namespace Pendrel;

/// <summary>A shine that sweeps across a widget.</summary>
public sealed class KagayakiEffect : uGUIParts
{
    const float StartX = -0.5f, EndX = 1.7f;

    public required RectNode kagayakiRectTrans;

    readonly TweenChannel kagayakiCor = new();

    public void ShowKagayaki(float duration) => ChangeKagayaki(duration, null);

    /// <summary>Sweeps only the filled part of a gauge.</summary>
    public void ShowKagayaki(Vector2 size, float fillRate, float duration)
    {
        // A width of 200 at a fill rate of 0.3 becomes 60, while the height stays.
        ChangeSize(size with { X = size.X * fillRate });
        ShowKagayaki(duration);
    }

    public void ChangeKagayaki(float duration, Curve? curve) =>
        kagayakiCor.Start(this, duration, rate => UpdateKagayaki(curve, rate));

    public void ResetPos()
    {
        // Stopped first, so that no later step moves the shine away from its start again.
        kagayakiCor.Stop();
        UpdateKagayaki(null, 0);
    }

    /// <summary>
    /// Without a curve, rate 0 gives x = -0.5, 0.5 gives 0.6 and 1 gives 1.7, so the sweep starts
    /// and ends outside the anchors' range of 0 to 1.
    /// </summary>
    public void UpdateKagayaki(Curve? curve, float rate)
    {
        var (shine, x) = (kagayakiRectTrans, Maths.Lerp(StartX, EndX, curve?.Evaluate(rate) ?? rate));
        (shine.AnchorMin, shine.AnchorMax, shine.AnchoredPosition) =
            (shine.AnchorMin with { X = x }, shine.AnchorMax with { X = x }, Vector2.Zero);
    }
}
