/*
 * A press earns the sum before the base class handles the click, and activation writes the same
 * constant on the label.
 */
namespace Pizza;

/// <summary>Pays a fixed sum at every press.</summary>
public sealed class ClaimButton : ButtonParts
{
    const int ClaimMoney = 9999;

    public required TextParts textParts;

    public override void OnClick()
    {
        MoneyManager.Instance.Earn(ClaimMoney);
        base.OnClick();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        textParts.UpdateText($"{ClaimMoney}");
    }
}
