/*
 * Plays real days, then harms the save files or the clock across a restart and checks that the
 * game still runs with its progress. Mishaps holds the ways to damage a file, and each is tried on
 * each file that was saved.
 */
using Pizza.Robot.Play;

namespace Pizza.Tests;

public sealed class DamagedSaveTests : GameTest
{
    /// <summary>
    /// The noise comes from a formula, so a failure can be repeated with the same bytes.
    /// </summary>
    static readonly Dictionary<string, Action<string>> Mishaps = new()
    {
        ["emptied"] = path => File.WriteAllBytes(path, []),
        ["truncated"] = path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]),
        ["filled with noise"] = path =>
            File.WriteAllBytes(path, [.. Enumerable.Range(0, 999).Select(i => (byte)(i * i * 31 + 7))]),
        ["deleted"] = File.Delete,
    };

    [Fact]
    public void Whichever_file_is_damaged_the_game_starts_with_no_more_than_its_last_write_lost()
    {
        OpenDay(0);
        var player = new Player(Host, new());
        player.PlayDays(1);
        player.PlayUntil(() => player.Stars.Count == 4);
        var toppings = Owned;
        Dictionary<string, byte[]> saves = [];
        // The files are copied during a restart, and this copy is the sound state that every round
        // below starts from.
        Restart(() => saves = Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes));

        foreach (var file in saves.Keys)
            foreach (var (mishap, inflict) in Mishaps)
            {
                Restart(() =>
                {
                    // All files are put back first, so that only one is damaged at a time and no
                    // earlier mishap carries over.
                    foreach (var (path, bytes) in saves) File.WriteAllBytes(path, bytes);
                    inflict(file);
                });
                Assert.True(Player.Day == 1 && Ledger.Coins > 0 && Owned.SequenceEqual(toppings),
                    $"Progress went when {file} was {mishap}.");
                Assert.True(Finger.CanTap(Queue.orderCanvas.startButton), $"The game did not start when {file} was {mishap}.");
            }
    }

    [Theory]
    [InlineData(-365)]
    [InlineData(365)]
    public void A_clock_that_jumps_a_year_stops_nothing(int days)
    {
        OpenDay(1);
        var player = new Player(Host, new());
        player.PlayUntil(() => player.Stars.Count == 1);
        // The clock jumps after play has begun, so the restart meets saves made a year ahead of it
        // or behind it.
        Host.Clock.Advance(TimeSpan.FromDays(days));
        Restart();
        new Player(Host, new()).PlayDays(1);
    }
}
