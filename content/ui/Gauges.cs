namespace Pizza.Content;

/// <summary>Bars and rings that fill.</summary>
public static class Gauges
{
    /// <summary>From a bar's edge to its fill.</summary>
    public const float Frame = 15;

    static Sprite Jelly { get; } = Picture.Draw(68, 64, pen =>
    {
        pen.Fill(Figure.Box(0, 0, 68, 64, 32), Color.White, Color.Grey(0.9f));
        pen.Edge(Figure.Box(0, 0, 68, 64, 32), Color.Grey(0.76f), -10);
    }).Sliced(32);

    internal static Sprite Hoop { get; } =
        Picture.Stencil(100, 100, pen => pen.Stroke(Figure.Circle(50, 50, 41), Color.White, 12), 3);

    /// <summary>An empty groove, and the image that fills it from the left. The groove is the image's parent.</summary>
    public static Image Bar(Node parent, float width, float height, Color color) =>
        Fill(Panels.Pill(parent, width, height), color);

    /// <summary>A bar under the framework's control, with a percentage on it if asked.</summary>
    public static GaugeParts Parts(Node parent, float width, float height, Color color, bool showsPercent = false)
    {
        var groove = Panels.Pill(parent, width, height);
        var fill = Fill(groove, color).Parts();
        return groove.Add(new GaugeParts
        {
            fillArea = fill,
            progressText = showsPercent ? Labels.Bold(groove, "0%", (int)(height * 0.55f)).Parts() : null,
        });
    }

    /// <summary>A stripe of colour in a groove, empty at first.</summary>
    public static Image Fill(RectNode groove, Color color)
    {
        var fill = Ui.Image(groove, "Fill", Jelly, color).Stretch(Frame);
        (fill.Fill, fill.FillAmount) = (FillMethod.Horizontal, 0);
        return fill;
    }

    /// <summary>A dark disc, and the ring that fills clockwise round it. The disc is the ring's parent.</summary>
    public static Image Ring(Node parent, float size, Color color)
    {
        var disc = Ui.Image(parent, "Dial", Panels.Disc, Theme.Ink).Size(size).Rect;
        Ui.Image(disc, "Groove", Hoop, Theme.Shaded(Theme.Wood, 0.5f));
        var ring = Ui.Image(disc, "Fill", Hoop, color);
        ring.Fill = FillMethod.Radial;
        return ring;
    }
}
