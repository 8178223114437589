/*
 * Shows the customer as a live camera view in a round frame, and prepares the emote that pops up
 * next to it. Wipe creates a render texture that the camera draws into and the RawImage displays.
 * The camera hangs under the world node and the picture under the interface, so the texture and
 * VisitorWipe are what join them.
 */
namespace Pizza.Content;

/// <summary>The customer's live portrait, and the face that pops up beside it.</summary>
public static class Portraits
{
    const float Diameter = 270, FieldOfView = 60;
    const int Pixels = 256;

    static Sprite Frame { get; } = Picture.Icon(pen =>
        pen.Toy(Figure.Circle(50, 50, 47.5f) - Figure.Circle(50, 50, 42), Theme.Paper, outline: 2.2f, depth: 1.8f), 320);

    internal static IEnumerable<Texture> DearPictures() => [Frame.Texture];

    /// <param name="world">Holds the portrait's camera.</param>
    public static VisitorWipe Wipe(RectNode root, Node world)
    {
        var picture = new RenderTexture(Pixels, Pixels);
        // Created disabled and handed to VisitorWipe, so the texture gets no new picture from it
        // until it is enabled.
        var camera = new Camera
        {
            Target = picture,
            Sees = Layers.Visitor,
            Background = Color.Clear,
            FieldOfView = FieldOfView,
            Far = 36,
            Enabled = false,
        };
        root.Size(Diameter).Add(new Entrance());
        var backdrop = Ui.Image(root, "Backdrop", Panels.Disc).Stretch(14);
        Ui.Image(backdrop.Node, "Glow", Icons.Glow, Color.White.WithAlpha(0.4f));
        Ui.Group(backdrop.Node, "Picture").Add(new RawImage { Texture = picture, IsRound = true });
        Ui.Image(root, "Frame", Frame);
        return backdrop.Node.Add(new VisitorWipe { wipeCamera = world.Child("PortraitCamera").Add(camera) });
    }

    public static EmoteBubble Emote(RectNode canvas)
    {
        // Scale zero keeps the emote out of sight until something enlarges it; the glad icon is
        // just its first content.
        var root = Ui.Image(canvas, "Emote", Icons.Glow).Size(230).Zoomed(0).Node;
        return root.Add(new EmoteBubble
        {
            content = Ui.Icon(root, Icons.Glad, 140).Node.Add(new ImageParts { scaleCurve = Curve.Pulse }),
            gladIcon = Icons.Glad,
            laughIcon = Icons.Laugh,
            angryIcon = Icons.Angry,
        });
    }
}
