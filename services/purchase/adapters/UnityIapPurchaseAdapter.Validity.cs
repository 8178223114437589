/*
 * Decides whether an owned product still counts, working from the store's receipt. IsValidProduct
 * first demands that the product is available and has a receipt, which is enough for anything but
 * a subscription. A subscription's receipt must also contain what the store's subscription check
 * needs, and that check then gives the verdict. Reject logs a reason and returns false, and broken
 * JSON is treated as missing data instead of raising an exception.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nimbra;

public sealed partial class UnityIapPurchaseAdapter
{
    const string OldClient = "it was not bought with a client of version 1.19 or later";

    /// <summary>
    /// Filled in when the store has started; while it is null, the subscription check gets no
    /// introductory price.
    /// </summary>
    IReadOnlyDictionary<string, string>? introductory_info_dict;

    public bool IsValidProduct(Product product)
    {
        if (!product.IsAvailableToPurchase()) return false;
        var texts = product.GetMetadata();
        Log.Info("Item : " + string.Join(" - ", product.UnityProductId, texts.LocalizedTitle, texts.LocalizedDescription,
            texts.IsoCurrencyCode, texts.LocalizedPrice, texts.LocalizedPriceString, product.GetTransactionID()));

        if (!product.HasReceipt()) return Reject(product, "should have a valid receipt");
        if (product.Type != ProductType.Subscription) return true;
        if (!IsAvailableSubscriptionInStore(product))
            return Reject(product, $"cannot use the subscription information, as {OldClient}");
        var introductoryPrice = introductory_info_dict?.GetValueOrDefault(product.StoreSpecificId);
        return product is UnityIapProduct { Source: var source } && storeExtensionProvider.Value is { } extensions
            && IsSubscribed(product, extensions.GetSubscriptionInfo(source, introductoryPrice));
    }

    static bool IsSubscribed(Product product, SubscriptionInfo info)
    {
        Log.Info($"Subscription {info.ProductId} of product {product.UnityProductId}");
        Log.Info($"Subscribed: {info.IsSubscribed}, free trial: {info.IsFreeTrial}, "
            + $"expired: {info.IsExpired}, cancelled: {info.IsCancelled}");
        Log.Info($"Bought: {info.PurchaseDate}, expires: {info.ExpireDate}, renews by itself: {info.IsAutoRenewing}");
        Log.Info($"Introductory: {info.IsIntroductoryPricePeriod}, price: {info.IntroductoryPrice}, "
            + $"period: {info.IntroductoryPricePeriod}, cycles: {info.IntroductoryPricePeriodCycles}");
        return info.IsSubscribed == true;
    }

    static bool IsAvailableSubscriptionInStore(Product product)
    {
        // On Google Play the receipt nests JSON inside strings: Payload holds text, its json field
        // holds text, and the developerPayload in that holds text again, so each level is parsed
        // separately.
        var receipt = ObjectIn(product.GetReceipt());
        if (!receipt.ContainsKey("Store") || !receipt.ContainsKey("Payload")) return Lacks("the store or the payload is missing");
        if (TextOf(receipt["Store"]) is not { } store || TextOf(receipt["Payload"]) is not { } payload) return false;
        // The named stores pass without a look into the payload; an unlisted store is refused.
        if (store != "GooglePlay") return store is "AppleAppStore" or "AmazonApps" or "MacAppStore";

        if (TextOf(ObjectIn(payload)["json"]) is not { } purchase) return Lacks("the 'json' field is missing");
        if (TextOf(ObjectIn(purchase)["developerPayload"]) is not { } extra)
            return Lacks("the 'developerPayload' field is missing");
        var trials = ObjectIn(extra);
        // Presence of both keys is enough; their values are not read.
        return trials.ContainsKey("is_free_trial") && trials.ContainsKey("has_introductory_price_trial") || Lacks(OldClient);

        bool Lacks(string what) => Reject(product, $"has a receipt that does not contain enough information: {what}");
    }

    static bool Reject(Product product, string why)
    {
        Log.Info($"The product \"{product.UnityProductId}\" {why}.");
        return false;
    }

    /// <summary>
    /// A number, an object or a missing node gives null, where a direct cast could throw.
    /// </summary>
    static string? TextOf(JsonNode? node) => node?.GetValueKind() == JsonValueKind.String ? (string?)node : null;

    /// <summary>An empty object when the text holds none.</summary>
    static JsonObject ObjectIn(string text)
    {
        try
        {
            // Valid JSON that is no object, such as [1], also becomes empty, so later key lookups
            // simply find nothing.
            return JsonNode.Parse(text) as JsonObject ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
