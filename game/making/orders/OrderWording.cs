/*
 * Turns an order type and its toppings into a flat list of phrases, which PizzaOrderSentence then
 * draws from first to last. Full gives the long wording and Simple the short one, falling back on
 * Full for the types it does not word itself. Both build their lists from the small helpers at the
 * end of the class. Icons stand for the toppings in list order, so the order of that list decides
 * what the customer appears to say.
 */
namespace Pizza;

/// <summary>One part of an order's sentence.</summary>
public abstract record Phrase
{
    /// <param name="FontSize">None for the template's own.</param>
    public sealed record Words(string Text, int? FontSize = null) : Phrase;

    /// <summary>
    /// The scale is 1 except in the full wording of half-and-half, and it is not used for icons
    /// that go into a group.
    /// </summary>
    public sealed record Icon(ToppingType Topping, float Scale = 1) : Phrase;

    /// <summary>The upper of two lines; the phrases after it make the lower.</summary>
    /// <param name="OverIconsOnly">The lower line is a plain row of icons.</param>
    public sealed record Heading(string Text, bool OverIconsOnly) : Phrase;
}

/// <summary>How each kind of order is put into words and icons, in the word order of the player's language.</summary>
public sealed class OrderWording(List<ToppingType> toppings, RecipeList.RecipeType recipe)
{
    /// <summary>
    /// Set before named pizzas in Japanese and Chinese, and before the upper line of the simple
    /// half-and-half in every language.
    /// </summary>
    const string Indent = "   ";
    const float HalfScale = 0.9f;

    /// <summary>
    /// Read once per instance, so a wording made before a change of language keeps the old word
    /// order.
    /// </summary>
    readonly bool isJapanese = LangLocalizer.CurrentLanguage == SystemLanguage.Japanese;
    readonly bool isChinese = LangLocalizer.CurrentLanguage == SystemLanguage.ChineseSimplified;

    /// <summary>
    /// Any language but Japanese and simplified Chinese counts as English here, so a French player
    /// gets the literal "Pizza with " before the icons of a single order.
    /// </summary>
    bool IsEnglish => !isJapanese && !isChinese;

    /// <summary>What the customer says at the counter.</summary>
    public Phrase[] Full(OrderType type) => type switch
    {
        OrderType.Single => IsEnglish ? [Say("Pizza with "), .. Icons()] : [.. Icons(), Key("order.normal")],
        OrderType.Double => Request([.. FirstIcon(), Say(" "), .. Icons(skip: 1).Take(1)], " のピザ!"),
        OrderType.Triple => Request([.. Icons()], " ほしいです!"),
        OrderType.YourFavorite => [Key("order.surprise")],
        OrderType.ProperNoun => [Named(RecipeList.RecipeType2LocalizeKey(recipe, isSimple: false))],
        OrderType.SauceAndTopping =>
            Request(toppings.Count > 2 ? [.. Icons()] : [.. FirstIcon(), Say(" "), .. Icons(skip: 1)], " のピザ!"),
        OrderType.Shape => isChinese ? [Say("方形 ", 40), .. Icons(), Say(" 披萨", 40)] : [Key("order.squre", 35), .. Icons()],
        OrderType.Totorial => [Key("order.cheese")],
        OrderType.Totorial2 => [Named("order.pepparoni")],
        OrderType.Size => isChinese ? [Say("小型 ", 40), .. Icons(), Say(" 披萨", 40)] : [Key("order.small", 40), .. Icons()],
        OrderType.HalfAndHalf when isJapanese =>
            [.. FirstIcon(HalfScale), Say(" と "), .. Icons(skip: 1, HalfScale), Say(" のハーフ")],
        OrderType.HalfAndHalf =>
            [
                Say(isChinese ? "一半 " : "Half "),
                .. FirstIcon(HalfScale),
                Say(isChinese ? " 一半 " : " and "),
                .. Icons(skip: 1, HalfScale),
            ],
        OrderType.Full => isJapanese ? [.. Icons(), Key("order.full")] : [Key("order.full"), .. Icons()],
        _ => [],
    };

    /// <summary>The reminder above the table.</summary>
    public Phrase[] Simple(OrderType type) => type switch
    {
        OrderType.Double or OrderType.Triple => IconsUnder("Pizza with "),
        OrderType.ProperNoun => [Key(RecipeList.RecipeType2LocalizeKey(recipe, isSimple: true))],
        OrderType.SauceAndTopping when toppings.Count > 2 => [.. Icons()],
        OrderType.SauceAndTopping or OrderType.Size => IconsUnder(LangLocalizer.Loc("order.giveme")),
        OrderType.Shape => [.. Icons()],
        OrderType.Totorial => [Say(isJapanese ? "チーズピザ" : isChinese ? "芝士披萨" : "Cheese pizza")],
        OrderType.Totorial2 => [Key("order.pepparoni", 37)],
        OrderType.HalfAndHalf =>
        [
            new Phrase.Heading(Indent + LangLocalizer.Loc("order.half_split1"), OverIconsOnly: false),
            .. FirstIcon(), toppings.Count >= 3 ? Say(" & ", 37) : Key("order.half_split2"), .. Icons(skip: 1),
        ],
        OrderType.Full when isJapanese => [.. Icons(), Key("order.full", 35)],
        _ => Full(type),
    };

    static Phrase Say(string text, int? fontSize = null) => new Phrase.Words(text, fontSize);

    static Phrase Key(string key, int? fontSize = null) => Say(LangLocalizer.Loc(key), fontSize);

    Phrase Named(string key) => Say((IsEnglish ? "" : Indent) + LangLocalizer.Loc(key));

    /// <summary>
    /// Japanese puts the request after the toppings, the other languages before them. For toppings
    /// A, B and C, a triple order reads A B C and then the ending in Japanese, but order.giveme and
    /// then A B C elsewhere.
    /// </summary>
    Phrase[] Request(Phrase[] what, string japaneseEnding) =>
        isJapanese ? [.. what, Say(japaneseEnding)] : [Key("order.giveme"), .. what];

    /// <summary>
    /// The heading comes first because it switches the drawing of the icons after it to a plain
    /// row.
    /// </summary>
    Phrase[] IconsUnder(string heading) => [new Phrase.Heading(heading, OverIconsOnly: true), .. Icons()];

    /// <summary>
    /// With no toppings this yields nothing instead of failing, so the wording merely lacks its
    /// icon.
    /// </summary>
    IEnumerable<Phrase> FirstIcon(float scale = 1) => Icons(scale: scale).Take(1);

    /// <summary>
    /// Skipping past the end gives no icons. A double order takes the first icon and then one more
    /// after skipping it, so a third topping would not be shown.
    /// </summary>
    IEnumerable<Phrase> Icons(int skip = 0, float scale = 1) =>
        toppings.Skip(skip).Select(topping => new Phrase.Icon(topping, scale));
}
