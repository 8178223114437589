/*
 * Sets the words, font and colour of a text component. At creation it notes the colour and takes
 * the font and words of the current language, and at start it takes the font once more. A timed
 * colour change stores its two ends in fields, from which each step of the tween blends.
 */
namespace Pendrel;

/// <summary>A widget on a text. It reads the language once, when it is made.</summary>
public class TextParts : BaseTextParts
{
    readonly TweenChannel colorCor = new();
    Color startColor, endColor;

    public Text MyText => field ??= Node.Get<Text>();

    public override void Show() => MyText.Enabled = true;

    public override void Hide() => MyText.Enabled = false;

    public void Show(string words)
    {
        UpdateText(words);
        Show();
    }

    public override void UpdateText(string newText) => MyText.Value = newText;

    public override void ResetText() => MyText.Value = "";

    public void UpdateTextSize(int size) => MyText.FontSize = size;

    /// <summary>
    /// Replaces the shown words only when there is a language key; otherwise only the font can
    /// change.
    /// </summary>
    public void UpdateFont()
    {
        TakeLanguageFont();
        if (languageKey.Length > 0) UpdateText(LangLocalizer.Loc(languageKey));
    }

    /// <summary>
    /// Null keeps the font that the text has.
    /// </summary>
    public void UpdateFont(Font? newFont) => MyText.Font = newFont ?? MyText.Font;

    public override void ChangeTextColor(Color color) => MyText.Color = color;

    public override Routine ChangeTextColor(Color idealColor, float duration) =>
        ChangeTextColor(MyText.Color, idealColor, duration);

    /// <summary>
    /// The curve is read from textColorCurve at each step, and the returned routine is that of the
    /// tween.
    /// </summary>
    public Routine ChangeTextColor(Color startColor, Color idealColor, float duration, Action? onFinish = null)
    {
        (this.startColor, endColor) = (startColor, idealColor);
        return colorCor.Start(this, duration, rate => ChangeTextColor(textColorCurve, rate), onFinish);
    }

    public override void ChangeTextColor(Curve curve, float rate) =>
        MyText.Color = Maths.Lerp(startColor, endColor, curve.Evaluate(rate));

    protected override void OnCreate()
    {
        // Noted before the base hook runs, so that a colour change made there does not count as
        // the initial colour.
        InitColor = MyText.Color;
        base.OnCreate();
        UpdateFont();
    }

    /// <summary>
    /// Takes the font alone, so words that were set since creation are not replaced by those of the
    /// language key.
    /// </summary>
    protected override void OnStart() => TakeLanguageFont();

    void TakeLanguageFont()
    {
        // Without an environment, or with one that has no font, the text keeps its own.
        if (EnvironmentManager.Instance.MyEnvironment is { HasFont: true } environment)
            UpdateFont(environment.GetFont(LangLocalizer.CurrentLanguage));
    }
}
