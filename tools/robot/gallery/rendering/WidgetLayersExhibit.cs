/*
 * Shows a second camera's picture and three balls among the widgets of one canvas. The side camera
 * draws into a texture that the top panel displays. The local Ball puts a mesh on a new panel and
 * returns the mesh's node, so its Parent is the panel that Open then covers, clips or fades.
 */
namespace Pizza.Robot.Gallery;

/// <summary>A second camera's picture on a canvas, and meshes among widgets: between two of them, clipped, and fading.</summary>
sealed class WidgetLayersExhibit : Exhibit
{
    public override string Name => "rendering-camera-and-widgets";

    public override void Open()
    {
        var root = Studio.Open();
        Studio.SaucedDough(root, Studio.Dot);
        // The target is 400 by 240 and its panel 800 by 480, the same proportions, so the picture
        // is not stretched.
        var (side, picture) = (root.Child("Side view", new(0, 4, -11)), new RenderTexture(400, 240));
        side.Rotation = Quaternion.Euler(18, 0, 0);
        side.Add(new Camera { Target = picture, FieldOfView = 35, Background = Color.Hex(0x9FD8FF) });

        var canvas = root.Attach(new RectNode("Canvas"));
        canvas.Add(new Canvas());
        Panel(canvas, new(0, 660), new(800, 480), Color.White).Find<RawImage>()!.Texture = picture;

        // The strip is attached to the panel after the ball, which places the ball between two
        // widgets in sibling order.
        Panel(Ball(-340).Parent!, new(0, -60), new(280, 60), Color.Hex(0x2FA7A0));
        var slot = (RectNode)Ball(0).Parent!;
        // The ball is 220 across, so a slot 150 high cuts its top and bottom while 280 leaves its
        // sides whole.
        slot.SizeDelta = new(280, 150);
        slot.Add(new Clipper());
        Ball(340).Parent!.Add(new CanvasGroup { Alpha = 0.5f });

        Node Ball(float x) => Studio.Show(
            Panel(canvas, new(x, -640), new(280), Color.Hex(0xFFF3DC)), Studio.Ball,
            new() { Color = Color.Hex(0xE2452B), Gloss = 0.7f }, scale: new(220)).Node;
    }

    static RectNode Panel(Node parent, Vector2 position, Vector2 size, Color color)
    {
        var panel = parent.Attach(new RectNode("Panel") { AnchoredPosition = position, SizeDelta = size });
        panel.Add(new RawImage { Color = color });
        return panel;
    }
}
