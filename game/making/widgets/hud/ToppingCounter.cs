namespace Pizza;

/// <summary>How many pieces of one topping have been put, out of how many. The first pleases the customer.</summary>
public sealed class ToppingCounter : uGUIParts
{
    public required ImageParts icon;
    public required TextParts currentAmountText, maxAmountText;

    int maxAmount;

    public void Show(Sprite picture, int maxAmount)
    {
        this.maxAmount = maxAmount;
        maxAmountText.UpdateText($"/{maxAmount}");
        currentAmountText.UpdateText("0");
        if (!IsActive) Activate();
        icon.ChangeImage(picture);
    }

    public void UpdateAmount(int amount)
    {
        currentAmountText.UpdateText($"{amount}");
        if (amount == 1) OrderManager.Instance.Glad();
        if (amount == maxAmount) this.Grow(1, 1.2f, 0.5f);
    }
}
