/*
 * Reports item and coin changes to AnalyticsManager. GetItem does the work: the sign of the count
 * picks the gain or the use event, and a set of left-out item types can silence either. The other
 * methods only fill in the type or amount, or flip the sign, before ending in GetItem.
 * UserDataManager's coins log through the shared Instance.
 */
namespace Nimbra;

/// <summary>The kinds of item, as analytics events name them.</summary>
public static class InGameItemTypes
{
    public const string Skin = "skin";
    public const string VirtualCoin = "virtualcoin";
}

/// <summary>Turns gains and uses of items into analytics events.</summary>
public sealed class InGameItemLogger
{
    public const string DefaultCoinType = "default";

    static readonly PerRun<InGameItemLogger> Shared = new(() => new());

    public static InGameItemLogger Instance => Shared.Value;

    /// <summary>Item types whose gains are not reported.</summary>
    public HashSet<string> LogOmmitTypeForGet { get; } = [];

    public HashSet<string> LogOmmitTypeForConsume { get; } = [];

    /// <summary>A negative count is a use.</summary>
    public void GetItem(string itemType, string itemId, int count)
    {
        // A silenced gain goes on to the second test, which its positive count fails, so nothing
        // is sent. A count of 0 fails both.
        if (count > 0 && !LogOmmitTypeForGet.Contains(itemType))
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.CreateGetAnyItemEventKey(itemType), itemId, count);
        else if (count < 0 && !LogOmmitTypeForConsume.Contains(itemType))
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.CreateConsumeAnyItemEventKey(itemType), itemId, count);
    }

    /// <summary>
    /// Expects a positive count: using 3 becomes GetItem with -3, and the event carries that -3.
    /// </summary>
    public void ConsumeItem(string itemType, string itemId, int count) => GetItem(itemType, itemId, -count);

    public void GetSkin(string skinId) => GetItem(InGameItemTypes.Skin, skinId, 1);

    public void GetVirtualCoin(int coin) => GetVirtualCoin(DefaultCoinType, coin);

    public void GetVirtualCoin(string coinType, int coin) => GetItem(InGameItemTypes.VirtualCoin, coinType, coin);

    public void ConsumeVirtualCoin(int coin) => GetVirtualCoin(-coin);

    public void ConsumeVirtualCoin(string coinType, int coin) => GetVirtualCoin(coinType, -coin);
}
