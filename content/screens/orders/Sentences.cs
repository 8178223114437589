/*
 * Builds the node tree of an order's sentence: two spawners with their templates, three line
 * leaders and an icon grid. Build hands these to a PizzaOrderSentence and adds a SentenceFit that
 * measures them.
 */
namespace Pizza.Content;

/// <summary>An order's words and icons, for a bubble that widens to hold them.</summary>
public static class Sentences
{
    public const float IconSize = 84, HeadingHeight = 44;

    const int FontSize = 40;

    static Template Words { get; } = Template.Widget("Words", part =>
    {
        Chained(part.Size(0, HeadingHeight)).Add(new Text
        {
            Font = Labels.Font,
            FontSize = FontSize,
            Color = Theme.Ink,
            Density = 2,
        });
        part.Add(new FitToText());
        part.Add(new TextParts());
    });

    static Template Icon { get; } = Template.Widget("Topping", part =>
        Chained(part.Size(IconSize)).Backed().Add(new SimpleToppingIcon
        {
            iconImage = Ui.Icon(part, null, IconSize - 2).Parts(),
        }));

    public static PizzaOrderSentence Build(RectNode bubble, float minWidth)
    {
        var root = Ui.Box(bubble, "Sentence").At(0, 4);
        // The upper line, 44 high around 42, spans 20 to 64; the lower, 84 high around -22, spans
        // -64 to 20. They touch without overlap and are centred on zero as a pair.
        var sentence = root.Add(new PizzaOrderSentence
        {
            textSpawner = Ui.Box(root, "Words").Add(new Spawner { prefab = Words }),
            imageSpawner = Ui.Box(root, "Icons").Add(new Spawner { prefab = Icon }),
            sentenceLeader = Leader(root, "Line", 0),
            twoLineLeader = Leader(root, "Upper", IconSize / 2),
            twoLineLowerLeader = Leader(root, "Lower", -HeadingHeight / 2),
            iconGroup = Ui.Grid(root, "Row", new(IconSize), 0).At(0, -HeadingHeight / 2),
        });
        // The bubble's present width becomes the limit. It has to be read here, because
        // SentenceFit overwrites that width when it arranges.
        root.Add(new SentenceFit { sentence = sentence, bubble = bubble, minWidth = minWidth, maxWidth = bubble.Size.X });
        return sentence;
    }

    static uGUIParts Leader(RectNode root, string name, float y) => Ui.Box(root, name, 0, 0).At(0, y).Parts();

    /// <summary>
    /// A left pivot on the parent's right edge starts each part where the last one ends.
    /// SentenceFit.Next recognises parts by that right anchor.
    /// </summary>
    static RectNode Chained(RectNode part) => part.Pivoted(0, 0.5f).Right(0);
}
