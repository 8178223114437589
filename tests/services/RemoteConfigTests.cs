/*
 * Checks that the remote config fetch answers each listener once, and where values come from when
 * the fetch succeeds, fails or is late. Tests either write remote_config.json with Configure
 * before Start, or start with a SlowClient whose fetch ends when the test completes the fetch
 * source. Listen adds one listener that puts Error.None or the error into answers, so the length
 * of the list shows lost or doubled answers.
 */
using Nimbra;
using static Nimbra.RemoteConfigManager;

namespace Pizza.Tests.Services;

public class RemoteConfigTests : ServicesTest
{
    readonly List<Error> answers = [];
    /// <summary>
    /// Created without options, so completing it may run the waiting code on the thread that
    /// completes it.
    /// </summary>
    readonly TaskCompletionSource fetch = new();

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>
    /// With null no file is written and the shipped resources supply building_home. An empty object
    /// is a valid answer that leaves the caller's defaults, while cut-off JSON or an array is
    /// Faulted. The text "1" is also readable as a number.
    /// </summary>
    [Theory]
    [InlineData(null, Error.None, true, 0)]
    [InlineData("""{ "visitor_chest": "1", "building_home": false }""", Error.None, false, 1)]
    [InlineData("{}", Error.None, false, -1)]
    [InlineData("{ \"visitor_chest\": ", Error.Faulted, false, -1)]
    [InlineData("[1]", Error.Faulted, false, -1)]
    public void The_fetch_answers_in_the_first_frame_and_again_after_a_reload(
        string? file, Error error, bool buildsHome, int table)
    {
        if (file is not null) Configure(file);
        Start();
        Listen();
        Host.Step();
        Assert.Equal([error], answers);
        Assert.Equal((buildsHome, table), (Remote.GetBool("building_home", false), Remote.GetInt("visitor_chest", -1)));

        ReloadScene();
        Listen();
        Host.Step();
        Assert.Equal([error, error], answers);
    }

    [Fact]
    public void Without_any_file_the_defaults_hold()
    {
        // Only the Settings folder is copied, so the shipped config is absent too. Start changes
        // just the Device option, which leaves this resource folder in force.
        var resources = Path.Combine(DataFolder, "resources");
        var settings = Directory.CreateDirectory(Path.Combine(resources, "Settings"));
        foreach (var file in new DirectoryInfo(Path.Combine(Runtime.Options.ResourceFolder, "Settings")).GetFiles())
            file.CopyTo(Path.Combine(settings.FullName, file.Name));
        Host.Restart(options => options with { ResourceFolder = resources });
        Start();
        Listen();
        Host.Step();
        Assert.Equal([Error.Faulted], answers);
        Assert.False(Remote.GetBool("building_home", false));
    }

    /// <summary>
    /// One frame before the time-out the fetch still wins; on that very frame or later the time-out
    /// does.
    /// </summary>
    [Theory]
    [InlineData(-1, Error.None)]
    [InlineData(0, Error.Timeout)]
    [InlineData(60, Error.Timeout)]
    public void An_answer_that_races_the_time_out_reaches_each_listener_once(int framesAfterTimeout, Error expected)
    {
        StartWithSlowFetch();
        // This listener throws from both callbacks and is added first, to show that it cannot keep
        // the next one from its answer.
        Remote.AddFetchedForABTestEventListener(Fail, _ => Fail());
        Listen();
        // If the time-out were 10 seconds at 60 steps each, the rows would complete the fetch
        // after 599, 600 and 660 frames.
        Host.Step((int)Remote.timeout.ToTotalSeconds() * Time.StepsPerSecond + framesAfterTimeout);
        fetch.SetResult();
        Listen();
        Host.Run(1);
        Assert.Equal([expected, expected], answers);
        ExpectError("careless listener");

        static void Fail() => throw new InvalidOperationException("careless listener");
    }

    [Fact]
    public void Listeners_added_while_the_fetch_completes_are_each_answered_once()
    {
        const int Listeners = 20_000;
        StartWithSlowFetch();
        // Listeners are added on another thread while this one steps the frames, and the fetch is
        // cancelled after the first 100, so some come before the end, some during it and some
        // after. As answers is a plain List, the exact count also relies on callbacks not running
        // in parallel.
        var subscriber = new Thread(() =>
        {
            for (var i = 0; i < Listeners; i++)
            {
                if (i == 100) fetch.SetCanceled();
                Listen();
            }
        });
        subscriber.Start();
        while (subscriber.IsAlive) Host.Step();
        // Gives the listeners added last, after the loop's final frame, their turn.
        Host.Step(2);
        Assert.Equal(Listeners, answers.Count);
        Assert.Single(answers.Distinct());
    }

    [Fact]
    public void Activation_writes_configured_values_into_marked_members_and_records()
    {
        // 4294967299 is 2^32 + 3, and as an int only the low 32 bits remain, which gives Lives 3.
        // A marked member without a key goes by its own name, and title, absent here, keeps its
        // value.
        Configure("""{ "speed": 2.5, "Lives": 4294967299, "offer": { "price": 7 } }""");
        Start();
        var tuned = Scene.Create("Tuned").Add(new Tuned());
        Remote.RegisterRemoteConfigValuesInCurrentScene();
        Host.Step();

        Assert.Equal((2.5f, 3, "plain"), (tuned.pace, tuned.Lives, tuned.title));
        Assert.Equal((7, "offer"), Remote.GetJson<Offer>("offer", null) is { } offer ? (offer.price, offer.ConfigKey) : default);
    }

    void Configure(string json) => File.WriteAllText(Path.Combine(DataFolder, "remote_config.json"), json);

    void StartWithSlowFetch() => Start(arrange: () => Outside.Provide<IRemoteConfig>(() => new SlowClient(fetch.Task)));

    void Listen() => Remote.AddFetchedForABTestEventListener(() => answers.Add(Error.None), answers.Add);

    [RemoteConfigurable]
    sealed class Tuned : Component
    {
        [RemoteConfigValue("speed")] public float pace = 1;
        [RemoteConfigValue] public string title = "plain";

        [RemoteConfigValue] public int Lives { get; set; }
    }

    sealed class Offer : RemoteConfigJson
    {
        public int price = 1;
    }

    /// <summary>
    /// Hands out the same task for each fetch, so the test alone decides when it ends.
    /// </summary>
    sealed class SlowClient(Task fetch) : IRemoteConfig
    {
        public bool IsDeveloperMode { get; set; }
        public IEnumerable<string> Keys => [];

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults) { }
        public Task FetchAsync(TimeSpan cacheExpiration) => fetch;
        public bool ActivateFetched() => true;
        public RemoteValue GetValue(string key) => new("");
    }
}
