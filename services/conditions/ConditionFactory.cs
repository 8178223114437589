/*
 * Builds the condition objects that rules are composed of; nothing is measured until IsSatisfied
 * is called on the result. In the count and interval rules the measured value stands on the left
 * and the argument on the right, so GreaterThanOrEqualTo with 30 seconds means that at least 30
 * seconds have passed. The overloads that take seconds convert them and hand over to the ones that
 * take a span.
 */
using static Nimbra.Calculator;

namespace Nimbra;

/// <summary>The vocabulary in which pacing rules are written.</summary>
public static class ConditionFactory
{
    public static Condition Satisfied() => new SatisfiedCondition();

    public static Condition NonSatisfied() => new NonSatisfiedCondition();

    /// <summary>
    /// Null members are dropped, and with none left the rule holds. Members are asked in order up
    /// to the first failure, so a later Probability or Wrapped member may not run.
    /// </summary>
    public static Condition All(params Condition?[] conditions) => new AllCondition(conditions);

    /// <summary>
    /// Null members are dropped here too, but with none left the rule fails. Asking stops at the
    /// first member that holds.
    /// </summary>
    public static Condition Any(params Condition?[] conditions) => new AnyCondition(conditions);

    public static Condition Not(Condition? condition) => new NotCondition(condition);

    /// <summary>
    /// The rate is clamped to 0 to 1, and a rate of 0 never holds. Otherwise each check draws anew,
    /// so two checks of one object can differ.
    /// </summary>
    public static Condition Probability(float rate) => new ProbabilityCondition(rate);

    public static Condition Wrapped(Func<bool> func) => new WrappedCondition(func);

    public static Condition PlayCountFromInstall(int count, CompareOperation compare) =>
        new PlayCountFromInstallCondition(count, compare);

    public static Condition PlayCountFromOpen(int count, CompareOperation compare) =>
        new PlayCountFromOpenCondition(count, compare);

    /// <summary>
    /// With 12 plays in all and 9 at the last interstitial, the compared number is 3.
    /// </summary>
    public static Condition PlayCountFromLastInterstitialAd(int count, CompareOperation compare) =>
        new PlayCountFromLastInterstitialAdCondition(count, compare);

    public static Condition IntervalFromInstall(UnityTimeSpan span, CompareOperation compare) =>
        new IntervalFromInstallCondition(span, compare);

    public static Condition IntervalFromInstall(float seconds, CompareOperation compare) =>
        IntervalFromInstall(Span(seconds), compare);

    public static Condition IntervalFromOpen(UnityTimeSpan span, CompareOperation compare) =>
        new IntervalFromOpenCondition(span, compare);

    public static Condition IntervalFromOpen(float seconds, CompareOperation compare) => IntervalFromOpen(Span(seconds), compare);

    public static Condition IntervalFromLastInterstitialAd(UnityTimeSpan span, CompareOperation compare) =>
        new IntervalFromLastInterstitialAdCondition(span, compare);

    public static Condition IntervalFromLastInterstitialAd(float seconds, CompareOperation compare) =>
        IntervalFromLastInterstitialAd(Span(seconds), compare);

    public static Condition IntervalFromLastRewardAdSuccess(UnityTimeSpan span, CompareOperation compare) =>
        new IntervalFromLastRewardAdSuccessCondition(span, compare);

    public static Condition IntervalFromLastRewardAdSuccess(float seconds, CompareOperation compare) =>
        IntervalFromLastRewardAdSuccess(Span(seconds), compare);

    static UnityTimeSpan Span(float seconds) => UnityTimeSpan.CreateFromTotalSeconds(seconds);
}
