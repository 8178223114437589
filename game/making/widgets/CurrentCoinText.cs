namespace Pizza;

/// <summary>The coin balance.</summary>
public sealed class CurrentCoinText : TextParts
{
    /// <summary>Without it the text shows the balance only as it was at activation.</summary>
    public bool subscribeToMoneyManager = true;

    public void UpdateAmount(long current) => UpdateText($"${current}");

    public void EnableToSubScrive()
    {
        if (subscribeToMoneyManager) return;
        subscribeToMoneyManager = true;
        Subscribe();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (subscribeToMoneyManager) Subscribe();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateAmount(MoneyManager.Instance.CurrentAmount);
    }

    void Subscribe() => MoneyManager.Instance.onUpdateAmountAction += UpdateAmount;
}
