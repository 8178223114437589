/*
 * Stands between the buttons and the store adapter, and keeps the list of owned product ids in
 * encrypted player preferences. Init must run before a request reaches the adapter. Purchases and
 * restores block the registered buttons, pass the request on with wrapped callbacks, and unblock
 * the buttons before the caller hears the result. The adapter reports back through
 * RegisterPurchasedProduct, which adds to the list, and UpdateSubscriptionStatus, which prunes it.
 */
namespace Nimbra;

/// <summary>Runs purchases and restores, and remembers what the player owns. Its first use starts the store.</summary>
public sealed class PurchaseManager : SettingsObject<PurchaseManager>, IInitializable
{
    public enum Error
    {
        Processing, FailedToInitalize, InvalidItem, NetworkUnavailable, NotSupported,
        DeviceSettingsUnavailable, StoreError, UserCancelled, Unknown,
    }

    public const string PurchaseDataKey = "PurchaseDataKey";

    readonly List<IPurchaseButton> buttons = [];
    IPurchaseAdapter? adapter;
    /// <summary>
    /// Kept so that a button added during a purchase starts out blocked like the rest.
    /// </summary>
    bool isAvailableButton = true;
    PurchaseData data = new();

    IPurchaseAdapter Adapter => adapter ?? throw new InvalidOperationException("The purchase manager has not been set up.");

    public static bool IsPlatformToRestore() => Device.Current.Platform is DevicePlatform.IOS or DevicePlatform.MacOS;

    public void Init()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        // Loaded before the adapter exists, because its constructor starts the store, whose answer
        // leads to UpdateSubscriptionStatus reading and saving this data.
        data = IOUtility.PlayerPrefs.LoadEncryptedObject<PurchaseData>(PurchaseDataKey) ?? new();
        adapter = new UnityIapPurchaseAdapter();
    }

    public bool HasProduct(string id) => data.PurchasedProducts.Contains(id);

    public bool HasAnyOfProduct(string?[] ids) => ids.Any(id => !string.IsNullOrEmpty(id) && HasProduct(id));

    public ProductDefinition? GetProduct(string id) => Adapter.GetProduct(id);

    public Product? GetProductInstance(string id) => Adapter.GetProductInstance(id);

    public bool IsValidProduct(Product product) => Adapter.IsValidProduct(product);

    public void LoadProductInfo(string id, Action<Product> onSuccess, Action<Product?, Error> onFailure)
    {
        Require(onSuccess, onFailure);
        Adapter.LoadProductInfo(id, onSuccess, onFailure);
    }

    public void LoadProductsInfo(Action<Product[]> onSuccess, Action<Error> onFailure)
    {
        Require(onSuccess, onFailure);
        Adapter.LoadProductsInfo(onSuccess, onFailure);
    }

    public void Purchase(string id, Action<Product> onSuccess, Action<Product?, Error> onFailure)
    {
        Require(onSuccess, onFailure);
        // Blocked before the request, since the adapter may answer within the call; blocking
        // afterwards would then leave the buttons off.
        DisableAllButtons();
        Adapter.Purchase(id, Succeed, Fail);

        void Succeed(Product product)
        {
            // The buttons are unblocked and reloaded first, so the caller's callback has the last
            // word on their state.
            EnableAllButtons();
            UpdateAllButtons();
            onSuccess(product);
        }

        void Fail(Product? product, Error error)
        {
            EnableAllButtons();
            onFailure(product, error);
        }
    }

    public void RestorePurchases(Action onSuccess, Action<Error> onFailure)
    {
        Require(onSuccess, onFailure);
        DisableAllButtons();
        // Both early failures go through the local Fail, which undoes the blocking above.
        if (!IsPlatformToRestore()) Fail(Error.NotSupported);
        else if (!ApplicationStatusDetector.HasNetworkConnection()) Fail(Error.NetworkUnavailable);
        else Adapter.RestorePurchases(Succeed, Fail);

        void Succeed()
        {
            EnableAllButtons();
            UpdateAllButtons();
            onSuccess();
        }

        void Fail(Error error)
        {
            EnableAllButtons();
            onFailure(error);
        }
    }

    public void RegisterPurchasedProduct(Product product)
    {
        // A product delivered again, as by a restore, is skipped, which keeps its id in the list
        // once.
        if (product.Type == ProductType.Consumable || HasProduct(product.UnityProductId)) return;
        data.PurchasedProducts.Add(product.UnityProductId);
        SaveData();
    }

    /// <summary>Forgets those of the given subscriptions that have lapsed.</summary>
    public void UpdateSubscriptionStatus(IEnumerable<string> ids)
    {
        // The copy made by ToList allows removal inside the loop. With a and b owned and b and c
        // given, b alone is examined.
        foreach (var id in data.PurchasedProducts.Intersect(ids).ToList())
        {
            // Products the store does not know, and those of another type, are kept; a
            // subscription goes only when the adapter rejects it.
            if (GetProductInstance(id) is not { Type: ProductType.Subscription } product || IsValidProduct(product)) continue;
            data.PurchasedProducts.Remove(id);
            Log.Info("PurchaseManager : RemoveProductId - " + id);
        }
        SaveData();
    }

    public void AddButton(IPurchaseButton button)
    {
        if (!buttons.Contains(button)) buttons.Add(button);
        button.EnableButton(isAvailableButton);
    }

    public bool RemoveButton(IPurchaseButton button) => buttons.Remove(button);

    public void UpdateAllButtons()
    {
        // Looping over a copy lets a button join or leave the list while it updates.
        foreach (var button in buttons.ToArray()) button.UpdateButton();
    }

    public void EnableAllButtons() => SetButtonsAvailable(true);

    public void DisableAllButtons() => SetButtonsAvailable(false);

    public void SaveData() => IOUtility.PlayerPrefs.SaveEncryptedObject(PurchaseDataKey, data);

    public void ResetData()
    {
        IOUtility.PlayerPrefs.DeleteEncryptedKey(PurchaseDataKey);
        // The copy in memory goes as well, or the next SaveData would write the old ids back.
        data = new();
    }

    static void Require(Delegate onSuccess, Delegate onFailure)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onFailure);
    }

    void SetButtonsAvailable(bool isAvailable)
    {
        isAvailableButton = isAvailable;
        foreach (var button in buttons.ToArray()) button.EnableButton(isAvailable);
    }

    /// <summary>The ids of the owned products; consumables are never among them.</summary>
    public sealed class PurchaseData
    {
        public List<string> PurchasedProducts = [];
    }
}
