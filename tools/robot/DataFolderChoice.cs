namespace Pizza.Robot;

/// <summary>The data folder that a command was given, or a temporary one that goes again.</summary>
public sealed class DataFolderChoice(string? given = null) : IDisposable
{
    public string Path { get; } =
        (given is null ? Directory.CreateTempSubdirectory("crust-robot-") : Directory.CreateDirectory(given)).FullName;

    public void Dispose()
    {
        if (given is null) Directory.Delete(Path, recursive: true);
    }
}
