/*
 * Checks when the consent dialog appears and what has to wait for it. The device's region and the
 * network's own report can each call for the dialog, and accepting it lets configuration,
 * analytics and ads begin. Tests tap the dialog, run the host and compare what was loaded or which
 * calls the scripted network received.
 */
using Nimbra;
using Pizza.Desktop;

namespace Pizza.Tests.Services;

public class ConsentTests : ServicesTest
{
    static readonly Device German = new() { Region = "DE" };

    readonly ScriptedAdNetwork network = new();

    /// <summary>
    /// Looked up anew on each use, so it turns null as soon as the dialog has left the scene.
    /// </summary>
    static ConsentDialog? Dialog => Scene.Find<ConsentDialog>();

    [Fact]
    public void Outside_the_sensitive_regions_consent_is_implied()
    {
        Start();
        Assert.Null(Dialog);
        Host.Run(0.5f);
        Assert.True(AdManager.Instance.IsInterstitialLoaded && AdManager.Instance.IsRewardBasedVideoLoaded);
        Assert.Equal(["connect"], Journal("attribution"));
    }

    /// <summary>
    /// The scene reload and the 20 seconds show that neither gets round the dialog. The second
    /// Start keeps the stored acceptance, so the dialog stays away and ads load directly.
    /// </summary>
    [Fact]
    public void Inside_them_nothing_starts_before_the_player_accepts_and_the_dialog_never_comes_back()
    {
        List<string> opened = [];
        Start(German, () => Outside.Provide<ILinkOpener>(() => new LinkOpener(opened.Add)));
        var isConfigured = false;
        RemoteConfigManager.Instance.AddFetchedForABTestEventListener(() => isConfigured = true, _ => { });
        ReloadScene();
        Host.Run(20);
        Tap(Dialog!.PlivacyPolicyButton);
        Assert.True(File.Exists(new Uri(Assert.Single(opened)).LocalPath));
        Assert.False(isConfigured || AdManager.Instance.IsInitedAdMediation
            || File.Exists(Path.Combine(DataFolder, "analytics.jsonl")));

        Tap(Dialog.AcceptButton);
        Assert.True(Dialog.indicator.ActiveInHierarchy);
        Host.Run(0.5f);
        Assert.Null(Dialog);
        Assert.True(isConfigured && AdManager.Instance.IsInterstitialLoaded);

        Start(German);
        Assert.Null(Dialog);
        Host.Run(0.5f);
        Assert.True(Dialog is null && AdManager.Instance.IsInterstitialLoaded);
    }

    /// <summary>
    /// With a silent network the indicator is still there 9.5 seconds after accepting and gone at
    /// 10.5. A late report must still pass on the consent before the first loads.
    /// </summary>
    [Fact]
    public void The_indicator_leaves_when_the_network_stays_silent_and_ads_start_if_it_reports_after_all()
    {
        Start(German, network.Provide);
        Tap(Dialog!.AcceptButton);
        Host.Run(9.5f);
        Assert.NotNull(Dialog);
        Host.Run(1);
        Assert.Null(Dialog);

        network.Report(ConsentDialogState.Applies);
        Assert.Equal(["initialize", "consent True", "load Interstitial", "load Rewarded"], network.Calls);
    }

    /// <summary>
    /// The network has already reported here, so accepting closes the dialog at once, without the
    /// indicator's wait. The 20 seconds before it show that the dialog itself has no time limit.
    /// </summary>
    [Fact]
    public void A_network_that_wants_consent_gets_the_dialog_in_any_region_for_as_long_as_it_takes()
    {
        Start(arrange: network.Provide);
        network.Report(ConsentDialogState.Applies);
        Host.Run(20);
        Assert.Equal(["initialize"], network.Calls);

        Tap(Dialog!.AcceptButton);
        Assert.Null(Dialog);
        Assert.Equal(["initialize", "consent True", "load Interstitial", "load Rewarded"], network.Calls);
    }

    /// <summary>
    /// Web addresses are escaped, but an existing %20 is not escaped twice. A null expectation
    /// means that the opener was not called at all.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:help@example.org?subject=Hi%20there", "mailto:help@example.org?subject=Hi%20there")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_addresses_are_opened(string address, string? expected)
    {
        string? opened = null;
        new LinkOpener(escaped => opened = escaped).Open(address);
        Assert.Equal(expected, opened);
    }
}
