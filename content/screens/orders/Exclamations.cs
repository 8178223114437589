/*
 * Draws a spiky golden burst and puts a word bubble on it, which OrderUI then controls. Build adds
 * Silence along with it, which resets the burst whenever the object is enabled.
 */
namespace Pizza.Content;

/// <summary>The customer's call into the kitchen: a word on a golden burst.</summary>
public static class Exclamations
{
    static Sprite Burst { get; } = Picture.Draw(620, 280, pen =>
    {
        pen.Toy(Spiky(1).Grown(8), Theme.Orange, outline: 7, depth: 10);
        pen.Fill(Spiky(0.88f).Grown(8), Theme.Lit(Theme.Gold, 0.5f), Theme.Gold);
    });

    internal static IEnumerable<Texture> DearPictures() => [Burst.Texture];

    /// <summary>It starts out silent each time that its panel is shown.</summary>
    public static OrderUI Build(Node panel)
    {
        var root = Ui.Box(panel, "Exclamation", 620, 280);
        var burst = Ui.Image(root, "Burst", Burst).Tilted(4).Node;
        var bubble = burst.Add(new SpeakBubble
        {
            speakText = Labels.Bold(burst, "", 104).Stretch(90, 70, 90, 62).Parts(),
            movementCurve = Curve.EaseOut,
        });
        root.Add(new Silence(root.Add(new CanvasGroup()), burst));
        return root.Add(new OrderUI { speakBubble = bubble });
    }

    /// <summary>
    /// Angles go in steps of 10 degrees, with even points on the outer ellipse and odd ones on the
    /// inner, which makes 18 spikes. At size 1 the tips stay within 310 ± 292, so 18 to 602 of the
    /// picture's 620.
    /// </summary>
    static Figure Spiky(float size) => Figure.Polygon(Enumerable.Range(0, 36).Select(i =>
        new Vector2(310, 140)
            + Vector3.OnCircle(i * 10).XZ * size * (i % 2 == 0 ? new Vector2(292, 124) : new Vector2(252, 94))));

    sealed class Silence(CanvasGroup group, Node burst) : Component
    {
        /// <summary>
        /// Scale zero hides the burst, while full alpha undoes any fade left from an earlier
        /// showing.
        /// </summary>
        protected override void OnEnable() => (group.Alpha, burst.LocalScale) = (1, Vector3.Zero);
    }
}
