using Pizza;

namespace Pendrel.ChestRoom;

/// <summary>Nine chests that take a key each. An ad buys three more keys, and the coins won are saved on leaving.</summary>
public class ChestRoomWindow : Component
{
    public const int BestPrize = -1;

    const int LastChest = 8;

    public required ChestGroup chestGroup;
    public required KeyList keyList;

    /// <summary>What is shown while keys remain.</summary>
    public required CanvasGroup openPhaseCanvasGroup;

    public required ButtonParts movieButton, okButton, noThanksButton;
    public required PrizeItem prizeItem;
    public required CurrentCoinText currentCoinText;
    public int prizeCoinAmount = 400;

    SkinInfo? currentPrizeInfo;
    SkinGroup type;
    Routine? opening;
    int useKeyCount;
    bool getPrize, isLeaving;

    /// <summary>What <see cref="PrepareContents"/> has drawn.</summary>
    public List<ChestInfo> ChestInfoList { get; private set; } = [];

    public void Activate()
    {
        chestGroup.Prepare(OnTapChestItem);
        keyList.Prepare();
        ShowWaysOn();

        currentPrizeInfo = GetPrizeInfo(out type);
        prizeItem.Activate(currentPrizeInfo, type);
        if (currentPrizeInfo is not null) chestGroup.PlayShuffle(type, currentPrizeInfo);

        currentCoinText.EnableToSubScrive();
        currentCoinText.Activate();
    }

    /// <summary>The skin that is the best prize. Without one, that is <see cref="prizeCoinAmount"/> coins.</summary>
    public virtual SkinInfo? GetPrizeInfo(out SkinGroup group)
    {
        group = SkinGroup.Paddle;
        return null;
    }

    public void OnTapChestItem(ChestItem item)
    {
        if (!keyList.HasKey() || isLeaving) return;

        var coins = GetContents(useKeyCount).coinAmount;
        opening = coins == BestPrize && currentPrizeInfo is not null
            ? item.ShowPrizeContents(type, currentPrizeInfo.skins[0])
            : item.ShowContents(coins == BestPrize ? prizeCoinAmount : coins);
        keyList.Use();
        useKeyCount++;
        ShowWaysOn();
    }

    public void OnTapReviveChestKeyButton() => Ads.Rewarded(PendrelAdManager.Instance.GetChestKey, ReviveChestKey);

    public void ReviveChestKey()
    {
        keyList.Increase(KeyList.MaxKeys);
        ShowWaysOn();
    }

    public void OnTapOkButton() => StartRoutine(Leave());

    public void OnTapNoThanksButton() => StartRoutine(Leave());

    /// <param name="count">How many keys have been spent before this one.</param>
    public ChestInfo GetContents(int count) => new((count, Rng.Value()) switch
    {
        ( >= LastChest, _) when !getPrize => BestPrize,
        ( < 3, < 0.5f) or ( >= 3 and < 6, < 0.35f) or (6 or 7, < 0.25f) or ( >= LastChest, < 0.2f) =>
            GetAmount(10, 15, 20),
        ( < 3, < 0.8f) or ( >= 3 and < 6, < 0.63f) or ( >= LastChest, < 0.5f) => GetAmount(30, 40),
        (6 or 7, < 0.47f) => GetAmount(30, 40, 60),
        ( < 3, < 0.9f) or ( >= 3 and < 6, < 0.8f) => GetAmount(60, 65, 70),
        ( < 3, >= 0.98f) or ( >= 3 and < 6, >= 0.95f) or (6 or 7, >= 0.8f) when !getPrize => TakeBestPrize(),
        _ => GetAmount(80, 85, 90),
    });

    /// <summary>Draws a whole room in advance, without using up the best prize.</summary>
    public void PrepareContents()
    {
        getPrize = false;
        ChestInfoList = [.. Enumerable.Range(1, LastChest + 1).Select(GetContents)];
        getPrize = false;
    }

    public IEnumerator<Wait> LateAction(float duration, Action onFinish) => Delays.Later(duration, onFinish);

    /// <summary>Leaving is the panel's business: the room's root goes out with everything in it.</summary>
    public void Deactivate() { }

    public static int GetAmount(params int[] candidates) => ChestContents.GetAmount(candidates);

    int TakeBestPrize()
    {
        getPrize = true;
        return BestPrize;
    }

    /// <summary>There is always one: a key to use, an ad to watch or refuse, or OK once nothing is left to open.</summary>
    void ShowWaysOn()
    {
        static void Offer(ButtonParts button, bool isOffered)
        {
            if (isOffered) button.Activate();
            else button.Deactivate();
        }

        var (isDone, hasKey) = (chestGroup.IsOpenedAll(), keyList.HasKey());
        openPhaseCanvasGroup.Alpha = hasKey && !isDone ? 1 : 0;
        Offer(okButton, isDone);
        Offer(movieButton, !hasKey && !isDone);
        Offer(noThanksButton, !hasKey && !isDone);
    }

    IEnumerator<Wait> Leave()
    {
        if (isLeaving) yield break;

        isLeaving = true;

        // The buttons come up while the last lid is still opening, and its coins count only once it has.
        while (opening is { IsRunning: true }) yield return Wait.Frame;
        ChestKeyManager.Instance.SaveCurrentKeyCount(0);
        MoneyManager.Instance.SaveEarnMoney();
        GameManager.Instance.TransNextLevel();
    }

    /// <summary>What one chest holds: coins, or <see cref="BestPrize"/>.</summary>
    public readonly record struct ChestInfo(int coinAmount);
}
