namespace Nimbra;

/// <summary>The envelope in which every store's receipt comes.</summary>
public sealed class UnityReceipt
{
    public string Store = "", TransactionID = "", Payload = "";
}

/// <summary>What the envelope holds on Android: the purchase as JSON text, and the store's signature of it.</summary>
public sealed class GooglePayload
{
    public string json = "", signature = "";
}
