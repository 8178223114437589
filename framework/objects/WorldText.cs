/*
 * Sets the words, size and colour of a text in the world, through a renderer that is looked up at
 * first use and then kept. The timed colour changes all end in the overload with a curve, which
 * runs them on one TweenChannel.
 */
namespace Pendrel;

/// <summary>A map object that is a line of text.</summary>
public class WorldText : MapObject
{
    public Curve colorCurve = Curve.Linear;

    readonly TweenChannel colorCor = new();

    public Color MyColor => TextMesh.Color;

    WorldTextRenderer TextMesh => field ??= Node.Get<WorldTextRenderer>();

    public void UpdateText(string text) => TextMesh.Value = text;

    public void UpdateFontSize(int size) => TextMesh.FontSize = size;

    public void ChangeColor(Color ideal) => TextMesh.Color = ideal;

    public void ChangeColor(Color ideal, float duration, Action? onFinish = null) =>
        ChangeColor(colorCurve, ideal, duration, onFinish);

    public void ChangeColor(Color start, Color ideal, float duration, Action? onFinish = null)
    {
        // Must come first, because the tween takes its start from the colour that the text has at
        // that moment.
        ChangeColor(start);
        ChangeColor(ideal, duration, onFinish);
    }

    public void ChangeColor(Curve curve, Color ideal, float duration, Action? onFinish = null)
    {
        // Read once, so that each step blends from the same colour and not from the one that the
        // last step set.
        var start = MyColor;
        colorCor.Start(this, duration, rate => ChangeColor(Maths.Lerp(start, ideal, curve.Evaluate(rate))), onFinish);
    }
}
