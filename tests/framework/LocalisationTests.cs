/*
 * Checks which text a key gives in each language, and that listeners to a language change can be
 * added and removed in parallel.
 */
namespace Pizza.Tests;

public sealed class LocalisationTests : EngineTest
{
    /// <summary>
    /// An empty text counts as a translation and is not replaced by the English one. A key that is
    /// in no table comes back as it is, even when a second argument is passed.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, "order.squre", "Square pizza with ")]
    [InlineData(SystemLanguage.ChineseSimplified, "order.squre", "")]
    [InlineData(SystemLanguage.Japanese, "order.giveme", "Give me ")]
    [InlineData(SystemLanguage.Japanese, "no.such.text", "no.such.text")]
    public void A_text_is_read_in_the_chosen_language_or_else_in_English(SystemLanguage language, string key, string text)
    {
        Prefs.SetInt("LangSettingByUser", (int)language);
        Assert.Equal((text, text), (LangLocalizer.Loc(key), LangLocalizer.Loc(key, "unused")));
    }

    [Fact]
    public void Listeners_may_come_and_go_from_several_threads_at_once()
    {
        var (stray, heard) = (0, 0);
        Parallel.For(0, 4, _ =>
        {
            for (var i = 0; i < 20_000; i++)
            {
                // The same delegate is added and removed. If a race lost a removal, the language
                // change below would call it and stray would leave 0.
                Action listener = () => Interlocked.Increment(ref stray);
                LangLocalizer.OnChangedLang += listener;
                LangLocalizer.OnChangedLang -= listener;
            }
        });
        LangLocalizer.AddActiveChangeListener(() => heard++);
        LangLocalizer.SetLangByUser(SystemLanguage.Japanese);
        Assert.Equal((0, 2), (stray, heard));
    }
}
