namespace Pizza.Delivery;

/// <summary>
/// A house's payment: the player's waits for a tap, an employee's is taken at once. Either shows its amount for a second.
/// </summary>
public sealed class RewardCoinButton : ButtonParts
{
    const int DeliveryPay = 200;

    public required string houseIdentifier;
    public required GetCoinEffect coinEffect;
    public required TextParts payAmountText;

    Routine? showingCor;

    /// <summary>Shows the button if the house owes a payment, unless an amount is still on show.</summary>
    public void ShowWaitingPayment()
    {
        if (showingCor is { IsRunning: true }) return;
        if (!WaitingPayments.Has(houseIdentifier))
        {
            Deactivate();
            return;
        }
        Activate();
        Enable();
        buttonImage?.Show();
        payAmountText.ResetText();
    }

    public override void OnClick()
    {
        if (showingCor is not { IsRunning: true } && WaitingPayments.TryTake(houseIdentifier)) Take(DeliveryPay, coins: 15);
    }

    public void Earn(int amount)
    {
        Activate();
        Take(amount, coins: 5);
    }

    public IEnumerator<Wait> LateAction(float duration, Action action) => Delays.Later(duration, action);

    void Take(int amount, int coins)
    {
        coinEffect.PlayEffect(coins);
        MoneyManager.Instance.Earn(amount);
        payAmountText.UpdateText($"{amount}");
        buttonImage?.Hide();
        Ignore();
        showingCor?.Stop();
        showingCor = StartRoutine(LateAction(1, () =>
        {
            showingCor = null;
            ShowWaitingPayment();
        }));
    }
}
