/*
 * Connects PurchaseManager to the platform's store. Loads, purchases and supported restores pass
 * through InitializePurchasing, which runs them at once when the store is ready and otherwise
 * queues them until OnInitialized or OnInitializeFailed empties the queues. A purchase then goes
 * from StartPurchase to the store, which answers through ProcessPurchase or OnPurchaseFailed; both
 * fetch the stored callbacks with EndPurchase. The two static values hold the store's controller
 * and extensions, and both must be set before the store counts as ready.
 */
using static Nimbra.PurchaseManager;

namespace Nimbra;

/// <summary>Starts the purchase service, keeps callers waiting until it has, and runs one purchase at a time.</summary>
public sealed partial class UnityIapPurchaseAdapter : IPurchaseAdapter, IStoreListener
{
    static readonly PerRun<IStoreController?> storeController = new(() => null);
    static readonly PerRun<IStoreExtensions?> storeExtensionProvider = new(() => null);

    readonly List<Action> eventsOnSuccessInitialize = [];
    readonly List<Action<Error>> eventsOnFailureInitialize = [];
    bool isInitializing, isPurchasing;
    Action<Product>? onSuccessPurchase;
    Action<Product?, Error>? onFailurePurchase;

    public UnityIapPurchaseAdapter() => InitializePurchasing(() => { }, _ => { });

    static IStore Store => Outside.Get<IStore>();
    /// <summary>
    /// Each enumeration makes new wrappers, so two lookups of one id give different objects; before
    /// the start the sequence is empty.
    /// </summary>
    static IEnumerable<UnityIapProduct> Products =>
        storeController.Value?.Products.Select(product => new UnityIapProduct(product)) ?? [];

    public bool IsInitialized() => storeController.Value is not null && storeExtensionProvider.Value is not null;

    public void InitializePurchasing(Action onSuccess, Action<Error> onFailure)
    {
        if (IsInitialized())
        {
            onSuccess();
            return;
        }
        // Queued before the start, so an answer given inside Store.Initialize finds the request
        // waiting.
        eventsOnSuccessInitialize.Add(onSuccess);
        eventsOnFailureInitialize.Add(onFailure);
        // Later callers share the start under way; after a failure the flag is down again, so the
        // next request starts the store anew.
        if (isInitializing) return;
        isInitializing = true;
        Store.Initialize(this, Store.Catalog);
    }

    public ProductDefinition? GetProduct(string id) => Store.Catalog.FirstOrDefault(entry => entry.Id == id);

    public Product? GetProductInstance(string id) => Find(id);

    public void LoadProductInfo(string id, Action<Product> onSuccess, Action<Product?, Error> onFailure) =>
        InitializePurchasing(() =>
        {
            var product = Find(id);
            if (product?.IsAvailableToPurchase() == true) onSuccess(product);
            else onFailure(product, Error.InvalidItem);
        }, error => onFailure(null, error));

    public void LoadProductsInfo(Action<Product[]> onSuccess, Action<Error> onFailure) =>
        InitializePurchasing(() => onSuccess([.. Products.Where(product => product.IsAvailableToPurchase())]), onFailure);

    public void Purchase(string id, Action<Product> onSuccess, Action<Product?, Error> onFailure) =>
        InitializePurchasing(() => StartPurchase(id, onSuccess, onFailure), error => onFailure(null, error));

