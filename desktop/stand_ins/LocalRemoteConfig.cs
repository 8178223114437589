using System.Text.Json;
using Values = System.Collections.Generic.Dictionary<string, string>;

namespace Pizza.Desktop;

/// <summary>
/// Fetches from <c>remote_config.json</c> in the data folder, or else from the shipped one. Without a readable file the fetch
/// fails, as it would without a server, and the game uses its defaults.
/// </summary>
sealed class LocalRemoteConfig : IRemoteConfig
{
    const string FileName = "remote_config.json";

    readonly string[] folders = [Runtime.Options.DataFolder, Runtime.Options.ResourceFolder];

    // Each map is replaced whole and never changed, so that any thread may read it.
    volatile Values defaults = [], active = [];
    Values? fetched;

    public bool IsDeveloperMode { get; set; }
    public IEnumerable<string> Keys => active.Keys.Union(defaults.Keys);

    public void SetDefaults(IReadOnlyDictionary<string, object> values) =>
        defaults = values.ToDictionary(entry => entry.Key, entry => FormattableString.Invariant($"{entry.Value}"));

    public Task FetchAsync(TimeSpan cacheExpiration) => Worker.Run(() => Interlocked.Exchange(ref fetched, Read()));

    public bool ActivateFetched()
    {
        if (Interlocked.Exchange(ref fetched, null) is not { } values) return false;
        active = values;
        return true;
    }

    public RemoteValue GetValue(string key) => new(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, ""));

    static string TextOf(JsonElement value) => value.ValueKind == JsonValueKind.String ? $"{value}" : value.GetRawText();

    Values Read()
    {
        try
        {
            var path = folders.Select(folder => Path.Combine(folder, FileName)).FirstOrDefault(File.Exists);
            using var file = JsonDocument.Parse(File.ReadAllText(path ?? throw new FileNotFoundException()));
            return file.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => TextOf(member.Value));
        }
        catch (Exception problem)
        {
            Log.Warning($"{FileName} cannot be read. {problem.Message}");
            throw;
        }
    }
}
