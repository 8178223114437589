namespace Nimbra;

/// <summary>What the network says that a watched ad is worth.</summary>
public sealed record AdReward(string Label, float Amount);
