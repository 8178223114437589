/*
 * Holds fonts and colours as plain data, which EnvironmentManager loads and hands out. Only
 * Simplified Chinese has a font of its own; GetFont gives the base font for other languages, and
 * either may be null.
 */
namespace Pendrel;

/// <summary>The game's fonts and a few of its colours.</summary>
public sealed class Environment
{
    public Font? baseFont, chinaFont;
    public ColorSchema colorSchema = new();
    public List<Color> customerBackgroundColors = [];
    public Color levelGaugeColor, levelGaugeTextColor;

    public Font? BaseFont => baseFont;
    public Font? ChinaFont => chinaFont;
    public bool HasFont => baseFont is not null;
    public int ColorCount => colorSchema.MaxSchemaCount;
    public Color LevelGaugeColor { get => levelGaugeColor; set => levelGaugeColor = value; }
    public Color LevelGaugeTextColor { get => levelGaugeTextColor; set => levelGaugeTextColor = value; }

    public Font? GetFont(SystemLanguage lang) => lang == SystemLanguage.ChineseSimplified ? chinaFont : baseFont;

    /// <summary>
    /// The index wraps round: with 4 colours, 5 gives the colour at 1. The list must not be empty.
    /// </summary>
    public Color GetCustomerColor(int index) => customerBackgroundColors[index % customerBackgroundColors.Count];
}
