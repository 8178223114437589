using static Pizza.Content.Figure;

namespace Pizza.Content;

/// <summary>Fat rounded buttons with a darker lip.</summary>
public static class Buttons
{
    public const float LipHeight = 16, MainWidth = 480, MainHeight = 170;

    const float Outline = 7, DoubleTapTime = 0.5f;

    static Sprite Slab { get; } = Picture.Stencil(124, 124, pen => pen.Fill(Box(0, 0, 124, 124, 60), Color.White)).Sliced(60);

    static Sprite Cap { get; } = Picture.Draw(110, 110, pen => pen.Fill(Box(0, 0, 110, 110, 53), Color.White, Color.Grey(0.93f)))
        .Sliced(53);

    static Sprite Gloss { get; } = Picture.Stencil(110, 110, pen =>
    {
        pen.Edge(Box(0, 0, 110, 110, 53), Color.White.WithAlpha(0.55f), 6);
        pen.Fill(Box(8, 9, 94, 96, 46) & Box(0, 0, 110, 56), Color.White.WithAlpha(0.34f), Color.White.WithAlpha(0));
        pen.Fill(Oval(28, 25, 11, 6).Turned(-40, 28, 25), Color.White.WithAlpha(0.85f));
    }).Sliced(53);

    /// <summary>The colour of the lip under a face.</summary>
    public static Color LipOf(Color face) => Theme.Shaded(face, 0.55f);

    /// <summary>For a control that charges or pays and then stays: a double tap counts once.</summary>
    public static Action Paced(Action action)
    {
        var readyAt = 0.0;
        return () =>
        {
            if (Time.UnscaledElapsed < readyAt) return;
            readyAt = Time.UnscaledElapsed + DoubleTapTime;
            action();
        };
    }

    /// <summary>A bare button; <see cref="ButtonLook"/> gives it a label and its logic.</summary>
    public static ButtonLook Look(Node parent, string name, Color color, float width = MainWidth, float height = MainHeight)
    {
        var root = Ui.Image(parent, name, null, Color.Clear).Size(width, height).Catching().Rect;
        var body = Ui.Group(root, "Body");
        body.Add(new CanvasGroup());
        root.Add(new PressFeel { body = body });
        Panels.Shadow(body, drop: 10);
        Ui.Image(body, "Outline", Slab, Theme.Ink);
        var lip = Ui.Image(body, "Lip", Cap, LipOf(color)).Stretch(Outline, Outline, Outline, Outline + LipHeight).Parts();
        var seat = Ui.Group(body, "Seat").Stretch(Outline, Outline + LipHeight, Outline, Outline);
        var face = Ui.Image(seat, "Face", Cap, color).Node.Add(new ImageParts { movementCurve = Curve.Pulse });
        Ui.Image(face.Node, "Gloss", Gloss);
        return new(root, face, lip);
    }

    /// <summary>The large button of a step, in its usual place.</summary>
    public static ButtonLook Main(Node parent, string name, string text, Sprite? icon = null, Color? color = null)
    {
        var look = Look(parent, name, color ?? Theme.Green).Labelled(text, icon);
        look.Root.Bottom(Ui.MainButtonHeight);
        return look;
    }

    /// <summary>A square button with an icon.</summary>
    public static ButtonLook Round(Node parent, string name, Sprite icon, Color color, float size = 140) =>
        Look(parent, name, color, size, size + LipHeight / 2).Showing(icon);

    /// <summary>The red cross on a card's top right corner.</summary>
    public static ButtonLook Close(RectNode card)
    {
        var look = Round(card, "Close", Icons.Close, Theme.Red, 116);
        look.Root.Right(30).Top(30);
        return look;
    }
}
