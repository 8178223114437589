using static Nimbra.Calculator;

namespace Nimbra;

/// <summary>Compares the time since some moment, on the left, with a threshold.</summary>
public abstract class IntervalCondition(UnityTimeSpan span, CompareOperation compare) : Condition
{
    protected abstract TimeSpan Elapsed { get; }

    public override bool IsSatisfied() => Calculate(Elapsed, compare, span.ToTimeSpan());

    public override string ToString() => $"[{nameof(IntervalCondition)}{compare.ToMarkString()}{span}]";
}

/// <summary>Measures from the first start.</summary>
public sealed class IntervalFromInstallCondition(UnityTimeSpan span, CompareOperation compare) : IntervalCondition(span, compare)
{
    protected override TimeSpan Elapsed => UserDataManager.Instance.GetTimeSpanFromInstall();
}

/// <summary>Measures this run's game time, which stands still with the game.</summary>
public sealed class IntervalFromOpenCondition(UnityTimeSpan span, CompareOperation compare) : IntervalCondition(span, compare)
{
    protected override TimeSpan Elapsed => TimeSpan.FromSeconds((float)Time.Elapsed);
}

/// <summary>Measures from the close of this run's last interstitial.</summary>
public sealed class IntervalFromLastInterstitialAdCondition(UnityTimeSpan span, CompareOperation compare)
    : IntervalCondition(span, compare)
{
    protected override TimeSpan Elapsed => AdManager.Instance.GetTimeSpanFromLastInterstitial();
}

/// <summary>Measures from this run's last paid reward.</summary>
public sealed class IntervalFromLastRewardAdSuccessCondition(UnityTimeSpan span, CompareOperation compare)
    : IntervalCondition(span, compare)
{
    protected override TimeSpan Elapsed => AdManager.Instance.GetTimeSpanFromLastRewardSuccess();
}
