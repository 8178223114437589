/*
 * Finds the exhibits whose names start with the given word, then either opens the first in a
 * visible window or tours them all in a hidden one. Each exhibit runs on its own temporary data
 * folder, so saved data does not pass from one to the next. The names and the error count are
 * printed at the end as JSON, and errors make the exit code 1.
 */
using System.Text.Json;
using Pizza.Desktop;

namespace Pizza.Robot.Gallery;

/// <summary>Opens one exhibit to try by hand, or tours and photographs many.</summary>
public static class GalleryCommand
{
    /// <summary>
    /// Every concrete subclass needs a public parameterless constructor. Ordinal order fixes which
    /// exhibit comes first when several match.
    /// </summary>
    public static List<Exhibit> Exhibits() =>
    [
        .. typeof(Exhibit).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Exhibit)) && !type.IsAbstract)
            .Select(type => (Exhibit)Activator.CreateInstance(type)!)
            .OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal),
    ];

    public static int Run(Arguments arguments)
    {
        var (name, folder, size) = (arguments.Subject, arguments.Text("--shots"), arguments.Size("--size"));
        var chosen = Exhibits().FindAll(exhibit => exhibit.Name.StartsWith(name ?? "", StringComparison.Ordinal));
        if (chosen.Count == 0)
            throw new UsageException(
                $"No such exhibit. There are: {string.Join(", ", Exhibits().Select(exhibit => exhibit.Name))}");

        // A name together with --shots means a tour; --size alone does not change the mode.
        var isByHand = name is not null && folder is null;
        if (isByHand) chosen = chosen[..1];
        using var errors = new ErrorWatch();
        using var window = new GameWindow(size, isHidden: !isByHand);
        var photographer = new Photographer(window, folder, size);
        foreach (var exhibit in chosen)
        {
            Console.WriteLine(exhibit.Name);
            InFreshFolder(options =>
            {
                if (isByHand) TryByHand(exhibit, options, window);
                else Tour(exhibit, options, photographer);
            });
        }
        Console.WriteLine(
            JsonSerializer.Serialize(new { exhibits = chosen.Select(exhibit => exhibit.Name), errors = errors.Count }));
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The exhibit opens as the new host's boot action. An empty shot name gives a picture named
    /// after the exhibit alone, and "end" would add "-end".
    /// </summary>
    static void Tour(Exhibit exhibit, RuntimeOptions options, Photographer photographer) =>
        exhibit.Tour(new(options, () => Open(exhibit)), shot =>
            photographer.Take(shot == "" ? exhibit.Name : $"{exhibit.Name}-{shot}"));

    static void TryByHand(Exhibit exhibit, RuntimeOptions options, GameWindow window)
    {
        Runtime.Start(options);
        new GameLoop(window).Run(() => Open(exhibit));
    }

    static void Open(Exhibit exhibit)
    {
        Boot.Prepare();
        exhibit.Open();
    }

    static void InFreshFolder(Action<RuntimeOptions> run)
    {
        var data = Directory.CreateTempSubdirectory("crust-gallery-");
        Log.Guard(new RuntimeOptions { DataFolder = data.FullName, Seed = 1 }, run);
        // The runtime is stopped before its data folder is deleted and before the next exhibit
        // starts.
        Runtime.Stop();
        data.Delete(recursive: true);
    }
}
