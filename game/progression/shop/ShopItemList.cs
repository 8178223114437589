/*
 * Picks the day's toppings and prices and fills the shop's cards with them. Prepare pairs
 * GetTypeList with PreparePrice by position and spawns a ToppingShopItem for each pair; ShowItems
 * then reveals the cards one after another. A card reports a taken offer through
 * PurchasedToppingCallback, which may set IsFirstUnlock, and that ends ToppingShop's wait for the
 * exit button.
 */
using Nimbra;
using static Pizza.ToppingType;

namespace Pizza;

/// <summary>The day's offers: two for coins and a third for an ad.</summary>
public sealed class ShopItemList : uGUIParts
{
    public const int Free = -1;

    const int OfferCount = 3;

    /// <summary>Mussels are held back until no more than this many toppings are locked.</summary>
    const int MusselsFrom = 5;

    public required Spawner itemSpawner;

    List<int> priceList = [300, 500, Free];
    List<ToppingShopItem> itemList = [];

    /// <summary>
    /// Every price list puts its cheapest coin price first and Free, which is -1, last. Read this
    /// after Prepare to get the day's own price.
    /// </summary>
    public int LowestPrice => priceList[0];
    public bool IsFirstUnlock { get; private set; }

    public static List<int> PreparePrice(ThisStageManager.DateData date) => date.currentDate switch
    {
        <= 1 => [50, 100, Free],
        <= 3 => [From(200), 400, Free],
        <= 6 => [From(250), 600, Free],
        <= 9 => [From(350), 700, Free],
        <= 12 => [From(400), 800, Free],
        _ => [From(400), From(800), Free],
    };

    public static List<ToppingType> GetTypeList(ThisStageManager.DateData date, List<ToppingType> locked)
    {
        var shuffled = EnumerableExtensions.Shuffle(locked.Where(type => type != Mussel || locked.Count <= MusselsFrom)).ToList();
        ToppingType[] preferred = date.currentDate switch
        {
            0 => [Shrimp, ToppingType.GreenPepper],
            1 => [Becon, Popcorn, SrirachaTubeSauce],
            2 => [OliveOil, Tomato],
            3 => [Mozzarella, PestoGenoveseSauce],
            4 => [Mushroom],
            5 => [Olive, PestoGenoveseSauce],
            6 => [Broccoli, Sausage],
            _ => [],
        };
        // Preferred toppings come first, and Union drops repeats. On day 4 a locked Mushroom takes
        // the first and cheapest place, and two random toppings follow. Day 0 keeps its preferred
        // pair even if they are unlocked.
        return [.. preferred.Where(type => date.currentDate == 0 || shuffled.Contains(type)).Union(shuffled).Take(OfferCount)];
    }

    public void Prepare()
    {
        var date = ThisStageManager.Instance.CurrentDateData;
        priceList = PreparePrice(date);
        itemList = [];
        // Zip ends with the shorter list, so a single locked topping makes one card, at the first
        // price.
        foreach (var (type, price) in GetTypeList(date, ToppingSystem.Instance.MySaveData.GetLockToppings()).Zip(priceList))
        {
            itemList.Add(itemSpawner.Pop().Get<ToppingShopItem>());
            itemList[^1].Prepare(type, price, PurchasedToppingCallback);
        }
    }

    public void ShowItems() => StartRoutine(Showing());

    /// <summary>
    /// Unlike a short-circuiting test, |= still calls Unlock when the flag is already true, so
    /// later purchases are unlocked too.
    /// </summary>
    public void PurchasedToppingCallback(ToppingType type) => IsFirstUnlock |= ToppingSystem.Instance.Unlock(type);

    /// <summary>
    /// The pattern needs exactly three cards, the third being the ad offer; a shorter list gives
    /// false.
    /// </summary>
    public bool IsUnlockFreeTopping() => itemList is [_, _, { IsUnlock: true }];

    /// <summary>A price, or 50 or 100 more.</summary>
    static int From(int lowest) => lowest + 50 * Rng.Range(0, 3);

    IEnumerator<Wait> Showing()
    {
        foreach (var item in itemList)
        {
            item.ShowItem();
            yield return Wait.Seconds(0.3f);
        }
    }
}
