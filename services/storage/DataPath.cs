namespace Nimbra;

/// <summary>Where an <see cref="ObjectStorage"/> has its folder.</summary>
public interface DataPath
{
    string Path { get; }
}

/// <summary>The game's data folder.</summary>
public sealed class UnityPersistentDataPath : DataPath
{
    public static UnityPersistentDataPath Instance { get; } = new();

    public string Path => Runtime.Options.DataFolder;
}
