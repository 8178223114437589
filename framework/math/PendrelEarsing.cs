namespace Pendrel;

/// <summary>Easing functions.</summary>
public static class PendrelEarsing
{
    /// <summary>Halves for every tenth that the rate lies below 1.</summary>
    public static float EaseByExp(float rate) => MathF.Pow(2, 10 * (rate - 1));
}
