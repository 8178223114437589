namespace Pizza;

/// <summary>What the chests of one visit to the chest room hold, in the order in which they are opened.</summary>
public sealed class ChestContents(bool isFirstVisit)
{
    public const int BestPrize = -1, LockedTopping = -2;

    public bool IsFirstVisit { get; set; } = isFirstVisit;

    /// <summary>Whether one of the first two chests has given the best prize, in this or an earlier visit.</summary>
    bool getPrize;

    public static int GetAmount(params int[] candidates) => Rng.Pick(candidates);

    /// <returns>A number of coins, <see cref="BestPrize"/> or <see cref="LockedTopping"/>.</returns>
    public int GetContents(int openedCount) => (openedCount, Rng.Value()) switch
    {
        (0, _) when IsFirstVisit => BestPrizeOr(90, 100, 110),
        (0, < 0.5f) => GetAmount(70, 80, 90),
        (0, < 0.8f) => GetAmount(90, 100, 110),
        (0, < 0.94f) => GetAmount(115, 125, 135),
        (1, < 0.35f) => GetAmount(70, 80, 90),
        (1, < 0.55f) => GetAmount(115, 125, 135),
        (1, < 0.8f) => GetAmount(130, 145, 155),
        (0 or 1, _) => BestPrizeOr(100, 115, 130),
        _ when !getPrize => BestPrize,
        (_, < 0.9f) => LockedTopping,
        _ => GetAmount(120, 130, 140),
    };

    int BestPrizeOr(params int[] coins)
    {
        if (getPrize) return GetAmount(coins);
        getPrize = true;
        return BestPrize;
    }
}
