namespace Nimbra;

/// <summary>A record that the remote configuration holds as JSON text under one key.</summary>
public abstract class RemoteConfigJson
{
    /// <summary>The text that it was read from.</summary>
    public string Json { get; set; } = "";

    public string ConfigKey { get; set; } = "";
}
