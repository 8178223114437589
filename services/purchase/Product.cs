/*
 * Serves as the store-neutral view of a product: subclasses supply the definition, metadata and
 * purchase details, while the id, the type and the receipt check are derived from those.
 */
namespace Nimbra;

/// <summary>Something that the store sells.</summary>
public abstract class Product
{
    public string StoreSpecificId { get; protected init; } = "";
    public string UnityProductId => GetDefinition().Id;
    public ProductType Type => GetDefinition().Type;

    public abstract ProductDefinition GetDefinition();

    public abstract ProductMetadata GetMetadata();

    public abstract bool IsAvailableToPurchase();

    public abstract string GetTransactionID();

    public abstract string GetReceipt();

    public virtual bool HasReceipt() => !string.IsNullOrEmpty(GetReceipt());
}
