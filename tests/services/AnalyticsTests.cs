/*
 * Checks the path of an analytics event from its key to the clients that receive it. Tests send
 * events through AnalyticsManager and compare the journal of each client, or the log in a debug
 * build. Small nested implementations replace the outside services where a test needs a failing
 * adapter, a client without a self-check or a chosen deep link. They must be provided in the
 * arrange step of Start, since the services are used while the game starts.
 */
using Nimbra;
using static Nimbra.DefaultEventKeys;

namespace Pizza.Tests.Services;

public class AnalyticsTests : ServicesTest
{
    /// <summary>
    /// The rows give the corrected name and the number of errors found. The google_ name has 40
    /// characters and a reserved prefix: an X is put in front, and the last digit is cut to get
    /// back to 40. In ga.x the dot becomes an underscore, and the resulting ga_ prefix also calls
    /// for the X.
    /// </summary>
    [Theory]
    [InlineData("ReachedStep", "ReachedStep", 0)]
    [InlineData("stage.end-1", "stage_end_1", 2)]
    [InlineData("Stufe ü", "Stufe_", 2)]
    [InlineData("ga.x", "Xga_x", 2)]
    [InlineData("!!!", "Invalid", 4)]
    [InlineData("google_abcdefghijklmnopqrstuvwxyz0123456", "Xgoogle_abcdefghijklmnopqrstuvwxyz012345", 2)]
    public void Names_are_corrected(string name, string corrected, int errors)
    {
        var key = new EventKey<int>(name, name);
        Assert.Equal((corrected, corrected, errors),
            (key.EventName, key.ParameterNames[0], EventKeyValidator.Validate(name).Errors.Count));
    }

    /// <summary>
    /// The broken adapter throws on each event, yet SendEvent returns true and the other clients
    /// get theirs. One success flag arrives as 1 in two journals and as true in the custom one, and
    /// the attribution client receives just the achievement.
    /// </summary>
    [Fact]
    public void Each_client_gets_its_events_in_its_own_form_whatever_another_adapter_does()
    {
        Start();
        var analytics = AnalyticsManager.Instance;
        analytics.AddAdapter(new BrokenAdapter());
        Assert.True(analytics.SendEvent(PostRateScoreKey, 4));
        analytics.SendEvent(EndStageKey, "one", true);
        analytics.SendEvent(UnlockGroupAchievementKey, "cooks", "chef");

        Assert.Equal(["connect", "unlock_achievement value=chef"], Journal("attribution"));
        Assert.Contains("stage_end level_name=one success=1", Journal("events"));
        Assert.Contains("stage_end level_name=one success=true", Journal("custom"));
        Assert.Equal(
            [
                "activate_app",
                "fb_mobile_rate score=4 fb_max_rating_value=5 value_to_sum=4",
                "stage_end fb_level=one fb_success=1",
                "fb_mobile_achievement_unlocked achievement_group=cooks fb_content_id=chef",
            ],
            Journal("social"));
        Assert.Contains("Fail to send event:EventKey`1 @ BrokenAdapter", Logged(LogLevel.Warning));
    }

    /// <summary>
    /// Events appear in the log with their parameters, and no journal file may be created. The 11
    /// seconds leave time for the token request to finish.
    /// </summary>
    [Fact]
    public void A_debug_build_only_logs()
    {
        Start(new() { IsDebugBuild = true });
        AnalyticsManager.Instance.SendEvent(FirstClearStageKey, "one", 2);
        Host.Run(11);
        Assert.Contains("AnalyticsEvent:stage_first_end, level_name=one, failure_count=2", Logged(LogLevel.Info));
        Assert.Contains("FirebaseInstanceId: GetFirebaseToken END", Logged(LogLevel.Info));
        Assert.False(File.Exists(Path.Combine(DataFolder, "analytics.jsonl")));
    }

