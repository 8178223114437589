namespace Nimbra;

/// <summary>Lets an achievement that is defined in code stand where a listed one is expected, as on a skin.</summary>
public sealed class AchievementWrapper(AchievementSystem.Achievement achievement) : AchievementBase
{
    public AchievementSystem.Achievement NewAchievement => achievement;
    public override bool IsUnlocked => achievement.IsAchieved;

    public override string GetKey(bool refresh) => achievement.Key;

    public override string GetDescription() => achievement.Description;

    public override string GetRatioText() => achievement.RatioText;

    public override float GetRatio() => achievement.Ratio;
}
