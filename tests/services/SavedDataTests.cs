/*
 * Checks what reaches the disk and what comes back: enciphered preferences, the key-value store
 * with its previous copy, overwriting an object from a file, and values guarded by a rule. Setters
 * change memory first and the end of a frame writes, so Host.Step commits, and Host.Restart makes
 * the next read come from the files. No services are started, since the class builds on EngineTest
 * directly.
 */
using Nimbra;
using static Nimbra.IOUtility.PlayerPrefs;

namespace Pizza.Tests.Services;

public class SavedDataTests : EngineTest
{
    string PrefsPath => Path.Combine(DataFolder, "prefs.json");

    /// <summary>
    /// Fixed texts are compared in both directions, because a changed algorithm or key handling
    /// could still round-trip while making existing saves unreadable. The Japanese row also pins
    /// the text encoding.
    /// </summary>
    [Theory]
    [InlineData("CurrentLevel", "tR0LR3RNZuNqtNeCornB+A==")]
    [InlineData("チーズ", "Ehg6qO5q60YXzYhsOe5j8g==")]
    public void The_cipher_agrees_with_OpenSSL(string plain, string enciphered)
    {
        var enc = new Enc("abcdefghijkl0123456789AB", "ZYXWVUTSRQPO9876543210zy");
        Assert.Equal((enciphered, plain), (enc.EncryptString(plain), enc.DecryptString(enciphered)));
    }

    [Fact]
    public void The_saves_of_a_frame_are_one_unreadable_write_at_its_end()
    {
        SaveEncryptedInt("coins", -5);
        SaveEncryptedFloat("gauge", 0.1f);
        SaveEncryptedBool("unlocked", true);
        SaveEncryptedObject("score", new ScoreSet { bestScore = 9 });
        // The key is missing, so the default 3 is returned and also stored; after the restart it
        // loads as 3 although the default is then 0.
        Assert.Equal(3, LoadAndSaveEncryptedInt("day", 3));
        Host.Step();
        Assert.Equal([PrefsPath], Directory.GetFiles(DataFolder));
        Assert.DoesNotContain("coins", File.ReadAllText(PrefsPath));

        Host.Restart();
        Assert.Equal((-5, 0.1f, true),
            (LoadEncryptedInt("coins", 0), LoadEncryptedFloat("gauge", 0), LoadEncryptedBool("unlocked", false)));
        Assert.Equal((9, 3), (LoadEncryptedObject<ScoreSet>("score")!.bestScore, LoadEncryptedInt("day", 0)));
    }

    /// <summary>
    /// The rows fail at different stages: the first is not base64, the second is too short for a
    /// cipher block, and the third deciphers well but holds text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("not base64!", false)]
    [InlineData("AAAA", false)]
    [InlineData("{\"playCount\":\"many\"}", true)]
    public void A_value_that_cannot_be_read_gives_the_default_and_a_warning(string stored, bool isEnciphered)
    {
        // The key is enciphered with the game's own settings, as the loader does; otherwise the
        // entry would not be found and no warning would come.
        var enc = new Enc(BuildSettings.Current.storePassword, BuildSettings.Current.storeSalt);
        Prefs.SetString(enc.EncryptString("key"), isEnciphered ? enc.EncryptString(stored) : stored);
        Assert.Null(LoadEncryptedObject<ScoreSet>("key"));
        Assert.Single(Logged(LogLevel.Warning));
        Assert.Equal(7, LoadEncryptedInt("key", 7));
    }

    [Fact]
    public void A_store_whose_file_is_cut_short_goes_on_from_the_previous_copy()
    {
        var store = KeyValueStore.Get("scores");
        store.AutoSave = true;
        store.Set("count", 5L);
        store.Set("done", true);
        Host.Step();
        // No frame follows this change, so the restart itself has to write the 6. The copy with 5
        // then becomes the previous one, which the test falls back on.
        store.Set("count", 6L);
        var path = ObjectStorage.Default.GetPath("scores");
        Host.Restart();
        Assert.Equal(6, KeyValueStore.Get("scores").GetInt("count", 0));

        // Keeps the first 20 characters, which no longer parse, so count returns to 5 instead of
        // being lost.
        File.WriteAllText(path, File.ReadAllText(path)[..20]);
        Host.Restart();
        store = KeyValueStore.Get("scores");
        Assert.Equal((5L, true, "True"), (store.Get<long>("count"), store.GetBool("done", false), store.Get<string>("done")));
        Assert.Contains("Fail to parse json for key:scores", Logged(LogLevel.Warning));

        store.Set("count", 7L);
        // Removal must also beat the pending write of 7 and the previous copy, or the keys would
        // be back after the restart.
        ObjectStorage.Default.RemoveAll();
        Host.Restart();
        Assert.Empty(KeyValueStore.Get("scores").Keys);
    }

    [Fact]
    public void Overwriting_changes_only_what_the_file_holds_and_nothing_when_it_is_wrong()
    {
        var (storage, record) = (ObjectStorage.Default, new ScoreSet { playCount = 1, clearCount = 1 });
        storage.Save("part", new Dictionary<string, int> { ["playCount"] = 4 });
        storage.Save("wrong", new Dictionary<string, object> { ["playCount"] = 9, ["clearCount"] = "many" });
        Host.Step();

        // The file "part" sets playCount to 4 and leaves clearCount at 1. In "wrong" the 9 is
        // readable but "many" is not, so nothing of it is applied, and a missing file changes
        // nothing either.
        Assert.Equal((true, false, false),
            (storage.Overwrite("part", record), storage.Overwrite("wrong", record), storage.Overwrite("none", record)));
        Assert.Equal((4, 1), (record.playCount, record.clearCount));
    }

    [Fact]
    public void A_guarded_value_is_replaced_only_when_its_rule_agrees()
    {
        var store = AutoOverwriteValueStore.Default;
        store.RegisterChecker("lap", OverwriteCheckers.FloatLess);
        // Without a checker of its own an int is replaced only by a higher one: 4 loses to 5 and 6
        // wins. For "lap" the registered rule turns this round, so 10 loses to 9.
        Assert.Equal([true, false, true, true, false],
            [store.Set("best", 5), store.Set("best", 4), store.Set("best", 6), store.Set("lap", 9f), store.Set("lap", 10f)]);
        // A bool has no rule here, so storing one throws instead of overwriting.
        Assert.Throws<InvalidOperationException>(() => store.Set("flag", true));
        Host.Restart();
        Assert.Equal(6, AutoOverwriteValueStore.Default.Get<int>("best"));
    }
}
