/*
 * Runs the built programs as child processes in real windows on a virtual display, with xdotool as
 * the player's hand. The tests see only what a user or a shell would: output lines, exit codes and
 * the log file. Since input and program run side by side, a test waits for an output line or a log
 * entry before it goes on. The display is shared by the tests of the class, while each test gets
 * its own home folder.
 */
using System.Text.Json.Nodes;
using Pizza.Robot.Gallery;

namespace Pizza.Tests;

public sealed class RealWindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// Waits until a visible window of that name exists. Commands chained after it act on the
    /// window found, which they can also name as %1.
    /// </summary>
    const string FindWindow = "search --sync --onlyvisible --name ^Crust.Corner$";

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("crust-home-");

    /// <summary>
    /// Lies below the folder that StartGame passes as XDG_DATA_HOME.
    /// </summary>
    string LogPath => Path.Combine(home.FullName, "Hollinworks", "CrustCorner", "game.log");

    public void Dispose() => home.Delete(recursive: true);

    [Theory]
    [InlineData("540x960", "135 240")]
    [InlineData("870x480", "367 120")] // bars at the sides
    public void Twenty_instant_clicks_are_twenty_touches_at_the_right_place(string size, string point)
    {
        using var robot = OpenPointerExhibit(size);
        display.Xdotool($"{FindWindow} windowfocus --sync mousemove --window %1 {point} click --repeat 20 --delay 0 1");
        // Waits for at least twenty; the exact count is checked only after the program has ended,
        // when a surplus touch would show.
        robot.WaitUntil(() => Touches(robot).Length >= 20);
        // Button 4 is the wheel turned up, and Escape is expected to arrive as "back".
        display.Xdotool("click 4 key Escape");
        robot.WaitUntil(() => robot.Output.Contains("back") && robot.Output.Contains("wheel 1"));

        Assert.Equal(0, robot.Terminate());
        Assert.Equal(20, Touches(robot).Length);
        // Both points mean the same place on a picture of 1080 by 1920 with Y upwards. At 540x960
        // the scale is 2: 135 gives 270, and 240 from the top gives 1920 - 480 = 1440. At 870x480
        // the scale is 4 and each bar is 300 wide: (367 - 300) * 4 = 268, within the 4 allowed.
        Assert.All(Touches(robot), touch => Assert.InRange(Vector2.Distance(touch, new(270, 1440)), 0, 4));
    }

    [Fact]
    public void Losing_the_focus_suspends_and_cancels_the_touch_and_a_click_resumes()
    {
        using var robot = OpenPointerExhibit("540x960");
        display.Xdotool($"{FindWindow} windowfocus --sync mousemove --window %1 100 100 mousedown 1 sleep 0.5");
        // At depth 0 the search finds just the root window, so the focus leaves the game while the
        // button is still down.
        display.Xdotool("search --maxdepth 0 --name .* windowfocus");
        robot.WaitUntil(() => robot.Output.Contains("suspended"));
        display.Xdotool("mouseup 1 click 1");
        robot.WaitUntil(() => Touches(robot).Length > 0);

        // The held touch is reported as cancelled only after the game has resumed, and the one
        // that ends is the new click.
        Assert.Equal(["suspended", "resumed", "Canceled", "Ended"], robot.Output.Select(line => line.Split(' ')[0]).TakeLast(4));
    }

    [Fact]
    public void The_game_runs_cleanly_refuses_a_second_copy_and_quits_on_a_signal()
    {
        using var game = StartGame(display.Name);
        // The log must exist before it can be read. The words about sound are expected because
        // StartGame chooses the audio driver "none".
        game.WaitUntil(() => File.Exists(LogPath) && File.ReadAllText(LogPath).Contains("without sound"));
        display.Xdotool($"{FindWindow} sleep 1");

        // Shares display and home folder with the first copy, which is known to be running by now.
        using var second = StartGame(display.Name);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));

        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
        // Read after the game has quit, so errors logged on the way out count too.
        Assert.DoesNotContain(" Error: ", File.ReadAllText(LogPath));
    }

    [Fact]
    public void The_first_order_is_played_in_a_real_window()
    {
        using var robot = ChildProcess.Ours(
            "Pizza.Robot", ["play", "--orders", "1", "--window", "--size", "270x480"], ("DISPLAY", display.Name));
        Assert.True(robot.WaitForExit() == 0, string.Join('\n', robot.Errors));
        Assert.Contains("\"stars\":[3],\"coins\":130", robot.Output[^1]);
    }

    [Fact]
    public void Without_a_display_the_game_says_one_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var game = StartGame(displayName: null);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("no display", Assert.Single(game.Errors));
    }

    [Fact]
    public void Every_exhibit_is_toured_and_drawn_without_an_error()
    {
        using var robot = ChildProcess.Ours("Pizza.Robot", ["gallery", "--size", "135x240"], ("DISPLAY", display.Name));
        Assert.True(robot.WaitForExit() == 0, string.Join('\n', robot.Errors));
        // The order of the tour counts as well; exhibits that share a name are expected once.
        Assert.Equal(
            GalleryCommand.Exhibits().Select(exhibit => exhibit.Name).Distinct(),
            JsonNode.Parse(robot.Output[^1])!["exhibits"]!.AsArray().GetValues<string>());
    }

    /// <summary>
    /// Takes the lines of the form "Ended x y", one for each finished touch; cancelled ones are
    /// left out.
    /// </summary>
    static Vector2[] Touches(ChildProcess robot) =>
        [.. robot.Output.Select(line => line.Split(' ')).Where(words => words[0] == "Ended")
            .Select(words => new Vector2(int.Parse(words[1]), int.Parse(words[2])))];

    ChildProcess OpenPointerExhibit(string size)
    {
        var robot = ChildProcess.Ours("Pizza.Robot", ["gallery", "rendering-pointer", "--size", size], ("DISPLAY", display.Name));
        // Input sent before the exhibit says "ready" could be lost.
        robot.WaitUntil(() => robot.Output.Contains("ready"));
        return robot;
    }

    ChildProcess StartGame(string? displayName) =>
        ChildProcess.Ours("CrustCorner", [], ("DISPLAY", displayName),
            ("XDG_DATA_HOME", home.FullName), ("SDL_AUDIO_DRIVER", "none"));
}
