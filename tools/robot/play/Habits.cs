namespace Pizza.Robot.Play;

/// <summary>How well the robot cooks.</summary>
public enum Style { Good, Sloppy, Burn }

/// <summary>What the robot does about an offer that takes an ad.</summary>
public enum AdHabit
{
    Watch,

    /// <summary>Starts each ad, closes it early, and then refuses the offer.</summary>
    CloseEarly,

    Refuse,
}

/// <summary>The kind of player that the robot is.</summary>
public sealed record Habits
{
    public Style Style { get; init; }
    public AdHabit Ads { get; init; }
    public bool Spends { get; init; } = true;

    /// <summary>Whether they deliver a pizza in the town every few days.</summary>
    public bool Delivers { get; init; }
}
