using System.Diagnostics;
using System.Text.Json;
using Nimbra;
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
        long[] saved = [];
        for (var kill = 0; kill < kills; kill++)
        {
            var life = Live(folder.Path, kill, dice.Range(1, MostSaves), dice.Range(0, LongestReprieve));
            if (life is [] || life[0].Zip(saved).Any(pair => pair.First < pair.Second)) losses++;
            saved = life.LastOrDefault(saved);
        }
        Console.WriteLine(JsonSerializer.Serialize(new { kills, losses, saved }));
        return losses == 0 ? 0 : 1;
    }

    /// <summary>
    /// Plays for ever. It prints its progress at the start, and after every step that has changed it and so saved it.
    /// </summary>
    public static int Victim(Arguments arguments)
    {
        using var host =
            new HeadlessHost(new() { DataFolder = arguments.Text("--data")!, Seed = arguments.Number("--seed") ?? 1 }, Boot.Game);
        var printed = "";
        host.Stepped += () =>
        {
            if (JsonSerializer.Serialize(Progress()) is var progress && progress != printed)
                Console.WriteLine(printed = progress);
        };
        new Player(host, new() { Delivers = true }) { Ledger = { IsChecked = false } }.PlayUntil(() => false);
        return 0;
    }

    /// <summary>Figures that only ever grow.</summary>
    static long[] Progress()
    {
        var coins = UserDataManager.Instance.GetVirtualCoin(MoneyManager.Key);
        var toppings =
            IOUtility.PlayerPrefs.LoadEncryptedObject<ToppingSystem.SaveData>("ToppingSaveData")?.GetUnlockToppings().Count ?? 0;
        return
        [
            Player.Day,
            coins.Accumulation,
            coins.Accumulation - coins.Current,
            toppings,
            IOUtility.PlayerPrefs.LoadEncryptedInt("HomeUpgradeCount", 0),
        ];
    }

    /// <returns>The progress that the victim printed; none if it did not start or ended by itself.</returns>
    static long[][] Live(string folder, int seed, int saves, int milliseconds)
    {
        string[] command = [typeof(CrashCommand).Assembly.Location, "victim", "--data", folder, "--seed", $"{seed}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        List<string> lines = [];
        while (lines.Count < saves && victim.StandardOutput.ReadLine() is { } line) lines.Add(line);
        if (victim.WaitForExit(milliseconds)) return [];
        victim.Kill();
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split('\n').Where(line => line.EndsWith(']')));
        victim.WaitForExit();
        return [.. lines.Select(line => JsonSerializer.Deserialize<long[]>(line)!)];
    }
}
