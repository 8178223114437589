/*
 * Checks how AdManager answers requests for interstitial, rewarded and banner ads. Most tests
 * start the game with a scripted network, ask through Request, raise network events by name and
 * then run the host so that queued callbacks arrive. Request turns each callback into a string in
 * the shared answers list, so a single comparison covers the number, order and kind of answers as
 * well as the thread they came on. Other tests start without the script to exercise the
 * placeholder card, the debug overlay and missing ids, and one drives the banner adapter directly.
 */
using Nimbra;
using Pizza.Content;
using static Engine.AdFormat;
using static Nimbra.Calculator.CompareOperation;

namespace Pizza.Tests.Services;

public class AdTests : ServicesTest
{
    const string Key = "Place";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the recorded calls and the
    /// answers start empty every time.
    /// </summary>
    readonly ScriptedAdNetwork network = new();
    readonly List<string> answers = [];

    static AdManager Manager => AdManager.Instance;

    /// <summary>
    /// Each request is made with one more obstacle removed, so the four answers spell out the order
    /// of the checks: availability, consent, pacing condition, initialization. Banners skip the
    /// pacing check, which is why their third answer is already NotInitedYet. The network has been
    /// told to initialize but never reports back, so the last gate stays shut.
    /// </summary>
    [Theory]
    [InlineData(Interstitial, "SkippedByConditionToShow", "NotInitedYet")]
    [InlineData(Rewarded, "SkippedByConditionToShow", "NotInitedYet")]
    [InlineData(Banner, "NotInitedYet", "NotInitedYet")]
    public void The_gates_refuse_in_their_order(AdFormat format, string whilePaced, string thereafter)
    {
        StartScripted("DE");
        Manager.SetConditionToShow(Key, ConditionFactory.NonSatisfied());
        Manager.isAvailable = false;
        Request(format);
        Manager.isAvailable = true;
        Request(format);
        Tap(Scene.Find<ConsentDialog>()!.AcceptButton);
        Request(format);
        Manager.SetConditionToShow(Key, ConditionFactory.Satisfied());
        Request(format);
        Host.Run(1);

        Assert.Equal(["NotAvailable", "NotDecidedConsent", whilePaced, thereafter], answers);
        Assert.Equal(["initialize"], network.Calls);
    }

    /// <summary>
    /// The ad is not loaded in either request, and going offline changes the reason given. The
    /// single expected event shows that the not-loaded report is sent for the online request and
    /// not for the offline one.
    /// </summary>
    [Theory]
    [InlineData(Interstitial, "ad_interstitial_notloaded ad_key=Place")]
    [InlineData(Rewarded, "ad_reward_notloaded ad_key=Place")]
    public void Without_a_loaded_ad_the_answer_depends_on_the_connection(AdFormat format, string report)
    {
        StartNetwork();
        Request(format);
        Device.Current.IsOnline = false;
        Request(format);

        Assert.Equal(["NotLoadedYet", "NotInternetReachable"], answers);
        Assert.Equal([report], AdEvents());
    }

    /// <summary>
    /// The rows mix up and repeat network events, yet each expects one answer. A reward counts even
    /// when it arrives after hidden, while a display failure wins over a reward that came before
    /// it.
    /// </summary>
    [Theory]
    [InlineData(Interstitial, "displayed hidden", "shown")]
    [InlineData(Interstitial, "display-failed", "FailedToLoad")]
    [InlineData(Interstitial, "display-failed hidden", "FailedToLoad")]
    [InlineData(Interstitial, "displayed hidden hidden load-failed", "shown")]
    [InlineData(Rewarded, "displayed reward hidden", "5 coins")]
    [InlineData(Rewarded, "displayed hidden reward", "5 coins")]
    [InlineData(Rewarded, "displayed hidden", "SkippedByUser")]
    [InlineData(Rewarded, "load-failed", "FailedToLoad")]
    [InlineData(Rewarded, "reward display-failed hidden", "FailedToLoad")]
    [InlineData(Banner, "loaded loaded", "shown")]
    [InlineData(Banner, "load-failed load-failed", "FailedToLoad")]
    public void An_accepted_request_gets_one_answer_on_the_main_thread_even_across_a_scene_load(AdFormat format,
        string events, string answer)
    {
        StartNetwork();
        // A banner request is answered by the load event itself, so loading it beforehand would
        // use up the event under test.
        if (format != Banner) network.Raise(format, "loaded");
        Request(format);
        // Clearing the calls here means that a load found at the end can only be a reload made
        // after the request.
        network.Calls.Clear();
        var elsewhere = new Thread(() => network.Raise(format, events));
        elsewhere.Start();
        // Joining guarantees that all events were raised before the scene changes. The answers
        // must still be empty at that point, because callbacks wait for the main thread's next
        // frame.
        elsewhere.Join();
        Scene.Open(new("Next", _ => { }));
        Assert.Empty(answers);

        Host.Run(1);
        Assert.Equal([answer], answers);
        Assert.Equal(format != Banner, network.Calls.Contains($"load {format}"));
    }

