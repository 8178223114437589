/*
 * Is itself an AnalyticsAdapter, so callers use the same SendEvent overloads and each event fans
 * out to the adapters in the list, in the order they were added. Activate lets the adapters start
 * their services and then asks for the deep link. Exceptions from sending or from reporting a
 * purchase end up in the log.
 */
namespace Nimbra;

/// <summary>Hands every analytics event to each service's adapter. Sending never fails for the sender.</summary>
public sealed class AnalyticsManager : AnalyticsAdapter
{
    static readonly PerRun<AnalyticsManager> Shared = new(CreateDefault);

    readonly List<AnalyticsAdapter> adapters = [];

    public static AnalyticsManager Instance => Shared.Value;

    public void AddAdapter(AnalyticsAdapter? adapter)
    {
        // Null is ignored, but duplicates are not: an adapter added twice gets each event twice,
        // and RemoveAdapter takes out one entry at a time.
        if (adapter is not null) adapters.Add(adapter);
    }

    public void RemoveAdapter(AnalyticsAdapter? adapter)
    {
        if (adapter is not null) adapters.Remove(adapter);
    }

    public override void Activate(bool isConsented)
    {
        foreach (var adapter in adapters) adapter.Activate(isConsented);
        // Comes last because SetDeeplink needs the clients that the Tenjin and Firebase adapters
        // start in the loop.
        AnalyticsServices.Instance.SetDeeplink();
    }

    public override bool _SendEvent(IEventKey eventKey, IReadOnlyList<object?> values)
    {
        var isTaken = false;
        foreach (var adapter in adapters)
        {
            try
            {
                // The |= operator calls the adapter even when isTaken is already true; a
                // short-circuiting || would stop at the first taker.
                isTaken |= adapter._SendEvent(eventKey, values);
            }
            catch (Exception problem)
            {
                // Caught inside the loop, so that one failing adapter doesn't keep the event from
                // the next.
                Warn($"Fail to send event:{eventKey.GetType().Name} @ {adapter.GetType().Name}", problem);
            }
        }
        return isTaken;
    }

    /// <summary>Reports a purchase to the attribution service, if that is running.</summary>
    public void LogPayment(Product product)
    {
        if (!AnalyticsServices.Instance.IsTenjinInited) return;
        try
        {
            // The receipt is JSON whose Payload is itself JSON text, hence the two reads. If
            // either fails, the purchase is only logged as a warning.
            var payload = Json.Read<GooglePayload>(Json.Read<UnityReceipt>(product.GetReceipt()).Payload);
            var offer = product.GetMetadata();
            AnalyticsServices.Instance.TenjinService.Transaction(product.UnityProductId, offer.IsoCurrencyCode, quantity: 1,
                (double)offer.LocalizedPrice, transactionId: null, payload.json, payload.signature);
        }
        catch (Exception problem)
        {
            Warn($"Fail to log payment:{product.UnityProductId} @ Tenjin", problem);
        }
    }

    static void Warn(string line, Exception problem)
    {
        Log.Warning(line);
        Log.Warning(problem.ToString());
    }

    static AnalyticsManager CreateDefault()
    {
        var manager = new AnalyticsManager();
        manager.AddAdapter(new UnityLogAnalyticsAdapter());
        // Debug builds stop at the log adapter, so through this manager they neither start the
        // services nor send them events.
        if (Device.Current.IsDebugBuild) return manager;
        manager.AddAdapter(TenjinAdapter.CreateDefault());
        manager.AddAdapter(FirebaseAnalyticsAdapter.CreateDefault());
        manager.AddAdapter(FacebookAnalyticsAdapter.CreateDefault());
        manager.AddAdapter(UnityAnalyticsAdapter.CreateDefault());
        return manager;
    }
}
