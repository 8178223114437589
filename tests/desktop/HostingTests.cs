/*
 * Tests the desktop host's parts without a window: the step timer, the ticking that stands for
 * vibration, the locale, the log file and the check at the start. Timer and mixer are fed
 * directly, so nothing here depends on real time. The log tests work in DataFolder and read the
 * files after the log has been disposed.
 */
using Pizza.Desktop;

namespace Pizza.Tests;

public sealed class HostingTests : EngineTest
{
    [Theory]
    [InlineData(60, 1, 1)]
    [InlineData(144, 0, 1)]
    [InlineData(25, 2, 3)]
    public void The_game_takes_sixty_steps_a_second_on_any_display(int hertz, int fewest, int most)
    {
        var timer = new StepTimer();
        // Ten seconds of frames, each a millisecond short or long in turn, so the jitter cancels
        // out and about 600 steps are due. At 25 hertz a frame is worth 2.4 steps, hence 2 or 3;
        // at 144 it is worth 0.42, hence 0 or 1.
        var steps = Enumerable.Range(0, hertz * 10)
            .Select(i => timer.TakeSteps(1.0 / hertz + (i % 2 == 0 ? -0.001 : 0.001))).ToList();
        Assert.InRange(steps.Sum(), 599, 601);
        Assert.Equal((fewest, most), (steps.Min(), steps.Max()));
    }

    [Fact]
    public void A_long_stall_is_not_caught_up_with()
    {
        var timer = new StepTimer();
        // Three seconds would be 180 steps. The timer gives its maximum and drops the rest, so the
        // next call with no time passed yields 0.
        Assert.Equal([StepTimer.MostStepsAtOnce, 0], [timer.TakeSteps(3), timer.TakeSteps(0)]);
    }

    [Fact]
    public void Pulses_of_one_step_tick_once_so_that_a_shower_of_coins_stays_below_full_scale()
    {
        long[] coinLands = [0, 20];
        var (vibrator, output) = (new TickingVibrator(), new float[AudioClip.SampleRate / 10]);
        Mixer.HasListener = true;
        try
        {
            // All sixteen pulses come before the mixer is filled once, so they fall into the same
            // step.
            for (var coin = 0; coin < 16; coin++) vibrator.Vibrate(coinLands, Nimbra.AndroidHapticFeedback.Once);
            Mixer.Fill(output);
        }
        finally
        {
            // The flag is static and would otherwise stay set for later tests.
            Mixer.HasListener = false;
        }
        // The lower bound shows that a tick sounds at all. Sixteen ticks of even 0.05 added
        // together would reach 0.8, far above the upper bound.
        Assert.InRange(output.Max(MathF.Abs), 0.05f, 0.2f);
    }

    [Theory]
    [InlineData("", "", SystemLanguage.English)]
    [InlineData("de", "DE", SystemLanguage.Unknown)]
    [InlineData("ja", "JP", SystemLanguage.Japanese)]
    [InlineData("zh", "CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh", "TW", SystemLanguage.ChineseTraditional)]
    public void The_locale_gives_language_and_region(string language, string country, SystemLanguage expected) =>
        Assert.Equal(
            (expected, country), (SystemLocale.For(language, country).Language, SystemLocale.For(language, country).Region));

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_previous_run()
    {
        using (new LogFile(DataFolder)) Log.Warning("first run");
        using (new LogFile(DataFolder))
        {
            // Forty lines of a tenth of the limit make four times what one file may hold, and
            // still the previous run's log must survive.
            for (var i = 0; i < 40; i++) Log.Info(new string('x', LogFile.MaxBytes / 10));
            Log.Info("last words");
        }
        Assert.Contains("Warning: first run", File.ReadAllText(Path.Combine(DataFolder, "game.log.previous")));
        Assert.EndsWith("last words\n", File.ReadAllText(Path.Combine(DataFolder, "game.log")));
        // Leaves room for two full files and one more line of a tenth.
        Assert.InRange(new DirectoryInfo(DataFolder).GetFiles("game.log*").Sum(file => file.Length), 0, 2.1 * LogFile.MaxBytes);
    }

    [Fact]
    public void A_log_line_that_the_disk_refuses_is_shown_elsewhere_and_the_file_is_tried_again()
    {
        // A folder in the log's place refuses every write, even one by a user whom permissions do not stop.
        var blocker = Directory.CreateDirectory(Path.Combine(DataFolder, "game.log"));
        var refused = new StringWriter();
        using (new LogFile(DataFolder, refused))
        {
            Log.Warning("Could not save prefs.json");
            // With the folder gone the same open log must succeed at its next write, without being
            // created anew.
            blocker.Delete();
            Log.Info("saved after all");
        }
        Assert.Contains("Warning: Could not save prefs.json", refused.ToString());
        Assert.Contains("Info: saved after all", File.ReadAllText(Path.Combine(DataFolder, "game.log")));
    }

    [Fact]
    public void A_wrong_table_stops_the_start_even_when_a_hook_reads_it()
    {
        // The missing table is read inside Log.Guard, and the start must still fail with a
        // HostException that names it.
        var problem = Assert.Throws<HostException>(() =>
            Boot.Checked(() => Log.Guard(() => Resources.Require<string>("Tables/Missing"))));
        Assert.Contains("Tables/Missing", problem.Message);
        // Declares the error to the base class as an expected one.
        ExpectError("Tables/Missing");
    }
}
