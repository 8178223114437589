/*
 * Plays store, controller and extensions in one object for the purchase tests. Initialize only
 * keeps the listener, Open reports success to it, and purchases and restores stay pending until
 * the test calls Listener or EndRestore.
 */
namespace Pizza.Tests.Services;

/// <summary>A store that answers only when the test makes it.</summary>
sealed class ScriptedStore : IStore, IStoreController, IStoreExtensions
{
    public Item Coins { get; } = new(new("coins", "coins", ProductType.Consumable));
    public Item Club { get; } = new(new("club", "club", ProductType.Subscription));
    /// <summary>
    /// Null until the game has called Initialize, so Open must not come before that.
    /// </summary>
    public IStoreListener Listener { get; private set; } = null!;
    public int Starts { get; private set; }
    public List<string> Asked { get; } = [];
    public bool? IsSubscribed { get; set; } = true;
    public Action<bool>? EndRestore { get; private set; }

    public IReadOnlyList<IStoreProduct> Products => [Coins, Club];
    public IReadOnlyList<ProductDefinition> Catalog => [Coins.Definition, Club.Definition];
    public IReadOnlyDictionary<string, string> IntroductoryPrices { get; } = new Dictionary<string, string>();

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products) =>
        (Listener, Starts) = (listener, Starts + 1);

    public void Open() => Listener.OnInitialized(this, this);

    /// <summary>
    /// Only notes the id; the test settles the purchase through ProcessPurchase or
    /// OnPurchaseFailed.
    /// </summary>
    public void InitiatePurchase(IStoreProduct product, string? developerPayload) => Asked.Add(product.Definition.Id);

    public SubscriptionInfo GetSubscriptionInfo(IStoreProduct product, string? introductoryPriceJson) =>
        new("club", IsSubscribed);

    /// <summary>
    /// Keeps the callback instead of calling it, and a null EndRestore shows that no restore was
    /// asked for.
    /// </summary>
    public void RestoreTransactions(Action<bool> ended) => EndRestore = ended;

    public sealed record Item(ProductDefinition Definition) : IStoreProduct
    {
        public ProductMetadata Metadata => new("Title", "Description", 1, "$1", "USD");
        public bool IsAvailableToPurchase => true;
        public string TransactionId => "1";
        /// <summary>
        /// Takes part in the record's equality and hash code, so changing it changes how the item
        /// compares.
        /// </summary>
        public string Receipt { get; set; } = "";
    }
}
