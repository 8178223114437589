using System.Globalization;

namespace Engine;

/// <summary>The remote-configuration client. Fetched values count only once they are activated. Any thread may use it.</summary>
public interface IRemoteConfig
{
    bool IsDeveloperMode { get; set; }
    IEnumerable<string> Keys { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync(TimeSpan cacheExpiration);

    /// <returns>Whether there were fetched values to activate.</returns>
    bool ActivateFetched();

    RemoteValue GetValue(string key);
}

/// <summary>A configured text and its other readings; one that does not apply is false or 0.</summary>
public readonly record struct RemoteValue(string StringValue)
{
    public bool BooleanValue => StringValue.Trim().ToLowerInvariant() is "true" or "1";
    public long LongValue => long.TryParse(StringValue, CultureInfo.InvariantCulture, out var value) ? value : 0;
    public double DoubleValue => double.TryParse(StringValue, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
