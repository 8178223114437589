using System.Text.Json.Nodes;

[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Pizza.Tests;

/// <summary>A running engine on a fresh data folder. An error line that the test did not expect fails it.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<(LogLevel Level, string Text)> lines = [];

    /// <param name="boot">Runs at the start and at every restart.</param>
    protected EngineTest(Action? boot = null)
    {
        Log.Written += Record;
        Runtime.Stop();
        Host = new(new() { DataFolder = DataFolder, Seed = 1 }, boot);
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("crust-test-").FullName;
    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
        if (Logged(LogLevel.Error) is [_, ..] errors)
            Assert.Fail("Unexpected error lines:\n" + string.Join('\n', errors.Take(5)));
    }

    protected List<string> Logged(LogLevel level)
    {
        lock (lines) return [.. lines.Where(line => line.Level == level).Select(line => line.Text)];
    }

    /// <summary>What one analytics client has been given, each event as its name followed by its parameters.</summary>
    protected List<string> Journal(string client)
    {
        var path = Path.Combine(DataFolder, "analytics.jsonl");
        if (!File.Exists(path)) return [];
        using var file = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!)
            .Where(entry => $"{entry["client"]}" == client)
            .Select(entry => $"{entry["event"]}"
                + string.Concat(entry["parameters"]!.AsObject().Select(pair => $" {pair.Key}={pair.Value}")))];
    }

    /// <summary>Asserts that error lines with this text have been logged, and forgives them.</summary>
    protected void ExpectError(string text)
    {
        lock (lines)
            Assert.True(lines.RemoveAll(line => line.Level == LogLevel.Error && line.Text.Contains(text)) > 0,
                $"No error says \"{text}\".");
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    void Record(LogLevel level, string text)
    {
        lock (lines) lines.Add((level, text));
    }
}
