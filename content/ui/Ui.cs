namespace Pizza.Content;

/// <summary>The plain stuff of a screen. Every builder adds its widget as the last child of a parent, centred in it.</summary>
public static class Ui
{
    /// <summary>How far above the bottom edge each step's main button is centred.</summary>
    public const float MainButtonHeight = 345;

    public static RectNode Canvas(Node parent, string name, int sortOrder)
    {
        var root = new RectNode(name);
        root.Add(new Canvas { SortOrder = sortOrder });
        return parent.Attach(root);
    }

    /// <summary>An empty rectangle.</summary>
    public static RectNode Box(Node parent, string name, float width = 100, float height = 100) =>
        parent.Attach(new RectNode(name)).Size(width, height);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static RectNode Group(Node parent, string name) => Box(parent, name).Stretch();

    /// <summary>A sprite stretched over the parent; without one, a plain colour.</summary>
    public static Image Image(Node parent, string name, Sprite? sprite, Color? color = null) =>
        Group(parent, name).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>A sprite that keeps its proportions within a square.</summary>
    public static Image Icon(Node parent, Sprite? sprite, float size) =>
        Box(parent, "Icon", size, size).Add(new Image { Sprite = sprite, PreserveAspect = true });

    /// <summary>Lays its children out in equal cells, and takes their size.</summary>
    public static RectNode Grid(Node parent, string name, Vector2 cell, float spacing, int columns = int.MaxValue) =>
        Box(parent, name).Add(new GridLayout { CellSize = cell, Spacing = new(spacing), Columns = columns }).RectNode;

    /// <summary>Makes a graphic stop touches, so that nothing behind it gets them.</summary>
    public static T Catching<T>(this T graphic) where T : Graphic
    {
        graphic.RaycastTarget = true;
        return graphic;
    }

    /// <summary>Puts an image under the framework's control.</summary>
    public static ImageParts Parts(this Image image) => image.Node.Add(new ImageParts());

    /// <summary>Gives a rectangle the unseen image that the framework's widgets sit on.</summary>
    public static RectNode Backed(this RectNode rect) => rect.Add(new Image { Color = Color.Clear }).Rect;

    /// <summary>Lets a panel show and hide a rectangle; it does that only to the framework's widgets.</summary>
    public static uGUIParts Parts(this RectNode rect) => rect.Add(new uGUIParts());
}
