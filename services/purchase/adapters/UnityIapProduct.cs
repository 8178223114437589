/*
 * Wraps a product of the purchase service and forwards queries to it, so later changes such as a
 * new receipt show through; StoreSpecificId alone is copied, when the wrapper is made.
 */
namespace Nimbra;

/// <summary>One of the purchase service's products.</summary>
public sealed class UnityIapProduct : Product
{
    public UnityIapProduct(IStoreProduct source) => (Source, StoreSpecificId) = (source, source.Definition.StoreSpecificId);

    public IStoreProduct Source { get; }

    public override ProductDefinition GetDefinition() => Source.Definition;

    public override ProductMetadata GetMetadata() => Source.Metadata;

    public override bool IsAvailableToPurchase() => Source.IsAvailableToPurchase;

    public override string GetTransactionID() => Source.TransactionId;

    public override string GetReceipt() => Source.Receipt;
}
