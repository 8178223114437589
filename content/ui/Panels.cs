using static Pizza.Content.Figure;

namespace Pizza.Content;

/// <summary>The surfaces that widgets sit on.</summary>
public static class Panels
{
    const float ShadowReach = 40;

    /// <summary>White and rounded, for tinting. It becomes a capsule when it is lower than 96.</summary>
    public static Sprite Rounded { get; } =
        Picture.Stencil(100, 100, pen => pen.Fill(Box(0, 0, 100, 100, 48), Color.White)).Sliced(48);

    public static Sprite Tile { get; } = Picture.Stencil(64, 64, pen => pen.Fill(Box(0, 0, 64, 64, 30), Color.White)).Sliced(30);

    public static Sprite Disc { get; } = Picture.Stencil(256, 256, pen => pen.Fill(Circle(128, 128, 127), Color.White));

    static Sprite Blur { get; } =
        Picture.Stencil(200, 200, pen => pen.Fill(Box(40, 40, 120, 120, 48), Color.White, blur: 13), 0.5f)
            .Sliced(98);

    internal static Sprite CardFace { get; } = Picture.Draw(200, 200, pen =>
    {
        pen.Fill(Box(0, 0, 200, 200, 72), Theme.Ink);
        pen.Toy(Box(7, 7, 186, 184, 65), Color.Hex(0xE8963F), outline: 0, depth: 12);
        pen.Fill(Box(24, 24, 152, 142, 49), Theme.Shaded(Theme.Wood, 0.45f));
        pen.Fill(Box(28, 28, 144, 134, 45), Theme.Paper);
        pen.Edge(Box(28, 28, 144, 134, 45), Theme.Sand, 9);
    }).Sliced(90);

    static Sprite PaperFace { get; } = Picture.Draw(140, 140, pen =>
    {
        pen.Fill(Box(0, 0, 140, 140, 60), Theme.Ink);
        pen.Fill(Box(7, 7, 126, 126, 53), Color.White);
        pen.Edge(Box(7, 7, 126, 126, 53), Theme.Sand, -12);
    }).Sliced(68);

    // Its top lies over the bubble's own edge, and opens it.
    static Sprite Tail { get; } = Picture.Draw(110, 90, pen =>
    {
        var tail = Path("M8 21 Q34 24 40 76 Q42 82 48 77 Q72 56 80 34 Q85 22 102 21 V0 H8 Z");
        pen.Within(Box(0, 21, 110, 70), () => pen.Stroke(tail, Theme.Ink, 14));
        pen.Fill(tail, Theme.Sand);
        pen.Within(tail, () => pen.Fill(tail.Moved(-2, -12) + Box(0, 0, 110, 9), Color.White));
    });

    static Sprite SideTail { get; } = Picture.Draw(70, 80, pen =>
    {
        var tail = Path("M70 10 H56 Q40 30 12 38 Q8 41 12 43 Q40 50 56 70 H70 Z");
        pen.Within(Box(0, 0, 56, 80), () => pen.Stroke(tail, Theme.Ink, 14));
        pen.Fill(tail, Color.White);
    });

    static Sprite WellFace { get; } = Picture.Draw(90, 90, pen =>
    {
        pen.Fill(Box(0, 0, 90, 90, 36), Theme.Sand);
        pen.Edge(Box(0, 0, 90, 90, 36), Theme.Shaded(Theme.Sand, 0.2f), 6);
    }).Sliced(44);

    static Sprite TrayFace { get; } = Picture.Draw(160, 220, pen =>
    {
        pen.Fill(Box(0, 0, 160, 220, 66), Theme.Ink);
        pen.Toy(Box(7, 7, 146, 205, 59), Color.Hex(0xE8963F), outline: 0, depth: 9);
        pen.Fill(Box(20, 19, 120, 176, 46), Color.Hex(0x7A4322), Color.Hex(0x99582C));
        pen.Edge(Box(20, 19, 120, 176, 46), Color.Hex(0x5C2F18), 9);
    }).Sliced(76);

    static readonly Dictionary<Color, Sprite> Ribbons = [];

    /// <summary>Those that the first order's topping screen shows, the portrait's disc first.</summary>
    internal static IEnumerable<Texture> DearPictures() =>
        ((Sprite[])[Disc, PaperFace, SideTail, TrayFace]).Select(panel => panel.Texture);

    /// <summary>A soft shadow under whatever is added to the parent next.</summary>
    public static Image Shadow(Node parent, float drop = 14) => Ui.Image(parent, "Shadow", Blur, Theme.Ink.WithAlpha(0.4f))
        .Stretch(-ShadowReach, -ShadowReach - drop, -ShadowReach, drop - ShadowReach);

