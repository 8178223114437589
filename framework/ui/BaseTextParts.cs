namespace Pendrel;

/// <summary>A widget that shows words.</summary>
public abstract class BaseTextParts : uGUIParts
{
    /// <summary>The text that the widget shows at creation, if any.</summary>
    public string languageKey = "";

    public Curve textColorCurve = Curve.Linear;

    public string LanguageKey => languageKey;

    /// <summary>The text's colour at creation.</summary>
    public Color InitColor { get; set; }

    public sealed override void ChangeColor(Color color) => ChangeTextColor(color);

    public abstract void ChangeTextColor(Color color);

    /// <summary>One step of the colour tween.</summary>
    public abstract void ChangeTextColor(Curve curve, float rate);

    public abstract Routine ChangeTextColor(Color idealColor, float duration);

    public abstract void ResetText();

    public abstract void UpdateText(string newText);
}
