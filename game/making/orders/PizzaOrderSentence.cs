/*
 * Draws the phrases of an OrderWording one after another. prevParts is the state that links them:
 * it points to the part that the next one hangs from, and Append moves it on each time. A heading
 * splits the sentence by moving prevParts to the upper leader and then to the lower one.
 * ShowSentence erases the old sentence first, so it can be called again for each order.
 */
namespace Pizza;

/// <summary>Shows an order as a chain of texts and icons, each part a child of the one before it.</summary>
public sealed class PizzaOrderSentence : uGUIParts
{
    const int HeadingFontSize = 35;
    const float GroupIconScale = 0.9f;

    public required Spawner textSpawner, imageSpawner;
    public required uGUIParts sentenceLeader;

    /// <summary>Where the two lines start, and the row of icons below a heading. Only the simple form needs them.</summary>
    public uGUIParts? twoLineLeader, twoLineLowerLeader;

    /// <summary>
    /// Parent of the icons in a plain row; without it they go directly under this node.
    /// </summary>
    public Node? iconGroup;

    uGUIParts? prevParts;

    public void ShowSentence(OrderType type, List<ToppingType> typeList, bool isSimple)
    {
        Erase();
        prevParts = sentenceLeader;
        // Only a pizza ordered by name reads the recipe, so the current visitor is looked up for
        // that type alone and the others pass an unused default.
        var wording = new OrderWording(
            typeList, type == OrderType.ProperNoun ? ThisStageManager.Instance.CurrentVisitor.recipeType : default);
        // Starts off for each sentence, and only a heading over icons alone turns it on.
        var isGrouping = false;
        foreach (var phrase in isSimple ? wording.Simple(type) : wording.Full(type))
        {
            switch (phrase)
            {
                case Phrase.Heading heading:
                    // The upper text hangs from this leader, then the chain starts afresh at the
                    // lower one. If either is not set, Append falls back on sentenceLeader.
                    prevParts = twoLineLeader;
                    PutTextBy2line(heading.Text);
                    (prevParts, isGrouping) = (twoLineLowerLeader, heading.OverIconsOnly);
                    break;
                case Phrase.Words words: PutText(words.Text, words.FontSize); break;
                case Phrase.Icon icon when isGrouping: PutIconToGroup(SpriteOf(icon)); break;
                case Phrase.Icon icon: PutIcon(SpriteOf(icon), icon.Scale); break;
            }
        }
    }

    public void PutText(string words, int? fontSize = null)
    {
        var text = textSpawner.Spawn().Get<TextParts>();
        text.UpdateText(words);
        Append(text);
        text.ChangeScale(Vector3.One);
        if (fontSize is { } size) text.UpdateTextSize(size);
    }

    public void PutTextBy2line(string words) => PutText(words, HeadingFontSize);

    public void PutIcon(Sprite sprite, float scale = 1)
    {
        // Scaled before it joins the chain, so that a row of smaller icons does not dwindle.
        var icon = SpawnIcon(sprite);
        icon.ChangeScale(new Vector3(scale));
        Append(icon);
    }

    public void PutIconToGroup(Sprite sprite)
    {
        var icon = SpawnIcon(sprite);
        // Grouped icons are siblings under one parent and leave prevParts alone, unlike those of
        // PutIcon.
        icon.Node.SetParent(iconGroup ?? Node);
        icon.ChangeScale(new Vector3(GroupIconScale));
    }

    static Sprite SpriteOf(Phrase.Icon icon) => ToppingSystem.Instance.MyToppingTable[icon.Topping].iconSprite;

    SimpleToppingIcon SpawnIcon(Sprite sprite)
    {
        var icon = imageSpawner.Spawn().Get<SimpleToppingIcon>();
        icon.UpdateIcon(sprite);
        return icon;
    }

    void Append(uGUIParts part)
    {
        // For "Half ", icon, " and ", icon, each part becomes the child of the one before, so its
        // zero position is relative to that part and not to the start of the line.
        part.Node.SetParent((prevParts ?? sentenceLeader).Node);
        part.MovePositionOnAnchor(Vector3.Zero);
        part.Rotate(Vector3.Zero);
        prevParts = part;
    }

    void Erase()
    {
        textSpawner.Clear();
        imageSpawner.Clear();
        // Leaders that are not set are null here, and OfType drops them.
        Node?[] lines = [twoLineLeader?.Node, twoLineLowerLeader?.Node, sentenceLeader.Node, iconGroup];
        // Only the direct children need removing, because the rest of a chain hangs below its
        // first part and goes with it.
        foreach (var part in lines.OfType<Node>().SelectMany(line => line.Children))
        {
            // Destruction comes later, so the part is hidden now to keep the old sentence from
            // showing with the new one.
            part.Active = false;
            part.DestroyLater();
        }
    }
}
