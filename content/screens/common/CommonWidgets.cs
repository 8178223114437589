/*
 * Registers templates under the paths that the framework's own classes look up, so those paths
 * come from their constants and are not written out here. Register has to run before the framework
 * asks for one of them.
 */
namespace Pizza.Content;

/// <summary>The widgets that the framework makes for itself: the fade and the score's texts.</summary>
public static class CommonWidgets
{
    public static void Register()
    {
        // Without a base font the framework's default stays in place.
        Font.Default = Labels.Fonts.BaseFont ?? Font.Default;
        Name(FadeManager.TemplatePath, fade => fade.Stretch().Add(new Image { Color = Color.White }).Parts());
        Name(ScoreObserver.ScoreTextPath, text => Lettered(text, 150, Color.White).Top(0));
        Name(BestScoreObserver.TextPath, text => Lettered(text, 70, Theme.Gold, "score.best").Top(0));
        Name(ScoreObserver.AddScoreTextPath, text => Lettered(text, 84, Theme.Lit(Theme.Gold, 0.3f)));
        Name(ScoreObserver.SpawnerPath, pool => pool.Stretch().Add(new Spawner()));
    }

    /// <summary>The topmost canvas, on which the fade lies.</summary>
    public static PendrelCanvas FadeCanvas(Node parent) => Ui.Canvas(parent, "Fade", SortOrders.Fade).Add(new PendrelCanvas());

    /// <summary>
    /// The widget is named after the last part of its path, and is built only when the factory is
    /// called.
    /// </summary>
    static void Name(string path, Action<RectNode> build) =>
        Resources.Register(path, () => Template.Widget(Path.GetFileName(path), build));

    /// <summary>
    /// The height follows the letters: size 150 gives a box 360 high.
    /// </summary>
    static TextParts Lettered(RectNode rect, int size, Color color, string key = "") =>
        rect.Size(900, size * 2.4f).Add(Labels.BoldText("", size, color)).Parts(key);
}