    /// <summary>
    /// The second request takes the place of the first, which is told FailedToLoad. The second
    /// caller then throws on its reward, and the next ad must still be loaded and shown normally.
    /// </summary>
    [Fact]
    public void A_displaced_request_is_answered_and_a_failing_caller_does_not_stop_the_next_ad()
    {
        StartNetwork();
        network.Raise(Rewarded, "loaded");
        Request(Rewarded);
        Manager.ShowRewardBasedVideo(_ => throw new InvalidOperationException("careless caller"));
        Play(Rewarded, "displayed reward hidden");
        Assert.Equal("load Rewarded", network.Calls[^1]);

        network.Raise(Rewarded, "loaded");
        Request(Rewarded);
        Play(Rewarded, "displayed hidden");
        Assert.Equal(["FailedToLoad", "SkippedByUser"], answers);
        ExpectError("careless caller");
    }

    /// <summary>
    /// The pacing condition holds after 35 seconds or 3 plays since the last interstitial. The 7
    /// plays at the start satisfy it, then 2 are too few and the third allows another ad. After the
    /// second ad, 0.5 + 33 seconds is still short of 35, and 2 more seconds pass the limit.
    /// </summary>
    [Fact]
    public void An_interstitial_is_reported_with_one_click_and_restarts_the_pacing()
    {
        StartNetwork();
        Manager.SetConditionToShow(Key, ConditionFactory.Any(
            ConditionFactory.IntervalFromLastInterstitialAd(35, GreaterThanOrEqualTo),
            ConditionFactory.PlayCountFromLastInterstitialAd(3, GreaterThanOrEqualTo)));
        UserDataManager.Instance.IncrementGamePlayCount(7);
        ShowOne();
        Assert.Equal(
            ["ad_interstitial_start ad_key=Place", "ad_interstitial_click ad_key=Place", "ad_interstitial_end ad_key=Place"],
            AdEvents());

        UserDataManager.Instance.IncrementGamePlayCount(2);
        Assert.False(Manager.ShouldShowAd(Key));
        UserDataManager.Instance.IncrementGamePlayCount(1);
        ShowOne();
        Host.Run(33);
        // The default key has no condition set here, so it stays allowed while the paced key is
        // refused.
        Assert.Equal((false, true), (Manager.ShouldShowAd(Key), Manager.ShouldShowAd(AdManager.DefaultInterstitialAdKey)));
        Host.Run(2);
        Assert.True(Manager.ShouldShowAd(Key));
        Assert.Equal(["shown", "shown"], answers);

        void ShowOne()
        {
            network.Raise(Interstitial, "loaded");
            Request(Interstitial);
            // Two clicks are raised on purpose, since a single click event is expected in the
            // report.
            Play(Interstitial, "displayed clicked clicked hidden");
        }
    }

    /// <summary>
    /// A rewarded card tapped at 2.5 seconds is still counting down: its close button gives
    /// SkippedByUser, and a tap on the card itself does nothing. At 3.1 seconds either tap pays. A
    /// null answer means that the card must still be open.
    /// </summary>
    [Theory]
    [InlineData(Interstitial, 0.1f, false, "shown")]
    [InlineData(Rewarded, 3.1f, false, "1 reward")]
    [InlineData(Rewarded, 3.1f, true, "1 reward")]
    [InlineData(Rewarded, 2.5f, true, "SkippedByUser")]
    [InlineData(Rewarded, 2.5f, false, null)]
    public void The_placeholder_card_pays_only_after_its_countdown(AdFormat format, float seconds, bool tapsClose, string? answer)
    {
        Start();
        Host.Run(1);
        Request(format);
        // Reloading between the request and the tap checks that the card and its pending answer
        // survive a scene change.
        ReloadScene();
        Host.Run(seconds);
        var card = Scene.Find<AdCard>()!;
        Tap(tapsClose ? card.closeButton : card);
        Host.Step();

        // SingleOrDefault throws when there are several answers, so the line also proves that
        // there is at most one.
        Assert.Equal(answer, answers.SingleOrDefault());
        Assert.Equal(answer is null, card.IsAlive());
    }

