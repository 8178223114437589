namespace Engine;

/// <summary>The install-attribution service, which links an installation to the campaign that led to it.</summary>
public interface IAttribution
{
    IAttributionClient GetInstance(string apiKey);
}

/// <summary>One app's connection to the attribution service.</summary>
public interface IAttributionClient
{
    void OptIn();

    void OptOut();

    void Connect();

    void SendEvent(string name, string? value = null);

    void Transaction(
        string productId, string currencyCode, int quantity, double unitPrice,
        string? transactionId, string receipt, string signature);

    void GetDeeplink(Action<IReadOnlyDictionary<string, string>> received);
}
