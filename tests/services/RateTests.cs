/*
 * Checks when RateManager asks for a rating, what the chosen star opens, and which app identifiers
 * are valid. ShowRateDialog returns whether it asks, so the tests move Host.Clock, restart with
 * Start on the same data folder, and call it again.
 */
using Nimbra;

namespace Pizza.Tests.Services;

public class RateTests : ServicesTest
{
    /// <summary>
    /// Stars are indexed from zero: lifting on index 2 is a rating of 3 and opens a mail, while
    /// index 3 is a rating of 4 and opens the store page.
    /// </summary>
    [Theory]
    [InlineData(
        4, 2, "mailto:feedback+com.hollinworks.crustcorner@example.com?subject=Crust%20Corner%281.0.0%29%20Feedback&body=")]
    [InlineData(1, 3, "market://details?id=com.hollinworks.crustcorner")]
    public void The_star_on_which_the_finger_lifts_is_the_rating_and_ends_the_asking(int from, int to, string link)
    {
        Start();
        var opened = RecordLinks();
        Assert.True(RateManager.Instance.ShowRateDialog());
        var stars = Scene.Find<RateDialog>()!.stars;
        // A tap made as soon as the dialog appears must not count as a rating; after half a second
        // the same stars take the drag.
        Tap(stars[0]);
        Assert.Empty(opened);

        Host.Run(0.5f);
        Host.Drag(stars[from].Node.Position.XY, stars[to].Node.Position.XY, frames: 10);
        Assert.StartsWith(link, Assert.Single(opened));
        Host.Run(2.5f); // the card stays a moment after a poor rating
        Assert.Null(Scene.Find<RateDialog>());

        // Even 400 days later a player who has rated is not asked again, and the score is still
        // there after the restart.
        Host.Clock.Advance(TimeSpan.FromDays(400));
        Start();
        Assert.Equal((false, to + 1), (RateManager.Instance.ShowRateDialog(), RateManager.Instance.RateScore));
    }

    [Fact]
    public void A_tap_beside_the_card_puts_the_question_off_for_twelve_hours()
    {
        Start();
        RateManager.Instance.ShowRateDialog();
        Host.Run(0.6f);
        Host.Tap(new(20, 20));

        // 11.9 hours is still too early; the further 0.2 make 12.1 and pass the limit.
        Host.Clock.Advance(TimeSpan.FromHours(11.9));
        Start();
        Assert.False(RateManager.Instance.ShowRateDialog());
        Host.Clock.Advance(TimeSpan.FromHours(0.2));
        Assert.True(RateManager.Instance.ShowRateDialog());
    }

    [Fact]
    public void A_date_that_does_not_parse_counts_as_never()
    {
        Start();
        IOUtility.PlayerPrefs.SaveEncryptedString(RateManager.RateDataKey, """{"State":0,"changedStateDateTime":"teatime"}""");
        Assert.True(RateManager.Instance.ShowRateDialog());
    }

    /// <summary>
    /// The last identifier begins with the same letters as the first but has no dot after them, so
    /// a bare prefix comparison would wrongly accept it.
    /// </summary>
    [Theory]
    [InlineData("com.hollinworks.demo", true)]
    [InlineData("com.hollinworks.demo.pizza", true)]
    [InlineData("com.hollinworks.demolition", false)]
    public void Only_the_demo_apps_may_lack_a_store_id(string identifier, bool isValid)
    {
        Start(new() { Platform = DevicePlatform.IOS, AppIdentifier = identifier });
        Assert.Equal(isValid, RateManager.Instance.IsValid());
        if (!isValid) ExpectError("App ID");
    }
}
