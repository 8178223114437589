using Nimbra;
using Pizza.Content;

namespace Pizza.Desktop;

/// <summary>A store that charges nothing. It asks on a card of its own, and keeps its books apart from the game's save.</summary>
sealed class LocalStore : IStore, IStoreController, IStoreExtensions
{
    const float AnswerSeconds = 0.1f;

    readonly SaveFile file = SaveFile.At("store.json");
    readonly List<StoreOffer> offers = Resources.Require<List<StoreOffer>>("store_catalog");
    readonly List<Sale> sales;
    IStoreListener? listener;

    public LocalStore() => sales = file.Read(Json.Read<List<Sale>>) ?? [];

    public IReadOnlyList<ProductDefinition> Catalog => [.. offers.Select(offer => offer.Definition)];
    public IReadOnlyList<IStoreProduct> Products { get; private set; } = [];
    public IReadOnlyDictionary<string, string> IntroductoryPrices { get; } = new Dictionary<string, string>();

    public void Initialize(IStoreListener storeListener, IReadOnlyList<ProductDefinition> products) => Shortly(() =>
    {
        listener = storeListener;
        Products =
            [.. offers.Where(offer => products.Contains(offer.Definition)).Select(offer => new LocalProduct(offer, sales))];
        if (Products.Count == 0)
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }
        // What an earlier run left pending goes first, so that it is not taken for the answer to a waiting purchase.
        foreach (var sale in sales.FindAll(sale => sale.isPending)) Deliver(sale);
        listener.OnInitialized(this, this);
    });

    public void InitiatePurchase(IStoreProduct product, string? developerPayload)
    {
        // A store that cannot restore gives what is owned back when it is asked for again.
        if (product.Definition.Type != ProductType.Consumable
            && sales.FindLast(sale => sale.productId == product.Definition.Id) is { } owned)
            Shortly(() => Deliver(owned));
        else
            StoreCard.Open(product.Metadata, onBuy: () => Sell(product),
                onCancel: () => listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled));
    }

    public void RestoreTransactions(Action<bool> ended) => Shortly(() =>
    {
        foreach (var sale in sales.FindAll(sale => ProductOf(sale)?.Definition.Type != ProductType.Consumable)) Deliver(sale);
        ended(true);
    });

    /// <summary>Nothing is charged, so no subscription ever lapses.</summary>
    public SubscriptionInfo GetSubscriptionInfo(IStoreProduct product, string? introductoryPriceJson) =>
        new(product.Definition.Id, IsSubscribed: product.Receipt != "") { IsExpired = false, ExpireDate = DateTime.MaxValue };

    static void Shortly(Action action) => ApplicationStatusDetector.Instance.DoAfterSecondsRealtime(AnswerSeconds, action);

    IStoreProduct? ProductOf(Sale sale) => Products.FirstOrDefault(product => product.Definition.Id == sale.productId);

    void Sell(IStoreProduct product)
    {
        sales.Add(new() { productId = product.Definition.Id, transactionId = $"local-{sales.Count + 1}", isPending = true });
        file.Write(Json.Write(sales));
        Deliver(sales[^1]);
    }

    void Deliver(Sale sale)
    {
        if (ProductOf(sale) is not { } product || listener?.ProcessPurchase(product) != PurchaseProcessingResult.Complete) return;
        sale.isPending = false;
        file.WriteAtFrameEnd(Json.Write(sales));
    }
}
