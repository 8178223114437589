/*
 * Puts up the restaurant's parts in list order, with a saved count that doubles as the index of
 * the next part. DecideUsing sets the scene: with building on, it loads the count, shows the parts
 * bought so far and offers the next; with building off, a fixed number of parts stands and the
 * button is retired. A tap leads to UpGradeHome, directly or through an ad, which then makes the
 * next offer or retires the button.
 */
using Nimbra;

namespace Pizza;

/// <summary>Builds up the restaurant part by part, where the remote configuration allows it.</summary>
public sealed class HomeBuilder : Component
{
    /// <summary>How many parts stand when there is no building.</summary>
    public const int FixedPartCount = 7;

    const string SaveKey = "HomeUpgradeCount";
    const string SendingEventName = "building_home";
    const float PityChance = 0.2f;

    static readonly int[] NeedlyMoneys = [30, 50, 300, 80, 130, 400, 600, 1000, 1200, 1200];
    static readonly EventKey<string> StepKey = new(SendingEventName, "BuildingCount");

    public required List<BaseHomeParts> upgradeStepList;
    public required HomeBuilderButton button;
    public required VisitorQueue visitorQueue;
    public required BaseEffect cloudEffect;

    /// <summary>Parts bought in all, and since the scene was loaded.</summary>
    int upgradeCount, upgradingCount;

    bool hasReward;

    public bool IsUpgradeMax => upgradeCount >= upgradeStepList.Count;
    /// <summary>
    /// The index stops at the last price, because DecideUsing asks for one even when all parts are
    /// bought. A count of 0 gives 30, 3 gives 80, and 12 still gives 1200.
    /// </summary>
    public int CurrentNeedlyMoney => NeedlyMoneys[Math.Min(upgradeCount, NeedlyMoneys.Length - 1)];
    public bool CanUpgrade => MoneyManager.Instance.IsEnoughMoney(CurrentNeedlyMoney);

    /// <summary>A day's third part always takes an ad, and a part that is too dear sometimes can be had for one.</summary>
    bool ShouldReward => upgradingCount > 1 || !CanUpgrade && Rng.Value() < PityChance;

    public void DecideUsing(bool isUse)
    {
        if (isUse) Load();
        Initilize(isUse ? upgradeCount : FixedPartCount);
        if (isUse) OfferNext();
        else RetireButton();
    }

    public void Load() => upgradeCount = IOUtility.PlayerPrefs.LoadAndSaveEncryptedInt(SaveKey, 0);

    public void Save() => IOUtility.PlayerPrefs.SaveEncryptedInt(SaveKey, upgradeCount);

    public void Initilize(int amount)
    {
        foreach (var part in upgradeStepList.Take(amount)) part.Activate();
        if (IsUpgradeMax) button.canShow = false;
        upgradingCount = 0;
    }

    public void OnTapUpgradeButton()
    {
        if (hasReward)
        {
            // The part goes up in the callback, not at the tap itself.
            Ads.Rewarded(PendrelAdManager.Instance.GetHomeBuildingKey, () =>
            {
                UpGradeHome(isMoney: false);
                CookingManager.Instance.IsSkipInterstital = true;
            });
        }
        else if (CanUpgrade)
        {
            UpGradeHome(isMoney: true);
        }
    }

    public void UpGradeHome(bool isMoney)
    {
        if (IsUpgradeMax) return;
        var part = upgradeStepList[upgradeCount];
        part.Activate();
        (cloudEffect.Node.LocalScale, cloudEffect.Node.Position) = (new(part.cloudScale), part.cloudPos);
        cloudEffect.Emit(20);
        if (isMoney)
        {
            button.Paid();
            // The payment must come before upgradeCount rises, since the price is read from that
            // count: for the first part it is 30 here, but would be 50 after the increment.
            MoneyManager.Instance.SpendMoney(CurrentNeedlyMoney);
        }
        upgradeCount++;
        // Once this reaches 2, ShouldReward is true whatever the player can afford.
        upgradingCount++;
        Save();
        SendEvent();
        visitorQueue.Delight();
        if (IsUpgradeMax) RetireButton();
        else OfferNext();
    }

    public void SendEvent() => AnalyticsManager.Instance.SendEvent(StepKey, $"{upgradeCount}");

    void OfferNext()
    {
        button.UpdatePrice(CurrentNeedlyMoney);
        // The answer is kept for the tap, because ShouldReward may roll a random number and a
        // second call could contradict the style on show.
        hasReward = ShouldReward;
        button.UpdateStyle(hasReward, CanUpgrade);
    }

    void RetireButton()
    {
        // CanActivate returns this flag, so clearing it also stops later attempts to show the
        // button.
        button.canShow = false;
        button.Deactivate();
    }
}
