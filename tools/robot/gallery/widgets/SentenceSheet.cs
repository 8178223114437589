/*
 * Lays out a speech bubble and a reminder bubble for each order type but one, then fills them with
 * sample sentences. The base Open calls Build, which creates the widgets and records them in a
 * shared list; Say then writes into whatever that list holds, so it has to come after. Tour
 * changes the language, says everything again on the same widgets and takes a picture for each
 * language.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>Each kind of order as it is said at the counter and as its reminder, in one language after another.</summary>
public sealed class SentenceSheet : WidgetExhibit
{
    const float Zoom = 0.58f, RowHeight = 170;

    readonly List<(PizzaOrderSentence Sentence, OrderType Type, bool IsSimple)> bubbles = [];

    public override string Name => "widgets-sentences";

    public override void Open()
    {
        base.Open();
        Say();
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        foreach (var language in (SystemLanguage[])
        [
            SystemLanguage.English,
            SystemLanguage.Japanese,
            SystemLanguage.ChineseSimplified,
        ])
        {
            LangLocalizer.SetLangByUser(language);
            Say();
            host.Step();
            photograph(language.ToString().ToLowerInvariant());
        }
    }

    protected override void Build(RectNode canvas)
    {
        Toppings.BuildSystem(canvas.Parent!);

        // A named pizza is read from the customer at the counter, and there is none here.
        foreach (var (row, type) in Enum.GetValues<OrderType>().Where(type => type != OrderType.ProperNoun).Index())
        {
            // Rows are numbered after the filter, so the skipped type leaves no gap: row 0 lies at
            // 110.5 and row 1 at 280.5.
            var top = RowHeight * (row + 0.65f);
            bubbles.Add(
                (Sentences.Build(Panels.Slip(canvas, 980, 240).Zoomed(Zoom).Left(310).Top(top), minWidth: 460), type, false));
            var reminder = Panels.SideBubble(canvas, 705, 250).Zoomed(Zoom).Right(225).Top(top);
            bubbles.Add((Sentences.Build(reminder, minWidth: 300), type, true));
        }
    }

    void Say()
    {
        List<ToppingType> toppings = [ToppingType.Pepperoni, ToppingType.Basil, ToppingType.Shrimp];
        foreach (var (sentence, type, isSimple) in bubbles)
        {
            // The count decides how many of the sample toppings go into the sentence, from the
            // front of the list: a Triple gets all three, a Shape only Pepperoni, and types not
            // named here get the first two.
            var count = type switch
            {
                OrderType.Single or OrderType.Shape => 1,
                OrderType.Triple or OrderType.HalfAndHalf => 3,
                _ => 2,
            };
            sentence.ShowSentence(type, toppings[..count], isSimple);
        }
    }
}
