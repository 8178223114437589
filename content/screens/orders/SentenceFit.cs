/*
 * Works out one scale for a whole order sentence from its widest line. Centre follows a line's
 * chain, in which each part is a child of the one before, shifts the leader and returns the
 * visible width. Arrange takes the largest of those widths and the icon row, scales the node by
 * it, and only then sets the bubble's width from the scaled result.
 */
namespace Pizza.Content;

/// <summary>
/// Centres each line of a sentence, makes the whole as large as its bubble allows, and draws the bubble in round it.
/// </summary>
public sealed class SentenceFit : Layout
{
    const float LargestScale = 1.9f;

    static readonly Vector2 Margins = new(110, 44);

    public required PizzaOrderSentence sentence;
    public required RectNode bubble;
    public required float minWidth, maxWidth;

    protected override void Arrange()
    {
        var heading = Centre(sentence.twoLineLeader);
        var row = sentence.iconGroup is RectNode group ? group.Size.X : 0;
        var width =
            MathF.Max(MathF.Max(Centre(sentence.sentenceLeader), heading), MathF.Max(Centre(sentence.twoLineLowerLeader), row));
        var height = Sentences.IconSize + (heading > 0 ? Sentences.HeadingHeight : 0);
        // With maxWidth 700, a bubble 210 high, a 400 wide line and a heading, room is 590 / 400 =
        // 1.475 by 166 / 128 = 1.297; the scale is then 1.297 and the bubble about 629 wide.
        var room = (new Vector2(maxWidth, bubble.Size.Y) - Margins) / new Vector2(width, height);
        var scale = MathF.Min(LargestScale, MathF.Min(room.X, room.Y));
        Node.LocalScale = new(scale);
        bubble.Size = bubble.Size with { X = MathF.Max(width * scale + Margins.X, minWidth) };
    }

    /// <returns>The width of the line, without the blanks that indent it.</returns>
    static float Centre(uGUIParts? leader)
    {
        if (leader is null) return 0;
        var (end, scale, first) = (0f, 1f, Next(leader.Node));
        for (var part = first; part is not null; part = Next(part))
        {
            // Parts are nested, so a part's scale multiplies those before it.
            scale *= part.LocalScale.X;
            end += part.Size.X * scale;
        }
        var indent = first?.Find<Text>()?.IndentWidth ?? 0;
        // The visible part runs from indent to end: with 20 and 300, X becomes -160 and the words
        // span -140 to 140.
        leader.MovePositionOnAnchor(leader.MyAnchoredPos with { X = -(end + indent) / 2 });
        return end - indent;
    }

    static RectNode? Next(Node part)
    {
        foreach (var child in part.Children)
            if (child is RectNode { Active: true, AnchorMin.X: 1 } next) return next;
        return null;
    }
}
