using Nimbra;
using static Pendrel.LangLocalizer;

namespace Pizza.Desktop;

/// <summary>A row of <c>store_catalog.json</c>. Its title and description are keys of the language table.</summary>
public sealed class StoreOffer
{
    public required string id, title, description, priceText, currency;
    public required ProductType type;
    public required decimal price;

    public ProductDefinition Definition => new(id, id, type);
}

/// <summary>A line in the local store's books. It is pending until the game has taken the product.</summary>
sealed class Sale
{
    public required string productId, transactionId;
    public bool isPending;
}

/// <summary>An offer, with the receipt of its latest sale.</summary>
sealed class LocalProduct(StoreOffer offer, List<Sale> sales) : IStoreProduct
{
    const string Trials = """{"is_free_trial":false,"has_introductory_price_trial":false}""";

    public ProductDefinition Definition => offer.Definition;
    public ProductMetadata Metadata =>
        new(Loc(offer.title), Loc(offer.description), offer.price, offer.priceText, offer.currency);
    public bool IsAvailableToPurchase => true;
    public string TransactionId => sales.FindLast(sale => sale.productId == offer.id)?.transactionId ?? "";

    public string Receipt => TransactionId == "" ? "" : Json.Write(new UnityReceipt
    {
        Store = "GooglePlay",
        TransactionID = TransactionId,
        Payload = Json.Write(new GooglePayload { json = Json.Write(Purchase), signature = "unsigned" }),
    });

    Dictionary<string, string> Purchase =>
        new() { ["orderId"] = TransactionId, ["productId"] = offer.id, ["developerPayload"] = Trials };
}
