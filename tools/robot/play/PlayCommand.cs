/*
 * Runs the game without a person and prints one line of JSON about how it went. Play and Monkey
 * differ only in the habits and the script they pass to Run, which sets up the error watch, data
 * folder, window and host, plays, and reports. The exit code is 0 only if no error was counted, so
 * checks made during play decide the result by logging.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pizza.Desktop;

namespace Pizza.Robot.Play;

/// <summary>The commands that play the game: by the book, or as a monkey first.</summary>
public static class PlayCommand
{
    public static int Play(Arguments arguments)
    {
        var habits = new Habits
        {
            Style = arguments.Choice<Style>("--style"),
            Ads = arguments.Choice<AdHabit>("--ads"),
            Spends = !arguments.Has("--thrifty"),
            Delivers = true,
        };
        return Run(arguments, habits, (_, player) =>
        {
            // A number of orders takes precedence over a number of days; with neither, one day is
            // played.
            if (arguments.Number("--orders") is { } orders) player.PlayUntil(() => player.Stars.Count == orders);
            else player.PlayDays(arguments.Number("--days") ?? 1);
        });
    }

    public static int Monkey(Arguments arguments) => Run(arguments, new(), (host, player) =>
    {
        new Monkey(host, arguments.Number("--seed") ?? 1).Romp(arguments.Number("--frames") ?? 20_000);
        // The ledger saw nothing of what the monkey earned or spent, so its sums could not match.
        // The day played afterwards shows that the game still works.
        player.Ledger.IsChecked = false;
        player.PlayDays(1);
    });

    /// <summary>A digest of where a run has ended up, luck included: equal only if every draw and every frame was.</summary>
    static string StateHash(Player player)
    {
        // Drawing one more random number brings the generator's position into the digest: two runs
        // with equal coins and stars still differ if one made an extra draw. The draw also moves
        // the generator on, so the digest is taken last.
        var state = $"{Time.Frame} {Player.Day} {Ledger.Coins} {string.Concat(player.Stars)} {Rng.Value()}";
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state)))[..16];
    }

    static int Run(Arguments arguments, Habits habits, Action<HeadlessHost, Player> play)
    {
        using var errors = new ErrorWatch();
        using var folder = new DataFolderChoice(arguments.Text("--data"));
        var shots = arguments.Text("--shots");
        // Pictures need a window even if none was asked for, so a hidden one is made; with neither
        // option there is no window at all.
        using var window = arguments.Has("--window")
            ? new GameWindow(arguments.Size("--size"))
            : shots is null ? null : new(isHidden: true);
        using var host = new HeadlessHost(
            new() { DataFolder = folder.Path, Seed = arguments.Number("--seed") ?? 1, Device = arguments.Device() }, Boot.Game);
        if (arguments.Has("--window")) window!.Watch(host);

        var album = shots is null ? null : new Album(new(window!, shots, arguments.Size("--size")));
        // The first day is read before playing, because a reused data folder may begin later than
        // day 0 and only the days gained are reported.
        var (player, firstDay) = (new Player(host, habits, album is null ? null : album.Take), Player.Day);
        Log.Guard(() => play(host, player));

        var (days, orders, stars) = (Player.Day - firstDay, player.Stars.Count, player.Stars);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            days,
            orders,
            stars,
            coins = Ledger.Coins,
            frames = host.TotalFrames,
            errors = errors.Count,
            stateHash = StateHash(player),
        }));
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>Numbers the pictures of a run, and takes each moment once a day.</summary>
    sealed class Album(Photographer photographer)
    {
        readonly HashSet<(int Day, string Name)> taken = [];

        public void Take(string name)
        {
            // Add returns false for a name already taken that day, which skips the picture. The
            // number is the count after adding, so the first picture on day 0 could be
            // 001-day1-dough.
            if (taken.Add((Player.Day, name))) photographer.Take($"{taken.Count:000}-day{Player.Day + 1}-{name}");
        }
    }
}
