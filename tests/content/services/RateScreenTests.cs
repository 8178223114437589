/*
 * Shows the rating card in two languages and compares its visible texts with the expected wording,
 * before and after a star is tapped. RecordLinks collects the links that the rating opens, and
 * Shown lists the card's enabled texts in the order of the search.
 */
using Nimbra;
using Pizza.Tests.Services;

namespace Pizza.Tests;

public sealed class RateScreenTests : ServicesTest
{
    [Theory]
    [InlineData(SystemLanguage.Japanese, 2, "気に入りましたか？", "よろしければ評価をお願いします！", "気に入らなかった点を教えてください：")]
    [InlineData(SystemLanguage.ChineseSimplified, 3, "是否喜欢我们的游戏", "请给我们评价", "请告诉我们不足之处")]
    [InlineData(SystemLanguage.ChineseSimplified, 4, "是否喜欢我们的游戏", "请给我们评价", null)]
    public void The_card_asks_in_the_table_s_words_and_after_a_poor_rating_what_was_wrong(
        SystemLanguage language, int score, string question, string request, string? complaint)
    {
        Start(new() { Language = language });
        var opened = RecordLinks();
        RateManager.Instance.ShowRateDialog();
        Host.Run(0.6f);
        var dialog = Scene.Find<RateDialog>()!;
        Assert.Equal([question, LangLocalizer.Loc("rate.later"), request], Shown(dialog));

        // Scores count from 1 and the stars from 0, so a score of 2 taps stars[1].
        Tap(dialog.stars[score - 1]);
        // No complaint means that the card should be gone, for which Shown gives an empty list.
        Assert.Equal(complaint is null ? [] : [question, complaint], Shown(dialog));

        // A touch on the card that lingers only closes it: it neither rates again nor puts the question off.
        Tap(dialog.stars[4]);
        Assert.Null(Scene.Find<RateDialog>());
        Assert.Equal((1, score), (opened.Count, RateManager.Instance.RateScore));
    }

    /// <summary>
    /// Asks whether the dialog is alive before it touches the node, so a closed card can be queried
    /// as well.
    /// </summary>
    static List<string> Shown(RateDialog dialog) => dialog.IsAlive()
        ? [.. dialog.Node.FindAllInChildren<Text>().Where(text => text.Enabled).Select(text => text.Value)]
        : [];
}
