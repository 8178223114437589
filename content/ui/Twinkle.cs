/*
 * Builds a hidden burst over an image once, in Around, then replays it from OnLateUpdate each time
 * the image is enabled, as age is held at zero while the image is off.
 */
namespace Pizza.Content;

/// <summary>A flash and a ring of sparkles, set off whenever an image comes on.</summary>
public sealed class Twinkle(Image trigger, CanvasGroup fade) : Component
{
    const int Sparkles = 8;
    const float Duration = 0.55f;

    float age;

    public static void Around(Image image)
    {
        var (burst, size) = (Ui.Group(image.Node, "Twinkle"), image.Rect.Size.X);
        Ui.Image(burst, "Flash", Icons.Glow, Color.White.WithAlpha(0.8f));
        for (var i = 0; i < Sparkles; i++)
        {
            // Sparkles stand 45 degrees apart; even ones lie half the image's width from the
            // middle, odd ones 0.38 of it and smaller.
            var place = Vector3.OnCircle(360f * i / Sparkles + 10).XZ * size * (i % 2 == 0 ? 0.5f : 0.38f);
            Ui.Image(burst, "Sparkle", Icons.Sparkle, Theme.Lit(Theme.Gold, 0.7f)).Size(size * (i % 2 == 0 ? 0.2f : 0.13f))
                .At(place.X, place.Y);
        }
        burst.Add(new Twinkle(image, burst.Add(new CanvasGroup { Alpha = 0 })));
    }

    protected override void OnLateUpdate()
    {
        age = trigger.Enabled ? age + Time.Delta : 0;
        fade.Alpha = trigger.Enabled ? 1 - Maths.SmoothStep(0, Duration, age) : 0;
        Node.LocalScale = new(0.7f + Curve.EaseOut.Evaluate(age / Duration));
    }
}
