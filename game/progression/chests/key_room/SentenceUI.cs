/*
 * Fades the banner in through its canvas group's alpha and follows with a small bounce; Prepare
 * keeps it hidden until ChestGroup calls Show after the shuffle.
 */
using Pizza;

namespace Pendrel.ChestRoom;

/// <summary>A banner that fades in. Its node carries a canvas group.</summary>
public sealed class SentenceUI : ImageParts
{
    CanvasGroup MyCanvas => field ??= Node.Get<CanvasGroup>();

    public void Prepare() => Hide();

    public override void Show()
    {
        MyCanvas.Alpha = 1;
        ChangeAlpha(0, 1, 0.2f, () => this.Grow(1, 1.065f, 0.3f));
    }

    public override void Hide() => MyCanvas.Alpha = 0;

    /// <summary>
    /// Starts from the present alpha, so a fade begun halfway does not jump.
    /// </summary>
    public void ChangeAlpha(float end, float duration) => ChangeAlpha(MyCanvas.Alpha, end, duration, null);

    public void ChangeAlpha(float start, float end, float duration, Action? onFinish) =>
        imageColorCor.Start(
            this, duration, rate => MyCanvas.Alpha = Maths.Lerp(start, end, imageColorCurve.Evaluate(rate)), onFinish);
}
