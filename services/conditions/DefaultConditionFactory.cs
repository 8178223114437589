using static Nimbra.Calculator.CompareOperation;
using static Nimbra.ConditionFactory;

namespace Nimbra;

/// <summary>The pacing of interstitials that are asked for without a placement key.</summary>
public static class DefaultConditionFactory
{
    const float QuietSeconds = 30;

    public static Condition CreateDefaultConditionToShowInterstitalAds() => All(
        IntervalFromLastInterstitialAd(QuietSeconds, GreaterThanOrEqualTo),
        IntervalFromLastRewardAdSuccess(QuietSeconds, GreaterThanOrEqualTo));
}
