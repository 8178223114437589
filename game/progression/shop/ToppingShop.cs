namespace Pizza;

/// <summary>The window in which the day's coins buy new toppings.</summary>
public sealed class ToppingShop : ImageParts
{
    const int CoinsForAd = 200;

    /// <summary>How long a player who could buy something has to look before the way out appears.</summary>
    const float BrowsingTime = 3;

    public required ShopItemList shopItemList;
    public required ButtonParts exitButton, addCoinButton;
    public required GetCoinEffect coinEffect;

    bool showReward;

    public void ShowWindow()
    {
        if (!Node.Active) Activate();
        UpdateRaycastTarget(true);
        StartRoutine(Showing());
    }

    /// <summary>Whether the player has watched an ad in the shop.</summary>
    public bool IsShowReward() => showReward || shopItemList.IsUnlockFreeTopping();

    public void ShowItem() => shopItemList.ShowItems();

    public void OnTapAddCoinButton() => Ads.Rewarded(PendrelAdManager.Instance.GetAddCoinKey, () =>
    {
        MoneyManager.Instance.Earn(CoinsForAd);
        coinEffect.PlayEffect(30);
        showReward = true;
    });

    IEnumerator<Wait> Showing()
    {
        shopItemList.Prepare();
        if (MoneyManager.Instance.IsEnoughMoney(shopItemList.LowestPrice)) StartRoutine(ShowButtonDely());
        MovePosition(new Vector2(0, -400), Vector2.Zero, 0.5f);
        yield return Wait.Seconds(0.6f);
        ShowItem();
    }

    IEnumerator<Wait> ShowButtonDely()
    {
        exitButton.Deactivate();
        for (var timer = 0f; timer < BrowsingTime && !shopItemList.IsFirstUnlock; timer += Time.Delta) yield return Wait.Frame;
        exitButton.Activate();
    }
}