    public void RestorePurchases(Action onSuccess, Action<Error> onFailure)
    {
        // Ensures that repeated calls of End give the caller one answer, the first.
        var hasEnded = false;
        if (IsPlatformToRestore()) InitializePurchasing(() => storeExtensionProvider.Value?.RestoreTransactions(End), onFailure);
        else onFailure(Error.NotSupported);

        void End(bool isRestored)
        {
            if (hasEnded) return;
            hasEnded = true;
            if (isRestored) onSuccess();
            else onFailure(Error.Unknown);
        }
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        (storeController.Value, storeExtensionProvider.Value) = (controller, extensions);
        introductory_info_dict = extensions.IntroductoryPrices;
        // The controller is set by now, because the waiting requests look up products in it.
        foreach (var onSuccess in EndStart(eventsOnSuccessInitialize)) Log.Guard(onSuccess);
        var subscriptions = Products.Where(product => product.Type == ProductType.Subscription);
        PurchaseManager.Instance.UpdateSubscriptionStatus(subscriptions.Select(product => product.UnityProductId));
    }

    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        foreach (var onFailure in EndStart(eventsOnFailureInitialize)) Log.Guard(Error.FailedToInitalize, onFailure);
    }

    public PurchaseProcessingResult ProcessPurchase(IStoreProduct purchased)
    {
        // Both are null when the store delivers a product while no purchase is under way, as in a
        // restore; it is still recorded below.
        var (onSuccess, onFailure) = EndPurchase();
        if (string.IsNullOrEmpty(purchased.Definition.Id))
        {
            onFailure?.Invoke(null, Error.InvalidItem);
            return PurchaseProcessingResult.Pending;
        }
        var product = new UnityIapProduct(purchased);
        try
        {
            // Recorded before Complete is returned, so the store is not told to finish a purchase
            // whose recording threw. An exception from analytics or the caller's callback also
            // ends in Pending, though a non-consumable is already on the owned list by then.
            PurchaseManager.Instance.RegisterPurchasedProduct(product);
            AnalyticsManager.Instance.LogPayment(product);
            onSuccess?.Invoke(product);
            return PurchaseProcessingResult.Complete;
        }
        catch (Exception)
        {
            onFailure?.Invoke(product, Error.Unknown);
            return PurchaseProcessingResult.Pending;
        }
    }

    /// <summary>
    /// Four store-side reasons merge into one error: PaymentDeclined, for example, gives
    /// StoreError, while a reason not named here gives Unknown.
    /// </summary>
    public void OnPurchaseFailed(IStoreProduct product, PurchaseFailureReason reason) =>
        EndPurchase().OnFailure?.Invoke(new UnityIapProduct(product), reason switch
        {
            PurchaseFailureReason.PurchasingUnavailable => Error.DeviceSettingsUnavailable,
            PurchaseFailureReason.ExistingPurchasePending or PurchaseFailureReason.SignatureInvalid
                or PurchaseFailureReason.PaymentDeclined or PurchaseFailureReason.DuplicateTransaction => Error.StoreError,
            PurchaseFailureReason.ProductUnavailable => Error.InvalidItem,
            PurchaseFailureReason.UserCancelled => Error.UserCancelled,
            _ => Error.Unknown,
        });

    static UnityIapProduct? Find(string id) => Products.FirstOrDefault(product => product.UnityProductId == id);

    void StartPurchase(string id, Action<Product> onSuccess, Action<Product?, Error> onFailure)
    {
        var product = Find(id);
        // Checked first, so a second request cannot overwrite the callbacks of the purchase under
        // way.
        if (isPurchasing)
        {
            Log.Error("You must forbid users' input!");
            onFailure(null, Error.Processing);
        }
        else if (product?.IsAvailableToPurchase() != true) onFailure(product, Error.InvalidItem);
        else if (!ApplicationStatusDetector.HasNetworkConnection()) onFailure(product, Error.NetworkUnavailable);
        else
        {
            (isPurchasing, onSuccessPurchase, onFailurePurchase) = (true, onSuccess, onFailure);
            // The flag and callbacks are already set, in case the store answers within this call.
            storeController.Value?.InitiatePurchase(
                product.Source, Device.Current.Platform == DevicePlatform.Android ? "" : null);
        }
    }

    // Both endings let go of their callbacks before these run, so that a callback may ask again and still be answered.
    T[] EndStart<T>(List<T> queue)
    {
        // Both queues are emptied whichever one is returned: with two requests waiting, a
        // successful start returns two success callbacks and drops the two failure ones, so
        // neither request is answered twice.
        var waiting = queue.ToArray();
        isInitializing = false;
        eventsOnSuccessInitialize.Clear();
        eventsOnFailureInitialize.Clear();
        return waiting;
    }

    (Action<Product>? OnSuccess, Action<Product?, Error>? OnFailure) EndPurchase()
    {
        var callbacks = (onSuccessPurchase, onFailurePurchase);
        (isPurchasing, onSuccessPurchase, onFailurePurchase) = (false, null, null);
        return callbacks;
    }
}
