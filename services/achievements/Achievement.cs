/*
 * Describes one target as a figure of the player's record, a comparison and a value to compare
 * with. AchievementManager passes figures to IsCompleted and does the unlocking, while the ratio
 * methods read the current figure from UserDataManager themselves. The key from GetKey ties an
 * entry to its saved unlock, so whatever goes into a built key has to stay stable.
 */
using static Nimbra.Achievement.AchievementType;

namespace Nimbra;

/// <summary>A target for one figure of the player's record.</summary>
public sealed class Achievement : AchievementBase
{
    /// <summary>
    /// Member names become part of built keys, so renaming one parts its entries from their saved
    /// unlocks unless they have a preset key.
    /// </summary>
    public enum AchievementType
    {
        TotalGames = 2,
        TotalLoginDays = 12,
        ContinuousLoginDays = 13,
        BestScore = 21,
        TotalScore = 22,
        TotalContinueTimes = 32,
        BestExtensionParam = 101,
        TotalExtensionParam = 102,
    }

    public AchievementType type;
    public Calculator.CompareOperation compare = Calculator.CompareOperation.GreaterThanOrEqualTo;
    public bool isUsedSpecialDescription;

    public AchievementType Type => type;
    public Calculator.CompareOperation Compare => compare;

    static UserDataManager User => UserDataManager.Instance;

    bool IsOfExtension => type is BestExtensionParam or TotalExtensionParam;

    /// <summary>
    /// Refreshing overwrites a preset key as well, so a caller that needs the preset must put it
    /// back. For an extension type with the parameter "gems" and the value 50, the built key starts
    /// with "TotalExtensionParam_gems_" and ends with "_50".
    /// </summary>
    public override string GetKey(bool refresh)
    {
        if (refresh || key == "") key = $"{type}{(IsOfExtension ? "_" + paramName : "")}_{compare.ToShortString()}_{value}";
        return key;
    }

    public override string GetDescription() => isUsedSpecialDescription ? howToUnlockText : type switch
    {
        TotalGames => $"Play {value} times",
        TotalLoginDays => $"Play {value} days in total",
        ContinuousLoginDays => $"Play {value} consecutive days",
        BestScore => $"Score {value} points in a game",
        TotalScore => $"Score {value} points in total",
        TotalContinueTimes => $"Continue {value} times in total",
        BestExtensionParam => $"Complete {value} {paramName} in a game",
        TotalExtensionParam => $"Complete {value} {paramName} in total",
        _ => "",
    };

    /// <summary>
    /// The parameter hides the field of the same name, so the target is read through Value. The key
    /// matters only to extension types, where it must name this entry's parameter.
    /// </summary>
    public override bool IsCompleted(int value, string key) =>
        (!IsOfExtension || key == paramName) && Calculator.Calculate(value, compare, Value);

    public override string GetRatioText() => $"{GetCurrentValue(type)}/{value}";

    /// <summary>
    /// An unlocked entry stays at 1 even if its figure has since dropped, as a run of consecutive
    /// days can. The cast keeps the fraction: 30 of 120 gives 0.25, not 0.
    /// </summary>
    public override float GetRatio() => IsUnlocked ? 1 : GetCurrentValue(type) / (float)value;

    public int GetCurrentValue(AchievementType figure) => figure switch
    {
        TotalGames => User.GetTotalGames(),
        TotalLoginDays => User.GetTotalLoginDays(),
        ContinuousLoginDays => User.GetContinuousLoginDays(),
        BestScore => User.GetBestScore(),
        TotalScore => User.GetTotalScore(),
        TotalContinueTimes => User.GetTotalContinues(),
        BestExtensionParam => User.GetBestValue(paramName),
        TotalExtensionParam => User.GetTotalValue(paramName),
        _ => -1,
    };

    public override bool Equals(object? obj) =>
        obj is Achievement other && (type, compare, value) == (other.type, other.compare, other.value);

    public override int GetHashCode() => type.GetHashCode() ^ compare.GetHashCode() ^ value.GetHashCode();
}
