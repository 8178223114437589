/*
 * Activation prepares the chests, picks the best prize and puts it on show. The first tap opens a
 * chest at once and marks the others; later taps open theirs from the callback of a rewarded ad.
 * What a chest gives depends on how many were opened before it, not on which one is tapped:
 * ShowPrize asks ChestContents, has the chest show and give the prize, and then opens it.
 * FinishChestRoom counts the visit, hides the panel and lets the hand-over phase go on.
 */
using Nimbra;

namespace Pizza;

/// <summary>
/// The chest customer's reward: three chests, the first free and the others for an ad each. One of them holds the best prize.
/// </summary>
public sealed class ChestBoxRoom : BasePanel
{
    public enum PrizeType { Topping, Paddle, Box, Money }

    const string VisitCountKey = "VisitCount_ChestRoom";
    const int BestMoney = 400;

    static readonly ToppingType[] FirstPrizes = [ToppingType.PestoGenoveseSauce, ToppingType.Mozzarella, ToppingType.Mushroom];

    public required ChestList chestList;
    public required ButtonParts noThanksButton, okButton;
    public required BestPrizeShowRoom showRoom;
    public required Sprite moneyIcon;

    readonly ChestContents contents = new(isFirstVisit: true);
    int openedCount, visitCount;
    ToppingInfo? prizeToppingInfo;
    SkinInfo? prizeSkinInfo;
    PrizeType prizeType;

    public bool IsFirstOpen { get; private set; }

    /// <summary>
    /// Read from the save data at each use and not kept, because opening a chest can unlock a
    /// topping in between.
    /// </summary>
    static List<ToppingType> LockedToppings => ToppingSystem.Instance.MySaveData.GetLockToppings();

    public override void Activate()
    {
        Prepare();
        Node.Active = IsActive = true;
        noThanksButton.Deactivate();
        okButton.Deactivate();
        chestList.Activate();
        IsFirstOpen = true;
        CameraProvider.Instance.MyMover.MoveToChestRoom(0.5f);
    }

    public override void Deactivate() => Node.Active = IsActive = false;

    public void FinishChestRoom()
    {
        // A repeated call after closing must not count another visit or continue the phase twice.
        if (!IsActive) return;
        IOUtility.PlayerPrefs.SaveEncryptedInt(VisitCountKey, visitCount + 1);
        PanelSwitcher.Instance.HideEvent(PanelType.ChestRoom);
        ((HandOverPhase)PhaseManager.Instance.GetPhase(PhaseType.HandOver)).ContinueProcess();
        CameraProvider.Instance.MyMover.MoveToHome(0.5f);
    }

    void Prepare()
    {
        // Has to be read before DecideBestReward, which treats a count of zero as the first visit.
        visitCount = IOUtility.PlayerPrefs.LoadEncryptedInt(VisitCountKey, 0);
        chestList.Prepare(OnTapChestCallback);
        DecideBestReward();

        // Whether a chest has given the best prize is kept from one opening to the next.
        (openedCount, contents.IsFirstVisit) = (0, visitCount == 0);
    }

    void DecideBestReward()
    {
        Func<bool>[] kinds = [visitCount == 0 ? DecideFirstChestRoomPrize : DecideTopping, DecidePaddle, DecidePizzaBox];
        var first = visitCount == 0 ? 0 : Rng.Range(0, kinds.Length);
        // Tries the kinds in a circle from the chosen start: first = 1 gives paddle, box, topping.
        // Any stops at the first kind that returns true, which has by then set the prize and the
        // display. Money remains when all three fail.
        if (!kinds[first..].Concat(kinds[..first]).Any(decide => decide())) DecideMoney();
    }

    /// <summary>
    /// Intersect keeps the order of FirstPrizes, so the earliest one still locked wins. When none
    /// is locked, any other locked topping may be offered.
    /// </summary>
    bool DecideFirstChestRoomPrize() =>
        FirstPrizes.Intersect(LockedToppings).ToList() is [var favourite, ..] ? Offer(favourite) : DecideTopping();

