/*
 * Builds a scrolling tray of topping icons, used by the cooking screen for each of its ingredient
 * choices. Build nests a window in the tray and a row in the window, then hands the Icon template
 * to a spawner on the row, which ToppingIconList receives with the tools. Hug ties the tray's
 * width to the row's, up to MaxWidth, beyond which the row has to scroll.
 */
namespace Pizza.Content;

/// <summary>A tray of topping icons along the bottom edge.</summary>
public static class Pickers
{
    public const float Height = 135;

    const float IconSize = 156, MaxWidth = 1050, Rim = 22;

    static Sprite Plate { get; } = Picture.Icon(pen =>
    {
        pen.Fill(Figure.Box(0, 0, 100, 100, 24), Theme.Paper, Color.Hex(0xFFE9C2));
        pen.Edge(Figure.Box(0, 0, 100, 100, 24), Theme.Sand, 4);
    }, 128);

    static Sprite Frame { get; } =
        Picture.Icon(pen => pen.Toy(Figure.Box(3, 3, 94, 94, 26), Color.White, outline: 3, depth: 4), 160);

    internal static IEnumerable<Texture> DearPictures() => [Frame.Texture, Plate.Texture];

    static Template Icon { get; } = Template.Widget("Topping", root =>
    {
        root.Size(IconSize).Backed().Get<Image>().Catching();
        var body = Ui.Group(root, "Body");
        root.Add(new PressFeel { body = body });
        var frame = Ui.Image(body, "Frame", Frame).Parts();
        Ui.Image(body, "Plate", Plate).Stretch(17, 20, 17, 15);
        root.Add(new ToppingIcon { frame = frame, innerImage = Ui.Icon(body, null, 126).At(0, 3).Parts(), useAniamtion = false });
    });

    public static ToppingIconList Build(RectNode canvas, string name, ToppingerManager tools)
    {
        var tray = Panels.Tray(canvas, MaxWidth, 226).Bottom(Height).Backed();
        tray.Name = name;

        // The window is taller than the tray, so that a tapped icon can swell beyond it.
        var window = Ui.Group(tray, "Window").Stretch(Rim, -40, Rim, -40);
        // Unseen, yet it catches touches, so a drag that starts between two icons still lands in
        // the window. Its inset of 40 cancels the window's -40, which keeps it to the tray's own
        // height.
        Ui.Image(window, "Grip", null, Color.Clear).Stretch(0, 40, 0, 40).Catching();
        var row = Ui.Box(window, "Row").At(0, 3);
        row.Add(new GridLayout { CellSize = new(IconSize), Spacing = new(20), Padding = new(18, 0) });
        window.Add(new ScrollArea { content = row });
        tray.Add(new Hug(row));
        var icons = row.Add(new Spawner { prefab = Icon });
        return tray.Add(new ToppingIconList { spawner = icons, toppinggerManager = tools, frameColor = Theme.Green });
    }

    /// <summary>Draws the tray in round a short row.</summary>
    sealed class Hug(RectNode row) : Layout
    {
        /// <summary>
        /// A row 368 wide gives 368 + 2 * 22 = 412. From 1006 on, the limit of 1050 holds. The
        /// height is left alone.
        /// </summary>
        protected override void Arrange() => Rect.Size = Rect.Size with { X = MathF.Min(row.Size.X + 2 * Rim, MaxWidth) };
    }
}