    /// <summary>Paper in a wooden frame, which takes about 40 on each side. It stops touches.</summary>
    public static RectNode Card(Node parent, float width, float height) =>
        Surface(parent, "Card", width, height, CardFace, catches: true);

    /// <summary>A white outlined slip: a small card, or a bubble without a tail.</summary>
    public static RectNode Slip(Node parent, float width, float height) =>
        Surface(parent, "Slip", width, height, PaperFace, catches: false);

    /// <summary>A wooden tray with a dark bed. It stops touches.</summary>
    public static RectNode Tray(Node parent, float width, float height) =>
        Surface(parent, "Tray", width, height, TrayFace, catches: true);

    /// <summary>A sunken patch on a card.</summary>
    public static RectNode Well(Node parent, float width, float height) =>
        Ui.Image(parent, "Well", WellFace).Size(width, height).Rect;

    /// <summary>A dark capsule for a number over the scene.</summary>
    public static RectNode Pill(Node parent, float width, float height, Color? color = null)
    {
        var pill = Ui.Image(parent, "Pill", Rounded, Theme.Ink).Size(width, height).Rect;
        Ui.Image(pill, "Rim", Rounded, Theme.Paper).Stretch(5);
        Ui.Image(pill, "Bed", Rounded, color ?? Color.Hex(0x7A4322)).Stretch(11);
        return pill;
    }

    /// <summary>Darkens the screen, and stops touches.</summary>
    public static Image Dimmer(Node parent) => Ui.Image(parent, "Dimmer", null, Theme.Dimmer).Catching();

    /// <summary>A card that springs up with a ribbon across its top. Its parent is a dimmer.</summary>
    public static RectNode Dialog(Node parent, string title, float width, float height)
    {
        var card = Card(Dimmer(parent).Node, width, height);
        card.Add(new Entrance());
        Ribbon(card, title, MathF.Min(width - 60, 760)).Top(10);
        return card;
    }

    /// <summary>A banner with folded ends, 190 high; its label is its only text.</summary>
    public static RectNode Ribbon(Node parent, string title, float width = 760, Color? color = null)
    {
        var cloth = color ?? Theme.Red;
        if (!Ribbons.TryGetValue(cloth, out var sprite)) Ribbons[cloth] = sprite = RibbonOf(cloth);
        var ribbon = Ui.Image(parent, "Ribbon", sprite).Size(width, 190).Rect;
        Labels.Bold(ribbon, title, 78).Stretch(125, 66, 125, 18);
        return ribbon;
    }

    /// <summary>A speech bubble whose tail hangs 60 below it.</summary>
    /// <param name="tailX">From the middle.</param>
    public static RectNode Bubble(Node parent, float width, float height, float tailX = 0)
    {
        var bubble = Slip(parent, width, height);
        Ui.Image(bubble, "Tail", Tail).Size(110, 90).At(tailX, 0).Bottom(-17);
        return bubble;
    }

    /// <summary>A speech bubble whose tail points to the left.</summary>
    public static RectNode SideBubble(Node parent, float width, float height)
    {
        var bubble = Slip(parent, width, height);
        Ui.Image(bubble, "Tail", SideTail).Size(70, 80).Left(-14);
        return bubble;
    }

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static RectNode Sunburst(Node parent, float size, Color? color = null)
    {
        var burst = Ui.Box(parent, "Sunburst", size, size);
        var tint = color ?? Theme.Lit(Theme.Gold, 0.45f);
        Ui.Image(burst, "Rays", Icons.Rays, tint).Node.Add(new Idle { Spin = -14 });
        Ui.Image(burst, "Glow", Icons.Glow, tint).Stretch(size * 0.1f);
        return burst;
    }

    static RectNode Surface(Node parent, string name, float width, float height, Sprite face, bool catches)
    {
        var root = Ui.Box(parent, name, width, height);
        Shadow(root);
        Ui.Image(root, "Face", face).RaycastTarget = catches;
        return root;
    }

    static Sprite RibbonOf(Color cloth) => Picture.Draw(340, 190, pen =>
    {
        var (end, fold) = (Path("M14 56 H130 V174 H14 L46 115 Z").Grown(4), Path("M92 134 H134 V176 Z"));
        foreach (var side in (Figure[])[end, end.Mirrored(170)]) pen.Toy(side, Theme.Shaded(cloth, 0.3f), outline: 7, depth: 9);
        foreach (var side in (Figure[])[fold, fold.Mirrored(170)]) pen.Fill(side, Theme.Shaded(cloth, 0.85f));
        pen.Toy(Box(88, 9, 164, 128, 22), cloth, outline: 7, depth: 11);
        pen.Line("M108 27 H232 M108 115 H232", Theme.Lit(cloth, 0.55f).WithAlpha(0.6f), 3);
    }) with
    { Border = new(150, 0, 150, 0) };
}
