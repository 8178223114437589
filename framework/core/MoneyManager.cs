/*
 * Keeps two figures beside the stored coin: the amount on show and the earnings not yet paid in.
 * Earn pays in at once, while EarnOnView and EarnOnSilent only add to the pending total, the first
 * also raising the amount on show. SaveEarnMoney pays that total into the stored coin. Listeners
 * hear of a new amount through UpdateMoney.
 */
using Nimbra;

namespace Pendrel;

/// <summary>The one coin balance. The amount shown may run ahead of the saved one until <see cref="SaveEarnMoney"/>.</summary>
public sealed class MoneyManager : SingletonMonoBehaviour<MoneyManager>
{
    public const string Key = "VirtualCoin";

    const int MaxEarning = 999_999;

    public event Action<long>? onUpdateAmountAction;

    public long CurrentAmount { get; private set; }

    /// <summary>Coins earned but not yet saved.</summary>
    public int TotalEarnMoney { get; set; }

    UserDataManager.VirtualCoin CurrentCoin => field ??= UserDataManager.Instance.GetVirtualCoin(Key);

    public void Prepare() => ShowBalance();

    public void UpdateMoney() => onUpdateAmountAction?.Invoke(CurrentAmount);

    public void Earn(int value)
    {
        // The limit is tested before the coins are added, so one earning may pass it: 999,990 plus
        // 50 gives 1,000,040, and later earnings are then refused.
        if (IsMaxMoney()) return;
        UserDataManager.Instance.EarnVirtualCoin(CurrentCoin, value);
        ShowBalance();
    }

    public void EarnOnView(int value)
    {
        if (IsMaxMoney()) return;
        CurrentAmount += value;
        TotalEarnMoney += value;
        UpdateMoney();
    }

    public void EarnOnSilent(int value)
    {
        if (!IsMaxMoney()) TotalEarnMoney += value;
    }

    public void SaveEarnMoney()
    {
        if (TotalEarnMoney == 0) return;
        UserDataManager.Instance.EarnVirtualCoin(CurrentCoin, TotalEarnMoney);
        // Clearing the total after paying it in keeps a second call from paying the same coins
        // twice.
        TotalEarnMoney = 0;
        ShowBalance();
    }

    public void DecreaseTotalEarnMoney(int value) => TotalEarnMoney = Math.Max(TotalEarnMoney - value, 0);

    public void ResetEarnMoney() => TotalEarnMoney = 0;

    public bool SpendMoney(int amount)
    {
        if (amount == 0) return true;
        var isPaid = UserDataManager.Instance.SpendVirtualCoin(CurrentCoin, amount);
        CurrentAmount = CurrentCoin.Current;
        if (isPaid) UpdateMoney();
        return isPaid;
    }

    /// <summary>
    /// Asks the stored coin, from which SpendMoney pays; the OnView variant also counts coins that
    /// are shown but not yet saved.
    /// </summary>
    public bool IsEnoughMoney(int idealAmount) => CurrentCoin.Current >= idealAmount;

    public bool IsEnoughMoneyOnView(int idealAmount) => CurrentAmount >= idealAmount;

    public bool IsMaxMoney() => CurrentAmount > MaxEarning;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
        Prepare();
    }

    void ShowBalance()
    {
        CurrentAmount = CurrentCoin.Current;
        UpdateMoney();
    }
}
