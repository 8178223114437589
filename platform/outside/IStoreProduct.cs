namespace Engine;

public enum ProductType { Consumable, NonConsumable, Subscription }

/// <summary>An entry of the store's catalogue.</summary>
public sealed record ProductDefinition(string Id, string StoreSpecificId, ProductType Type);

/// <summary>A product as it is shown to this player.</summary>
public sealed record ProductMetadata(
    string LocalizedTitle, string LocalizedDescription, decimal LocalizedPrice,
    string LocalizedPriceString, string IsoCurrencyCode);

/// <summary>What the store knows of a product. The transaction and the receipt are empty until it is bought.</summary>
public interface IStoreProduct
{
    ProductDefinition Definition { get; }
    ProductMetadata Metadata { get; }
    bool IsAvailableToPurchase { get; }
    string TransactionId { get; }
    string Receipt { get; }
}

/// <summary>Where a subscription stands. An answer that the store cannot give is none.</summary>
public sealed record SubscriptionInfo(string ProductId, bool? IsSubscribed)
{
    public bool? IsFreeTrial { get; init; }
    public bool? IsExpired { get; init; }
    public bool? IsCancelled { get; init; }
    public bool? IsAutoRenewing { get; init; }
    public DateTime PurchaseDate { get; init; }
    public DateTime ExpireDate { get; init; }
    public bool? IsIntroductoryPricePeriod { get; init; }
    public string IntroductoryPrice { get; init; } = "";
    public TimeSpan IntroductoryPricePeriod { get; init; }
    public int IntroductoryPricePeriodCycles { get; init; }
}
