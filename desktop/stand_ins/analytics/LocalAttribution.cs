/*
 * Passes attribution events to the shared journal under the client name "attribution". Each one
 * goes through the private Write, which drops it unless the player is opted in, and nobody is at
 * the start. GetInstance returns this same object, so all API keys share one opt-in state.
 */
namespace Pizza.Desktop;

/// <summary>
/// Keeps events while the player is opted in. No campaign leads to a desktop, so every installation is organic.
/// </summary>
sealed class LocalAttribution(AnalyticsJournal journal) : IAttribution, IAttributionClient
{
    const string KnownKey = "AttributionInstallKnown";

    /// <summary>
    /// Read at construction, before Connect stores the key, so the answer holds for the whole
    /// session.
    /// </summary>
    readonly bool isFirstSession = !Prefs.HasKey(KnownKey);
    bool isOptedIn;

    public IAttributionClient GetInstance(string apiKey) => this;

    public void OptIn() => isOptedIn = true;

    public void OptOut() => isOptedIn = false;

    public void Connect()
    {
        // Stored even while opted out; only the event below depends on consent.
        Prefs.SetInt(KnownKey, 1);
        Write("connect", []);
    }

    public void SendEvent(string name, string? value = null) => Write(name, value is null ? [] : [new("value", value)]);

    public void Transaction(
        string productId, string currencyCode, int quantity, double unitPrice,
        string? transactionId, string receipt, string signature) =>
        Write("transaction",
        [
            new("product_id", productId),
            new("currency", currencyCode),
            new("quantity", quantity),
            new("unit_price", unitPrice),
        ]);

    public void GetDeeplink(Action<IReadOnlyDictionary<string, string>> received) =>
        received(new Dictionary<string, string> { ["is_first_session"] = $"{isFirstSession}", ["ad_network"] = "organic" });

    void Write(string name, KeyValuePair<string, object?>[] parameters)
    {
        if (isOptedIn) journal.Write("attribution", name, parameters);
    }
}
