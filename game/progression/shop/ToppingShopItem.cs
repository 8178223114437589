/*
 * Presents one topping and lets the player take it for coins or for an ad. ShopItemList calls
 * Prepare first, which sets the type, the price and the buttons, and later ShowItem. Both ways of
 * taking end in Take, which tells the list, sets the checkmark and removes the button used. While
 * the checkmark is on, neither tap does anything.
 */
namespace Pizza;

/// <summary>One offer of the shop. Its checkmark says that it has been taken.</summary>
public sealed class ToppingShopItem : ImageParts
{
    public required ImageParts icon;
    public required TextParts text;
    public required ButtonParts payButton, freeButton;
    public required Image checkmark;
    public required GetCoinEffect coinEffect;

    Action<ToppingType>? onClickPayButtonAction;

    public ToppingType MyType { get; private set; }
    public int Price { get; private set; }

    /// <summary>The offer was taken in this visit to the shop.</summary>
    public bool IsUnlock { get; private set; }

    public void Prepare(ToppingType type, int price, Action<ToppingType> onTaken)
    {
        (MyType, Price, onClickPayButtonAction) = (type, price, onTaken);
        icon.ChangeImage(ToppingSystem.Instance.MyToppingTable[type].iconSprite);
        text.UpdateText($"${price}");
        ChangeScale(Vector3.One);

        // The first day's offers are fixed, so a player who replays it may own them already.
        checkmark.Enabled = ToppingSystem.Instance.MySaveData.GetUnlockToppings().Contains(type);
        // The coin button goes if the topping is already owned or if the offer is the one for an
        // ad.
        if (checkmark.Enabled || price == ShopItemList.Free) payButton.Deactivate();
        if (price == ShopItemList.Free) freeButton.Activate();
    }

    public void ShowItem() => this.Grow(1, 1.1f, 0.3f, movementCurve, () => ChangeScale(Vector3.One, 0.15f));

    public void TapPayButtonCallback()
    {
        if (checkmark.Enabled || !MoneyManager.Instance.IsEnoughMoney(Price)) return;
        Take(payButton);
        MoneyManager.Instance.SpendMoney(Price);
        PendrelVibration.Instance.MediumVibrate();
        coinEffect.PlayEffect(10);
    }

    public void TapFreeButtonCallback()
    {
        // The topping is handed over in the ad's callback, so the tap alone unlocks nothing.
        if (!checkmark.Enabled) Ads.Rewarded(PendrelAdManager.Instance.GetNewToppingKey, () => Take(freeButton));
    }

    public void PlayGetAnimation() => icon.ChangeScale(new Vector3(1.3f), 0.3f, () => icon.ChangeScale(Vector3.One, 0.2f));

    void Take(ButtonParts button)
    {
        onClickPayButtonAction?.Invoke(MyType);
        // Only here does IsUnlock become true, whereas Prepare can also set the checkmark for a
        // topping owned before. ShopItemList relies on that difference to tell whether the ad
        // offer was taken.
        checkmark.Enabled = IsUnlock = true;
        PlayGetAnimation();
        button.Deactivate();
    }
}
