namespace Pizza;

/// <summary>The day's sales and tips, and the offer to triple them for an ad.</summary>
public sealed class DayResultWindow : ImageParts
{
    public required TextParts salesAmountText, tipAmountText, totalAmountText, tripleAmountText;
    public required GetCoinEffect coinEffect;
    public required ButtonParts claimButton;

    int totalAmount;

    public void OnTapTripleButton() => Ads.Rewarded(PendrelAdManager.Instance.GetClaimCoinKey, () =>
    {
        if (!claimButton.IsActive) return;
        claimButton.Ignore();
        // The day's pay has been earned once already.
        MoneyManager.Instance.Earn(totalAmount * 2);
        coinEffect.PlayEffect(30);
        claimButton.Deactivate();
    });

    protected override void OnActivate()
    {
        base.OnActivate();
        var (sales, tips) = (ThisStageManager.Instance.totalSaleAmount, Pay.Tip(OrderManager.Instance.TotalGladCount));
        totalAmount = sales + tips;
        salesAmountText.UpdateText($"{sales}");
        tipAmountText.UpdateText($"{tips}");
        totalAmountText.UpdateText($"{totalAmount}");
        tripleAmountText.UpdateText($"{totalAmount * 3}");
        claimButton.Activate();
    }
}
