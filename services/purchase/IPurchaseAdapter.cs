using static Nimbra.PurchaseManager;

namespace Nimbra;

/// <summary>What <see cref="PurchaseManager"/> needs of a store. Every request ends in one of its two callbacks.</summary>
public interface IPurchaseAdapter : IAdapter
{
    /// <summary>The catalogue's entry; known before the store has started.</summary>
    ProductDefinition? GetProduct(string id);

    Product? GetProductInstance(string id);

    void LoadProductInfo(string id, Action<Product> onSuccess, Action<Product?, Error> onFailure);

    void LoadProductsInfo(Action<Product[]> onSuccess, Action<Error> onFailure);

    void Purchase(string id, Action<Product> onSuccess, Action<Product?, Error> onFailure);

    void RestorePurchases(Action onSuccess, Action<Error> onFailure);

    /// <summary>Whether an owned product still counts.</summary>
    bool IsValidProduct(Product product);
}
