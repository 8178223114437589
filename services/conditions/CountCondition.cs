using static Nimbra.Calculator;

namespace Nimbra;

/// <summary>Compares a number of plays, on the left, with a threshold.</summary>
public abstract class CountCondition(int count, CompareOperation compare) : Condition
{
    protected abstract int Plays { get; }

    public override bool IsSatisfied() => Calculate(Plays, compare, count);

    public override string ToString() => $"[{nameof(CountCondition)}{compare.ToMarkString()}{count}]";
}

/// <summary>Counts all plays.</summary>
public sealed class PlayCountFromInstallCondition(int count, CompareOperation compare) : CountCondition(count, compare)
{
    protected override int Plays => UserDataManager.Instance.GetTotalGames();
}

/// <summary>Counts the plays of this run.</summary>
public sealed class PlayCountFromOpenCondition(int count, CompareOperation compare) : CountCondition(count, compare)
{
    protected override int Plays => UserDataManager.Instance.GetCurrentGames();
}

/// <summary>Counts the plays since this run's last interstitial; before its first, all plays.</summary>
public sealed class PlayCountFromLastInterstitialAdCondition(int count, CompareOperation compare) : CountCondition(count, compare)
{
    protected override int Plays =>
        UserDataManager.Instance.GetTotalGames() - AdManager.Instance.GetTotalGamesOnLastInterstitial();
}
