/*
 * Checks the reminders that are scheduled when the player leaves the game and withdrawn on return.
 * Each test writes a remote configuration file, starts the game with a shared notification device,
 * suspends the runtime and reads the device's schedule.
 */
using Nimbra;
using Pizza.Desktop;
using static Nimbra.ReengagementNotificationManager;

namespace Pizza.Tests.Services;

public class NotificationTests : ServicesTest
{
    // The device's schedule outlasts the game's runs.
    readonly LocalNotifications device = new();

    /// <summary>
    /// The first seven entries are invalid: blank or missing text, unreadable times, no timing, or
    /// a repeat of zero length or count. Ids are numbered over the valid ones. Without a title the
    /// trimmed body becomes the title, and 1DX2 gives two dinners a day apart.
    /// </summary>
    [Fact]
    public void Leaving_schedules_the_valid_entries_and_coming_back_withdraws_them()
    {
        StartWith("""
            null, {"body":" "}, {"body":"x","time":"noon"}, {"body":"x","delay":"soon"}, {"body":"x"},
            {"body":"x","delay":"1d","repeat":"0hx2"}, {"body":"x","delay":"1d","repeat":"1dx0"},
            {"body":" Hungry? ","delay":"1d"}, {"title":"Dinner","body":"Now","badge":2,"delay":"1d","time":"19:00","repeat":"1DX2"}
            """);
        Runtime.SetSuspended(true);

        var evening = Clock.Now.Date.AddHours(19);
        Assert.Equal(
        [
            new(IdOffset + 1, Clock.Now.AddDays(1), "Hungry?", "Tap to play!", 0),
            new(IdOffset + 2, evening.AddDays(1), "Dinner", "Now", 2),
            new LocalNotification(IdOffset + 3, evening.AddDays(2), "Dinner", "Now", 2),
        ], device.Scheduled);

        Runtime.SetSuspended(false);
        Assert.Empty(device.Scheduled);
        Assert.False(IOUtility.PlayerPrefs.HasEncryptedKey(ReengagementRemoteConfigKey));
    }

    /// <summary>
    /// Midnight has already passed today, so the first reminder falls on tomorrow. A repeat without
    /// a count stops at 100 entries. The second start finds them still on the device and clears
    /// them.
    /// </summary>
    [Fact]
    public void A_run_that_ended_in_the_background_is_tidied_up_by_the_next()
    {
        StartWith("""{"body":"x","time":"00:00","repeat":"2h"}""");
        Runtime.SetSuspended(true);
        Assert.Equal((100, Clock.Now.Date.AddDays(1)), (device.Scheduled.Count, device.Scheduled[0].At));

        StartWith("");
        Assert.Empty(device.Scheduled);
    }

    /// <summary>
    /// With no file written, a normal build gets a different plan from a debug build, and a file
    /// without reminders leads to the same shipped plan as the debug build. In DE nothing is
    /// scheduled, as consent has not been given.
    /// </summary>
    [Theory]
    [InlineData("US", false, null, "The oven is hot!")]
    [InlineData("US", false, "{}", "Your customers are hungry!")]
    [InlineData("US", true, null, "Your customers are hungry!")]
    [InlineData("DE", false, null, null)]
    public void The_plan_is_the_remote_one_else_the_shipped_one_and_waits_for_consent(
        string region, bool isDebug, string? remote, string? title)
    {
        StartOn(new() { Region = region, IsDebugBuild = isDebug }, remote);
        Runtime.SetSuspended(true);
        Assert.Equal(title, device.Scheduled.FirstOrDefault()?.Title);
    }

    /// <summary>
    /// Three dollar signs make triple braces the insertion mark, so the single and double braces of
    /// the JSON stay literal.
    /// </summary>
    void StartWith(string entries) => StartOn(new(), $$$"""{"reengagement":{"notifications":[{{{entries}}}]}}""");

    void StartOn(Device phone, string? remoteConfig)
    {
        // The file has to exist before Start, and the half second afterwards gives the
        // configuration time to be fetched.
        if (remoteConfig is not null) File.WriteAllText(Path.Combine(DataFolder, "remote_config.json"), remoteConfig);
        Start(phone, () => Outside.Provide<ILocalNotifications>(() => device));
        Host.Run(0.5f);
    }
}
