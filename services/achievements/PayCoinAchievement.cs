namespace Nimbra;

/// <summary>An item that is unlocked by paying a virtual coin.</summary>
public sealed class PayCoinAchievement : AchievementBase
{
    public string itemName = "";

    public string ItemName => itemName;

    // Not kept, because the user data makes its coins anew when it is loaded or reset.
    public UserDataManager.VirtualCoin TargetCoin => UserDataManager.Instance.GetVirtualCoin(paramName);

    public override string GetKey(bool refresh) => $"ShopItem_{itemName}_{paramName}_{value}";

    public override string GetDescription() => $"{value}";

    public override string GetRatioText() => $"{TargetCoin.Current}/{value}";

    public override float GetRatio() => IsUnlocked ? 1 : TargetCoin.Current / (float)value;
}
