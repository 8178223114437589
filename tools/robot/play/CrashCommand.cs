using System.Diagnostics;
using System.Text.Json;
using Nimbra;
using Pizza.Delivery;
using Pizza.Desktop;

namespace Pizza.Robot.Play;

/// <summary>
/// Kills a playing copy of the robot again and again, and checks that each next one starts with all that had been saved.
/// </summary>
public static class CrashCommand
{
    /// <summary>A life lasts up to so many saves, which is more than a day has, and then up to so many milliseconds.</summary>
    const int MostSaves = 14, LongestReprieve = 200;

    public static int Run(Arguments arguments)
    {
        using var folder = new DataFolderChoice(arguments.Text("--data"));
        var dice = new Dice(arguments.Number("--seed") ?? 1);
        var (kills, losses) = (arguments.Number("--kills") ?? 20, 0);
        List<Progress> history = [];
        for (var kill = 0; kill < kills; kill++)
        {
            var life = Live(folder.Path, kill, dice.Range(1, MostSaves), dice.Range(0, LongestReprieve));
            if (life is [] || life[0].IsOlderThan(history))
            {
                losses++;
                Console.Error.WriteLine(life is []
                    ? $"Life {kill} did not start, or ended by itself."
                    : $"Life {kill} started from {JsonSerializer.Serialize(life[0])} after {JsonSerializer.Serialize(history[^1])}.");
            }
            history.AddRange(life);
        }
        var (counts, deliveryFiles) = (history.LastOrDefault()?.Counts, history.DistinctBy(saved => saved.Deliveries).Count());
        Console.WriteLine(JsonSerializer.Serialize(new { kills, losses, counts, deliveryFiles }));
        return losses == 0 ? 0 : 1;
    }

    /// <summary>Plays for ever. It prints its progress at the start, and after every step that has saved a change.</summary>
    public static int Victim(Arguments arguments)
    {
        var folder = arguments.Text("--data")!;
        using var host = new HeadlessHost(new() { DataFolder = folder, Seed = arguments.Number("--seed") ?? 1 }, Boot.Game);
        var (printed, writtenAt) = ("", DateTime.MinValue);
        Report();
        host.Stepped += Report;
        new Player(host, new() { Delivers = true }) { Ledger = { IsChecked = false } }.PlayUntil(() => false);
        return 0;

        // Every save renames a file, which touches the folder.
        void Report()
        {
            if (writtenAt == (writtenAt = Directory.GetLastWriteTimeUtc(folder))) return;
            var progress = JsonSerializer.Serialize(Progress.Of(folder));
            if (progress != printed) Console.WriteLine(printed = progress);
        }
    }

    /// <returns>The progress that the victim printed; none if it did not start or ended by itself.</returns>
    static Progress[] Live(string folder, int seed, int saves, int milliseconds)
    {
        string[] command = [typeof(CrashCommand).Assembly.Location, "victim", "--data", folder, "--seed", $"{seed}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        List<string> lines = [];
        while (lines.Count < saves && victim.StandardOutput.ReadLine() is { } line) lines.Add(line);
        if (victim.WaitForExit(milliseconds)) return [];
        victim.Kill();
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split('\n').Where(line => line.EndsWith('}')));
        victim.WaitForExit();
        return [.. lines.Select(line => JsonSerializer.Deserialize<Progress>(line)!)];
    }

    /// <param name="Counts">The day, the coins earned and spent, the toppings and the home parts, which only ever grow.</param>
    /// <param name="Deliveries">The text of the town's file.</param>
    /// <param name="Arrived">The rides known to have arrived, which may have left the town's file since it was last seen.</param>
    sealed record Progress(long[] Counts, string Deliveries, string Arrived)
    {
        public static Progress Of(string folder)
        {
            var coins = UserDataManager.Instance.GetVirtualCoin(MoneyManager.Key);
            var toppings = IOUtility.PlayerPrefs.LoadEncryptedObject<ToppingSystem.SaveData>("ToppingSaveData");
            var town = Path.Combine(folder, "delivery_s.json");
            return new(
                [
                    Player.Day, coins.Accumulation, coins.Accumulation - coins.Current, toppings?.GetUnlockToppings().Count ?? 0,
                    IOUtility.PlayerPrefs.LoadEncryptedInt("HomeUpgradeCount", 0),
                ],
                File.Exists(town) ? File.ReadAllText(town) : "",
                string.Join('|', ArrivedRides.Names));
        }

        /// <summary>
        /// The town's file is older when it has gone back to an earlier text, unless a ride arrived after the last report.
        /// </summary>
        public bool IsOlderThan(List<Progress> history) => history is [.., var last]
            && (Counts.Zip(last.Counts).Any(pair => pair.First < pair.Second)
                || Deliveries != last.Deliveries && Arrived == last.Arrived
                && history.Exists(earlier => earlier.Deliveries == Deliveries));
    }
}
