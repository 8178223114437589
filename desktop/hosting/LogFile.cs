using System.Text;

namespace Pizza.Desktop;

/// <summary>
/// Writes every log line to game.log at once. At a start, and when the file is full, it becomes the one older copy.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int MaxBytes = 1 << 20;

    readonly Lock gate = new();
    readonly string path;
    FileStream? file;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "game.log");
        Log.Written += Write;
        Write(LogLevel.Info, $"{GameWindow.Title} {new Device().AppVersion} started.");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate) file?.Dispose();
    }

    void Write(LogLevel level, string line)
    {
        var bytes =
            Encoding.UTF8.GetBytes(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {line}\n"));
        lock (gate)
        {
            try
            {
                // A flood of lines has a copy of its own, so that it does not push out the previous run's log.
                if (file is null || file.Position + bytes.Length > MaxBytes)
                    file = StartAnew(file is null ? ".previous" : ".earlier");
                file.Write(bytes);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // The game matters more than its log.
                Log.Written -= Write;
            }
        }
    }

    FileStream StartAnew(string olderSuffix)
    {
        file?.Dispose();
        if (File.Exists(path)) File.Move(path, path + olderSuffix, overwrite: true);
        return new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
