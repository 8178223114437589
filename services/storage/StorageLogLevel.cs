namespace Nimbra;

/// <summary>How much the storages tell the log.</summary>
public static class StorageLogLevel
{
    public enum Level { Vorbose, Info }

    static readonly PerRun<Level> Current = new(() => Level.Info);

    public static Level LogLevel { get => Current.Value; set => Current.Value = value; }

    internal static void Verbose(string line)
    {
        if (LogLevel == Level.Vorbose) Log.Info(line);
    }
}
