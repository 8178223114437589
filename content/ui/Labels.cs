namespace Pizza.Content;

/// <summary>Lettering. A label fills its parent until it is given a size, and shrinks to fit.</summary>
public static class Labels
{
    const float OutlineWidth = 0.1f;

    public static Pendrel.Environment Fonts => Resources.Require<Pendrel.Environment>(EnvironmentManager.AssetPath);
    public static Font Font => Fonts.GetFont(LangLocalizer.CurrentLanguage) ?? Font.Default;

    /// <summary>White, or coloured, with a cocoa outline: for buttons, titles and anything over the scene.</summary>
    public static Text Bold(Node parent, string text, int size, Color? color = null) =>
        Ui.Group(parent, "Label").Add(BoldText(text, size, color));

    /// <summary>The same, for a rectangle that is there already.</summary>
    public static Text BoldText(string text, int size, Color? color = null) => new()
    {
        Value = text,
        Font = Font,
        FontSize = size,
        Color = color ?? Color.White,
        Outline = OutlineWidth,
        OutlineColor = Theme.Ink,
    };

    /// <summary>Cocoa without an outline, wrapping: for paper.</summary>
    public static Text Plain(Node parent, string text, int size, Color? color = null) =>
        Ui.Group(parent, "Label")
            .Add(new Text { Value = text, Font = Font, FontSize = size, Color = color ?? Theme.Ink, Wraps = true });

    /// <summary>Puts a label under the framework's control. With a key, it shows that text of the language table.</summary>
    public static TextParts Parts(this Text label, string languageKey = "") =>
        label.Node.Add(new TextParts { languageKey = languageKey });

    /// <summary>The text of the language table, or of the screens' own labels, in the player's language.</summary>
    public static string Loc(string key) => LangLocalizer.Loc(key);

    public static Text Aligned(this Text label, TextAlignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }
}
