/*
 * Sells employees at a fixed price and keeps their number in the encrypted preferences, from which
 * the label is filled. The payment comes first: a refused SpendMoney leaves the saved number, the
 * label and AutoDelivery as they were.
 */
using Nimbra;

namespace Pizza.Delivery;

/// <summary>Hires an employee, who starts riding at once.</summary>
public sealed class IncreasingEmploymentButton : ButtonParts
{
    public const string CurrentEmploymentAmount = "CurrentEmploymentAmount";
    public const int NeedlyCoinAmount = 100;

    public required TextParts currentAmount, currentNeedlyCoinAmount;
    public required AutoDelivery autoDelivery;

    public static int SavedAmount => IOUtility.PlayerPrefs.LoadEncryptedInt(CurrentEmploymentAmount, 0);

    public override void OnClick()
    {
        if (!MoneyManager.Instance.SpendMoney(NeedlyCoinAmount)) return;
        IOUtility.PlayerPrefs.SaveEncryptedInt(CurrentEmploymentAmount, SavedAmount + 1);
        currentAmount.UpdateText($"{SavedAmount}");
        // This passes on the one new employee, not the saved total.
        autoDelivery.Increase(1);
    }

    protected override void OnStart()
    {
        currentAmount.UpdateText($"{SavedAmount}");
        currentNeedlyCoinAmount.UpdateText($"{NeedlyCoinAmount}");
    }
}