    /// <summary>
    /// The client's dependency check returns null instead of a task, and the token must still be
    /// requested. Its token task is already complete, hence the logged True.
    /// </summary>
    [Fact]
    public void A_debug_build_asks_for_its_token_also_when_the_client_cannot_check_itself()
    {
        Start(new() { IsDebugBuild = true }, () => Outside.Provide<IEventAnalytics>(() => new Unchecked()));
        Host.Run(11);
        Assert.Contains("FirebaseInstanceId: GetTokenAsync.task.IsCompleted: True", Logged(LogLevel.Info));
        Assert.Contains("FirebaseInstanceId: GetFirebaseToken END", Logged(LogLevel.Info));
    }

    /// <summary>
    /// The limit is inclusive: 179 seconds away keep the first connection, 180 make a second one.
    /// The clock is moved while the game is suspended, so the pause is measured on the clock and
    /// not in frames.
    /// </summary>
    [Theory]
    [InlineData(179, 1)]
    [InlineData(180, 2)]
    public void Attribution_reconnects_after_a_long_pause(int secondsAway, int connections)
    {
        Start();
        Runtime.SetSuspended(true);
        Host.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        Runtime.SetSuspended(false);
        Assert.Equal(connections, Journal("attribution").Count);
    }

    /// <summary>
    /// Nothing is noted outside a first session, and the flag is read without regard to case. An
    /// organic install leaves one property. Otherwise there are two, with the campaign id taken
    /// first and the deep link used when that id is empty.
    /// </summary>
    [Theory]
    [InlineData("is_first_session=false campaign_id=spring", 0, null)]
    [InlineData("is_first_session=TRUE ad_network=Organic campaign_id=spring", 1, null)]
    [InlineData("is_first_session=true campaign_id=spring deferred_deeplink_url=link", 2, "spring")]
    [InlineData("is_first_session=true campaign_id= deferred_deeplink_url=link", 2, "link")]
    public void The_first_session_notes_its_campaign(string link, int properties, string? campaign)
    {
        Start(arrange: () => Outside.Provide<IAttribution>(() => new Campaign(link)));
        Assert.Equal(properties, Journal("events").Count);
        if (campaign is not null) Assert.Contains("user_property campaign_id=" + campaign, Journal("events"));
    }

    /// <summary>
    /// The events carry at least 2,000,000 characters, far above the upper bound. The lower bound
    /// makes sure that trimming keeps a good part of the history.
    /// </summary>
    [Fact]
    public void The_journal_stays_bounded()
    {
        Start();
        for (var i = 0; i < 200; i++) AnalyticsManager.Instance.SendEvent(StartStageKey, new string('x', 10_000));
        Assert.InRange(new DirectoryInfo(DataFolder).GetFiles("analytics*").Sum(file => file.Length), 500_000, 1_100_000);
    }

    sealed class BrokenAdapter : AnalyticsAdapter
    {
        public override bool _SendEvent(IEventKey eventKey, IReadOnlyList<object?> values) => throw new IOException();
    }

    sealed class Unchecked : IEventAnalytics
    {
        public Task? CheckAndFixDependenciesAsync() => null;
        public Task<string>? GetTokenAsync() => Task.FromResult("token");
        public void SetCollectionEnabled(bool enabled) { }
        public void SetUserId(string userId) { }
        public void SetUserProperty(string name, string value) { }
        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object?>> parameters) { }
    }

    sealed class Campaign(string link) : IAttribution, IAttributionClient
    {
        public IAttributionClient GetInstance(string apiKey) => this;
        public void OptIn() { }
        public void OptOut() { }
        public void Connect() { }
        public void SendEvent(string name, string? value) { }
        public void Transaction(string id,
            string currency, int quantity, double price, string? transaction, string receipt, string signature)
        { }

        /// <summary>
        /// The text is split at spaces and then at the equals sign, so a value must contain
        /// neither. The callback runs at once, which lets the test read the journal straight after
        /// Start.
        /// </summary>
        public void GetDeeplink(Action<IReadOnlyDictionary<string, string>> received) =>
            received(link.Split(' ').Select(entry => entry.Split('=')).ToDictionary(entry => entry[0], entry => entry[1]));
    }
}
