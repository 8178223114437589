/*
 * Handles the screens that pay or sell between orders. Act calls in again for as long as such a
 * panel shows, so a call takes up one offer at most and returns true once a tap has landed. When
 * no offer is left to take, the same method taps the way out.
 */
namespace Pizza.Robot.Play;

public sealed partial class Player
{
    const int CoinsForAd = 200;

    bool OpenChests(ChestBoxRoom room)
    {
        host.Run(1.2f);
        var chests = room.Node.FindAllInChildren<ChestItem>();
        foreach (var chest in chests.Where(chest => !chest.IsOpened))
            if (room.IsFirstOpen ? LookAndTap("chests", chest) : TryAd("chest-opened", chest)) return true;
        if (!LookAndTap("chests-done", room.okButton) && !LookAndTap("chests-done", room.noThanksButton)) return false;
        // Money is booked only after the tap to leave has landed. The slice drops the text's first
        // character, so a sign followed by 50 parses as 50.
        foreach (var chest in chests.Where(chest => chest.moneyRewardContent.Active))
            Ledger.ExpectSale(int.Parse(chest.moneyAmountText.Value[1..]));
        return true;
    }

    bool EndDay(DateClearPanel panel)
    {
        if (panel.shop.Node.ActiveInHierarchy) return Shop(panel.shop);
        var results = (DayResultWindow)panel.window;
        if (Tried.Add(results))
        {
            host.Run(1.6f);
            Ledger.CheckDay(results);
        }
        // An ad doubles the day's total: 120 is passed on as 240. If the ad is refused or already
        // tried, Next is tapped.
        return TryAd("day-results", results.claimButton, 2 * int.Parse(results.totalAmountText.MyText.Value))
            || LookAndTap(
                "day-results", results.Node.FindAllInChildren<ButtonParts>().Find(button => button.Node.Name == "Next"));
    }

    bool Shop(ToppingShop shop)
    {
        host.Run(1.2f);
        foreach (var offer in shop.Node.FindAllInChildren<ToppingShopItem>()
            .Where(offer => habits.Spends && !offer.checkmark.Enabled))
        {
            if (TryAd("shop", offer.freeButton)) return true;
            if (!MoneyManager.Instance.IsEnoughMoney(offer.Price) || !LookAndTap("shop", offer.payButton)) continue;
            Ledger.Expect(-offer.Price);
            return true;
        }
        return TryAd("shop", shop.addCoinButton, CoinsForAd) || LookAndTap("shop-done", shop.exitButton);
    }
}