    bool DecideTopping() => LockedToppings is [_, ..] locked && Offer(Rng.Pick(locked));

    bool DecidePaddle() => Offer(PrizeType.Paddle, SkinDataManager.Instance.GetLockedSkin(SkinGroup.Paddle));

    bool DecidePizzaBox() => Offer(PrizeType.Box, SkinDataManager.Instance.GetLockedSkin(SkinGroup.Box));

    bool DecideMoney()
    {
        prizeType = PrizeType.Money;
        showRoom.Show(moneyIcon);
        return true;
    }

    bool Offer(ToppingType topping)
    {
        (prizeToppingInfo, prizeType) = (ToppingSystem.Instance.MyToppingTable[topping], PrizeType.Topping);
        showRoom.Show(prizeToppingInfo.iconSprite);
        return true;
    }

    bool Offer(PrizeType kind, SkinInfo? skin)
    {
        // Nothing is changed without a skin, and the false sends DecideBestReward on to the next
        // kind.
        if (skin is null) return false;
        (prizeSkinInfo, prizeType) = (skin, kind);
        showRoom.Show(kind, skin.skins[0]);
        return true;
    }

    void OnTapChestCallback(ChestItem item)
    {
        if (item.IsOpened) return;
        if (!IsFirstOpen)
        {
            OpenWithReward(item);
            return;
        }
        ShowPrize(item);
        IsFirstOpen = false;
        // Follows ShowPrize, which marks the tapped chest as opened, so that only the closed ones
        // get a label.
        chestList.ShowRewardLabel();
        StartRoutine(LateShow());
    }

    void OpenWithReward(ChestItem item)
    {
        Ads.Rewarded(PendrelAdManager.Instance.GetChestKey, () =>
        {
            // Checked again when the ad answers, since the room may have closed or an earlier ad
            // may have opened this chest.
            if (IsActive && !item.IsOpened) ShowPrize(item);
        });

        // Asked before the ad has answered, so an ad that plays leaves No thanks as the way out.
        if (!chestList.IsAllOpened()) return;
        okButton.Activate();
        noThanksButton.Deactivate();
    }

    void ShowPrize(ChestItem item)
    {
        switch (contents.GetContents(openedCount))
        {
            case ChestContents.BestPrize: ShowBestPrize(item); break;
            case ChestContents.LockedTopping when LockedToppings is [_, ..] locked:
                // The field that held the topping on show can be reused, as LockedTopping is drawn
                // only after the best prize has been given.
                prizeToppingInfo = ToppingSystem.Instance.MyToppingTable[Rng.Pick(locked)];
                item.ShowToppingPrize(prizeToppingInfo.type, prizeToppingInfo.iconSprite);
                break;
            // Reached when no topping is left to unlock, so coins take its place.
            case ChestContents.LockedTopping: item.ShowMoneyPrize(ChestContents.GetAmount(90, 100, 110)); break;
            case var coins: item.ShowMoneyPrize(coins); break;
        }
        item.Open();
        // Raised last, because GetContents counts from zero: the three chests ask with 0, 1 and 2.
        openedCount++;
    }

    void ShowBestPrize(ChestItem item)
    {
        switch (prizeType)
        {
            case PrizeType.Topping when prizeToppingInfo is { } topping:
                item.ShowToppingPrize(topping.type, topping.iconSprite);
                break;
            case PrizeType.Paddle or PrizeType.Box when prizeSkinInfo is { } skin: item.ShowPrizeWithObj(prizeType, skin); break;
            // Serves the money prize, and also a topping or skin prize whose info is missing.
            default: item.ShowMoneyPrize(BestMoney); break;
        }
    }

    IEnumerator<Wait> LateShow()
    {
        yield return Wait.Seconds(1.5f);
        // OK is active here if the last chest was opened during the wait, and then a second way
        // out is not needed.
        if (!okButton.IsActive) noThanksButton.Activate();
    }
}
