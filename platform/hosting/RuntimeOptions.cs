namespace Engine;

/// <summary>What a host tells the engine about the machine that it runs on.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where saves go.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the shipped settings and tables lie.</summary>
    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    public long Seed { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public Device Device { get; init; } = new();
}
