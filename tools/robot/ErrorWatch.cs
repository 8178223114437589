namespace Pizza.Robot;

/// <summary>Counts the error lines of a run, and prints each different one once.</summary>
public sealed class ErrorWatch : IDisposable
{
    /// <summary>What the game rightly says to a player who buys nothing.</summary>
    public const string Expected = "not enough topping candidate";

    readonly HashSet<string> printed = [];

    public ErrorWatch() => Log.Written += Note;

    public int Count { get; private set; }

    public void Dispose() => Log.Written -= Note;

    void Note(LogLevel level, string line)
    {
        if (level != LogLevel.Error || line.Contains(Expected)) return;
        lock (printed)
        {
            Count++;
            if (printed.Add(line)) Console.Error.WriteLine(line);
        }
    }
}
