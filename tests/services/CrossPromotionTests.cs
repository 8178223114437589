/*
 * Checks the player that advertises other apps: its film, its turns, and the reports it makes when
 * shown or tapped. Promote puts a list of apps into the settings during start and then builds the
 * card, so the first showing has happened by the time it returns. Impression links are requested
 * over real loopback sockets, while clicks are caught as opened links and analytics events are
 * read from the log.
 */
using System.Net;
using System.Net.Sockets;
using Nimbra;
using Pizza.Content;

namespace Pizza.Tests.Services;

public class CrossPromotionTests : ServicesTest
{
    /// <summary>
    /// The same query is appended to both the impression and the click address.
    /// </summary>
    const string Query = "?advertising_id=&bundle_id=com.hollinworks.crustcorner&platform=android";

    [Fact]
    public async Task The_film_plays_and_its_showing_and_a_tap_are_reported()
    {
        // Port 0 lets the system pick a free port. The listener must be started before its
        // endpoint is put into the link, and Serve runs as a task because accepting a client
        // blocks.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var request = Task.Run(() => Serve(server), TestContext.Current.CancellationToken);
        var player = Promote(App("hop", impression: $"http://{server.LocalEndpoint}/seen", click: "https://example.com/hop"));
        var opened = RecordLinks();
        var film = player.uiVideoPlayer.Node.Get<RawImage>().Texture!;
        // The pixels are copied, because comparing the texture with itself later would show no
        // change.
        var before = film.Pixels.ToArray();
        Tap(player.uiVideoPlayer);
        Host.Run(0.25f);

        Assert.Contains("Received: thanks", Logged(LogLevel.Info));
        Assert.Equal($"GET /seen{Query} HTTP/1.1", await request);
        Assert.Equal(["https://example.com/hop" + Query], opened);
        Assert.Equal(
            ["start app_identifier=hop ad_file_name=slice_hop", "click app_identifier=hop ad_file_name=slice_hop"], Reports());
        Assert.False(film.Pixels.SequenceEqual(before));
    }

    [Fact]
    public void A_request_that_fails_is_only_logged()
    {
        using var deaf = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // The socket is bound but does not listen, so connections to it are refused, and holding
        // the port keeps another program from answering there.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Promote(App("hop", impression: $"http://127.0.0.1:{((IPEndPoint)deaf.LocalEndPoint!).Port}/seen"));

        Assert.Contains(Logged(LogLevel.Info), line => line.StartsWith("Error While Sending: "));
    }

    /// <summary>
    /// The entry with the game's own identifier is left out, so a and b alternate. Either may come
    /// first, which is why both sequences are accepted.
    /// </summary>
    [Fact]
    public void The_other_apps_take_turns_and_without_links_report_nothing()
    {
        var player = Promote(App("a"), App(new Device().AppIdentifier), App("b"));
        var titles = "";
        for (var i = 0; i < 4; i++)
        {
            player.Play();
            Host.Run(0.3f);
            Tap(player);
            titles += player.adTitle.Value;
        }

        Assert.Contains(titles, (string[])["abab", "baba"]);
        Assert.Empty(Reports());
    }

    /// <summary>
    /// Hiding by transparency alone would still catch touches, so the centre of the screen is
    /// probed for a graphic as well.
    /// </summary>
    [Fact]
    public void With_nothing_to_promote_the_player_hides_and_lets_touches_through()
    {
        Start();
        Assert.Equal(0, Show(CrossPromotionCard.Build).canvasGroup.Alpha);
        Assert.Null(EventSystem.GraphicAt(Screen.Size / 2));
    }

    static CrossPromotionAdSetting App(string id, string impression = "", string click = "") =>
        new()
        {
            AppTitleText = id,
            AppIdentifier = id,
            VideoClip = SampleClip.Clip,
            AndroidImpressionLink = impression,
            AndroidClickLink = click,
        };

    static string? Serve(TcpListener server)
    {
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var requestLine = reader.ReadLine();
        // The headers are read up to the blank line before the answer is written. The stated
        // length of 6 matches the body, thanks.
        while (reader.ReadLine() is { Length: > 0 }) { }
        client.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\nthanks"u8);
        return requestLine;
    }

    CrossPromotionAdPlayer Promote(params List<CrossPromotionAdSetting> apps)
    {
        Start(arrange: () => CrossPromotionAdManager.Load().presetCrossPromotionAdSettings = new() { settings = apps });
        return Show(CrossPromotionCard.Build);
    }

    /// <summary>
    /// Strips the common prefix and the commas, so that "AnalyticsEvent:ad_crosspromotion_start,
    /// app_identifier=hop" becomes "start app_identifier=hop".
    /// </summary>
    List<string> Reports() => [.. Logged(LogLevel.Info).Where(line => line.StartsWith("AnalyticsEvent:ad_crosspromotion_"))
        .Select(line => line.Replace("AnalyticsEvent:ad_crosspromotion_", "").Replace(",", ""))];
}
