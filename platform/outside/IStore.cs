namespace Engine;

/// <summary>The in-app purchase service. It calls its listener on the main thread.</summary>
public interface IStore
{
    /// <summary>The products that the game is built with; known before the service has started.</summary>
    IReadOnlyList<ProductDefinition> Catalog { get; }

    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }

public enum PurchaseFailureReason
{
    PurchasingUnavailable, ExistingPurchasePending, ProductUnavailable, SignatureInvalid,
    UserCancelled, PaymentDeclined, DuplicateTransaction, Unknown,
}

/// <summary>A purchase that is left pending is reported again at the service's next start.</summary>
public enum PurchaseProcessingResult { Complete, Pending }

/// <summary>Hears how the store's start and its purchases end.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(IStoreProduct purchased);

    void OnPurchaseFailed(IStoreProduct product, PurchaseFailureReason reason);
}

/// <summary>The store, once it has started.</summary>
public interface IStoreController
{
    IReadOnlyList<IStoreProduct> Products { get; }

    void InitiatePurchase(IStoreProduct product, string? developerPayload);
}

/// <summary>What not every store has.</summary>
public interface IStoreExtensions
{
    /// <summary>JSON texts by store-specific product id.</summary>
    IReadOnlyDictionary<string, string> IntroductoryPrices { get; }

    SubscriptionInfo GetSubscriptionInfo(IStoreProduct product, string? introductoryPriceJson);

    /// <summary>Reports what the player owns to the listener again, then tells whether that went well.</summary>
    void RestoreTransactions(Action<bool> ended);
}
