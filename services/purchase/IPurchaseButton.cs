namespace Nimbra;

/// <summary>A button that <see cref="PurchaseManager"/> holds still while the store is busy, and refreshes afterwards.</summary>
public interface IPurchaseButton
{
    void UpdateButton();

    void EnableButton(bool enable);
}
