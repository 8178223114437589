using System.Text;

namespace Pizza.Desktop;

/// <summary>
/// Writes every log line to game.log at once. At a start, and when the file is full, it becomes the one older copy.
/// A line that the disk refuses goes to the standard error instead, and the file is tried again with the next one.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int MaxBytes = 1 << 20;

    readonly Lock gate = new();
    readonly string path;
    readonly TextWriter refused;
    FileStream? file;
    bool isPreviousKept;

    /// <param name="refused">Where the lines go that the disk does not take; by default the standard error.</param>
    public LogFile(string folder, TextWriter? refused = null)
    {
        path = Path.Combine(folder, "game.log");
        this.refused = refused ?? Console.Error;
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
        var text = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {line}\n");
        var bytes = Encoding.UTF8.GetBytes(text);
        lock (gate)
        {
            try
            {
                // A flood of lines has a copy of its own, so that it does not push out the previous run's log.
                if (file is not null && file.Position + bytes.Length > MaxBytes) file = StartAnew(".earlier");
                file ??= Open();
                file.Write(bytes);
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // A full disk or a read-only folder would otherwise hide the very warnings that tell of it.
                refused.Write(text);
            }
        }
    }

    /// <summary>This run's log. The previous run's is set aside only once, so that a retry does not push it out.</summary>
    FileStream Open()
    {
        if (!isPreviousKept && File.Exists(path)) File.Move(path, path + ".previous", overwrite: true);
        isPreviousKept = true;
        return new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    FileStream StartAnew(string olderSuffix)
    {
        file?.Dispose();
        file = null;
        File.Move(path, path + olderSuffix, overwrite: true);
        return Open();
    }
}