    [Fact]
    public void A_development_build_shows_the_dummy_overlay_which_always_pays()
    {
        Start(new() { IsDebugBuild = true });
        Request(Rewarded);
        Host.Step();
        var overlay = Scene.Find<UnityDummyAds>()!;
        Assert.Equal("Dummy Rewarded Ad", overlay.label.Value);
        Tap(overlay.Node.GetInChildren<Button>());
        Host.Step();
        Assert.Equal(["1 Dummy"], answers);
    }

    /// <summary>
    /// Moving the id set to another platform leaves the running one without ids. Even after 11
    /// seconds the request is refused as not initialized, and the error is logged.
    /// </summary>
    [Fact]
    public void Without_ids_for_the_platform_nothing_ever_loads()
    {
        Start(arrange: () => Manager.maxAdIdsForAndroid.Platform = DevicePlatform.IOS);
        Host.Run(11);
        Request(Interstitial);
        Assert.Equal(["NotInitedYet"], answers);
        ExpectError("You must set valid ids.");
    }

    /// <summary>
    /// The value 7 is not a named position here and falls back to Centered.
    /// </summary>
    [Theory]
    [InlineData(AdPosition.TopRight, "banner TopRight")]
    [InlineData((AdPosition)7, "banner Centered")]
    public void The_network_banner_lies_where_asked_and_is_forgotten_when_it_fails(AdPosition position, string created)
    {
        StartScripted("US");
        var adapter = new ApplovinAdMediation { BannerId = "unit" };
        adapter.InitSdk();
        var failures = new List<string>();
        adapter.OnBannerFailed += (_, error) => failures.Add(error);
        adapter.LoadBanner(position);
        network.Raise(Banner, "loaded");
        adapter.ShowBanner();
        // The shown state is read before the failure, because the failure resets both the loaded
        // and the shown flag.
        var wasShown = adapter.IsBannerShown;
        network.Raise(Banner, "load-failed");

        Assert.Contains(created, network.Calls);
        Assert.Equal((true, false, false), (wasShown, adapter.IsBannerLoaded, adapter.IsBannerShown));
        Assert.Equal(["Failed:204"], failures);
    }

    /// <summary>
    /// The network is provided in the arrange step so that it is in place when the ads start. The
    /// banner on open is switched off so that the banner seen belongs to the test's own request.
    /// </summary>
    void StartScripted(string region) => Start(new() { Region = region }, () =>
    {
        network.Provide();
        (Manager.usesBanner, Manager.showsBannerOnOpen) = (true, false);
    });

    /// <summary>
    /// Reporting that consent does not apply completes the initialization which StartScripted
    /// leaves pending, so requests get past the NotInitedYet gate.
    /// </summary>
    void StartNetwork()
    {
        StartScripted("US");
        network.Report(ConsentDialogState.DoesNotApply);
    }

    /// <summary>
    /// Callbacks are delivered by frames, so the half second after the events lets the answers
    /// arrive before the test looks at them.
    /// </summary>
    void Play(AdFormat format, string events)
    {
        network.Raise(format, events);
        Host.Run(0.5f);
    }

    IEnumerable<string> AdEvents() => Journal("events").Where(line => line.StartsWith("ad_"));

    void Request(AdFormat format)
    {
        // The calling thread is remembered so that a callback arriving on any other thread records
        // a different text and fails the comparison.
        var mainThread = Thread.CurrentThread;
        if (format == Banner) Manager.ShowBannerWithKey(Key, () => Note("shown"), error => Note($"{error}"));
        else if (format == Interstitial) Manager.ShowInterstitialWithKey(Key, () => Note("shown"), error => Note($"{error}"));
        else
            Manager.ShowRewardBasedVideoWithKey(Key, reward => Note($"{reward.Amount} {reward.Label}"),
                error => Note($"{error}"));

        void Note(string answer) => answers.Add(Thread.CurrentThread == mainThread ? answer : "on another thread");
    }
}
