/*
 * Checks that saved data survives damage, failed writes and changed fields. The tests work on the
 * real files in the data folder and use Host.Restart to make the store read them again.
 */
namespace Pizza.Tests.Platform;

public class StorageTests : EngineTest
{
    string PrefsPath => Path.Combine(DataFolder, "prefs.json");

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\":")]
    [InlineData("[1]")]
    public void A_damaged_store_is_kept_aside_and_the_previous_copy_is_used(string damage)
    {
        // The third save changes nothing and must not replace the previous copy, which would then
        // hold 2 instead of the expected 1.
        foreach (var coins in new[] { 1, 2, 2 })
        {
            Prefs.SetInt("coins", coins);
            Prefs.Save();
        }
        File.WriteAllText(PrefsPath, damage);
        Host.Restart();

        Assert.Equal(1, Prefs.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(PrefsPath + ".damaged-1"));
        Assert.Contains(Logged(LogLevel.Warning), line => line.Contains("previous copy"));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_lands_later()
    {
        // A directory on the path of the new file makes the write fail until it is deleted. Save
        // is not called again, so the later write comes from the store's own retry.
        var obstacle = Directory.CreateDirectory(PrefsPath + ".new");
        Prefs.SetString("name", "チーズ");
        Prefs.Save();
        Host.Run(11);
        Assert.Single(Logged(LogLevel.Warning));

        obstacle.Delete();
        Host.Run(6);
        Assert.Equal("""{"name":"チーズ"}""", File.ReadAllText(PrefsPath));
    }

    /// <summary>
    /// The first step up leaves store, the second the data folder itself.
    /// </summary>
    [Fact]
    public void A_save_cannot_leave_the_data_folder() =>
        Assert.Throws<ArgumentException>(() => SaveFile.At("store/../../elsewhere"));

    [Fact]
    public void A_record_holds_its_fields_and_forgives_other_versions()
    {
        // The computed Tomorrow is left out, and the enum is written as its number.
        Assert.Equal("""{"day":3,"level":2}""", Json.Write(new Record()));
        // The missing level keeps its initial value and the unknown key is skipped. The var
        // pattern matches anything and just names the result.
        Assert.Equal(
            (7, LogLevel.Error), Json.Read<Record>("""{"day":7,"unknown":1}""") is var read ? (read.day, read.level) : default);
    }

    sealed class Record
    {
        public int day = 3;
        public LogLevel level = LogLevel.Error;

        public int Tomorrow => day + 1;
    }
}
