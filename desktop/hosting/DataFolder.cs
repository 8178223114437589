using static SDL.SDL3;

namespace Pizza.Desktop;

/// <summary>The folder that holds the saves, locked against a second copy of the game for as long as this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>What a file that is locked by another process reports on Linux, on macOS and on Windows.</summary>
    static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream? held;

    /// <exception cref="HostException">Another copy holds the folder.</exception>
    public DataFolder(string path)
    {
        Path = path;
        try
        {
            held = new(System.IO.Path.Combine(path, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException problem) when (HeldElsewhere.Contains(problem.HResult))
        {
            throw new HostException($"{GameWindow.Title} is already running with the saves in {path}: close that copy first.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Progress may not be saved. {problem.Message}");
        }
    }

    public string Path { get; }

    public static string UsualPath() => SDL_GetPrefPath("Hollinworks", "CrustCorner")
        ?? throw new HostException($"{GameWindow.Title} cannot make a folder for its saves: {SDL_GetError()}");

    public void Dispose() => held?.Dispose();
}
