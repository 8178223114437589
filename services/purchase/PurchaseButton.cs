/*
 * Lets a player buy one product and keeps the button in step with the store. On start it looks the
 * product up, asks PurchaseManager for its texts and then joins the manager's list, which lets the
 * manager block it during purchases. A press moves it to Processing, and the purchase callbacks
 * choose the next state. The underlying button accepts presses only when both the state and the
 * manager allow it.
 */
namespace Nimbra;

/// <summary>Sells one product through the <see cref="Button"/> on its node, and shows the store's texts for it.</summary>
public class PurchaseButton : Component, IPurchaseButton
{
    public enum ButtonState { Initializing, Unpurchased, Processing, Purchased, Error }

    public required string unityProductId;
    public Text? titleLabel, descriptionLabel, priceLabel;
    public Action<ButtonState>? onChangeButtonState;
    public Action<Product>? onPurchaseComplete;
    public Action<Product?, PurchaseManager.Error>? onPurchaseFailed;

    [Disable] ButtonState state;
    bool isAvailableByState, isAvailableByManager = true, isRegistered;

    public string UnityProductId => unityProductId;
    public ButtonState State => state;

    static PurchaseManager Manager => PurchaseManager.Instance;

    public virtual void UpdateButton()
    {
        if (FindInCatalog() is not { } entry)
        {
            SetState(ButtonState.Error);
            return;
        }
        // A consumable is not treated as owned, so it stays on sale after being bought.
        var isOwned = entry.Type != ProductType.Consumable && Manager.HasProduct(unityProductId);
        // An owned product shows as Purchased before the store answers; other products wait in
        // Initializing, where presses are blocked.
        SetState(isOwned ? ButtonState.Purchased : ButtonState.Initializing);
        Manager.LoadProductInfo(unityProductId,
            product => Show(product, isOwned ? ButtonState.Purchased : ButtonState.Unpurchased),
            (product, _) => Show(product, ButtonState.Error));
    }

    public virtual void EnableButton(bool enable)
    {
        isAvailableByManager = enable;
        Refresh();
    }

    public void SetState(ButtonState newState)
    {
        (state, isAvailableByState) = (newState, newState == ButtonState.Unpurchased);
        // The button is refreshed before listeners run, so they see the new state and its effect
        // together.
        Refresh();
        onChangeButtonState?.Invoke(newState);
    }

    protected override void OnStart()
    {
        Node.Get<Button>().onClick += Buy;
        UpdateButton();
        Manager.AddButton(this);
        isRegistered = true;
    }

    protected override void OnDestroy()
    {
        // A button destroyed before its start never joined the list, so the manager is left
        // untouched.
        if (isRegistered) Manager.RemoveButton(this);
    }

    ProductDefinition? FindInCatalog()
    {
        if (string.IsNullOrEmpty(unityProductId)) Log.Error("UnityProductId is empty.");
        else if (Manager.GetProduct(unityProductId) is { } entry) return entry;
        else Log.Error($"Catalog has no item with id: {unityProductId}");
        return null;
    }

    // The store's answers can outlast the screen, so each callback looks whether the button is still there.
    void Show(Product? product, ButtonState newState)
    {
        if (!this.IsAlive()) return;
        // An owned product is already Purchased here, and skipping the repeat spares listeners a
        // second event.
        if (newState != state) SetState(newState);
        if (product?.GetMetadata() is not { } texts) return;
        titleLabel?.Value = texts.LocalizedTitle;
        descriptionLabel?.Value = texts.LocalizedDescription;
        priceLabel?.Value = texts.LocalizedPriceString;
    }

    void Buy()
    {
        SetState(ButtonState.Processing);
        Manager.Purchase(unityProductId, OnBought, OnNotBought);
    }

    void OnBought(Product product)
    {
        if (!this.IsAlive()) return;
        // The manager has just called UpdateButton on its listed buttons, so this replaces the
        // state that reload left: a consumable goes back on sale.
        SetState(product.Type == ProductType.Consumable ? ButtonState.Unpurchased : ButtonState.Purchased);
        onPurchaseComplete?.Invoke(product);
    }

    void OnNotBought(Product? product, PurchaseManager.Error error)
    {
        if (!this.IsAlive()) return;
        SetState(ButtonState.Unpurchased);
        onPurchaseFailed?.Invoke(product, error);
    }

    void Refresh() => Node.Get<Button>().Interactable = isAvailableByState && isAvailableByManager;
}
