/*
 * Lays out every kind of order sentence in three languages and checks that it fits its bubble and
 * stays readable. Each sentence is shown in two places: in full on the order screen and in simple
 * form on the placing screen. AssertFits shows one, steps the game once for the layout and then
 * measures in screen coordinates.
 */
namespace Pizza.Tests;

public sealed class SentenceLayoutTests : GameTest
{
    const float SmallestLettering = 44, BubbleBorder = 12;

    static readonly List<ToppingType> Toppings = [ToppingType.Pepperoni, ToppingType.Basil, ToppingType.Shrimp];

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Japanese)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void Every_sentence_fits_its_bubble_in_both_forms_and_stays_legible(SystemLanguage language)
    {
        LangLocalizer.SetLangByUser(language);
        OpenDay(11);
        var reminder = Scene.FindAll<PlaceCanvas>(includeInactive: true).Single();
        // The reminder belongs to a screen that may still be inactive at the counter, hence the
        // search among inactive ones and the activation by hand.
        reminder.Activate();
        Host.Run(0.5f);

        foreach (var type in Enum.GetValues<OrderType>())
        {
            // Only ProperNoun is tried with every recipe; for the other types one recipe will do.
            foreach (var recipe in Enum.GetValues<RecipeList.RecipeType>().Take(type == OrderType.ProperNoun ? int.MaxValue : 1))
            {
                Queue.CurrentVisitor!.recipeType = recipe;
                AssertFits(Queue.orderCanvas.sentence, type, isSimple: false);
                AssertFits(reminder.sentence, type, isSimple: true);
            }
        }
    }

    /// <summary>
    /// The indent counts in the text's own units, so the world scale turns it into screen units.
    /// </summary>
    static float Indent(Graphic part) => part is Text text ? text.IndentWidth * text.Node.WorldScale.X : 0;

    void AssertFits(PizzaOrderSentence sentence, OrderType type, bool isSimple)
    {
        sentence.ShowSentence(type, Toppings, isSimple);
        Host.Step();

        var bubble = ((RectNode)sentence.Node.Parent!).ScreenArea;
        var paper = Rect.Between(bubble.Min + new Vector2(BubbleBorder), bubble.Max - new Vector2(BubbleBorder));
        var parts = sentence.Node.FindAllInChildren<Graphic>();
        // Without any parts the loop below would pass without checking a thing.
        Assert.NotEmpty(parts);
        Assert.True(bubble.Min.X >= 0 && bubble.Max.X <= Screen.Width, $"The bubble of {type} leaves the screen.");
        foreach (var part in parts)
        {
            var area = part.Rect.ScreenArea;
            Assert.True(paper.Contains(area.Min + new Vector2(Indent(part), 0)) && paper.Contains(area.Max),
                $"{type} spills out of its bubble.");
            // Takes the size as it appears: lettering of 60 fitted by 0.8 at scale 1 gives 48 and
            // passes, while 0.7 gives 42 and fails.
            if (part is Text text)
                Assert.True(text.FontSize * text.FittedScale * text.Node.WorldScale.X >= SmallestLettering,
                    $"\"{text.Value}\" is too small.");
        }
    }
}
