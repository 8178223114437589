/*
 * Holds the placement keys and, on creation, gives three of them a shared rule for when an
 * interstitial may show. OnCreate sets the manager's parent and calls Init, which builds the rule
 * from time and play-count conditions and hands it to AdManager.
 */
using Nimbra;

namespace Pizza;

/// <summary>The game's ad placement keys, and the pacing rule of its interstitials.</summary>
public sealed class PendrelAdManager : Pendrel.SingletonMonoBehaviour<PendrelAdManager>
{
    const int QuietSeconds = 35;
    const int OrdersBetweenAds = 3;

    public string GetLevelClearKey => "LevelClear";
    public string GetRetryKey => "Retry";
    public string GetFinishDateKey => "FinishDate";
    public string GetClaimCoinKey => "ClaimCoin";
    public string GetNewToppingKey => "NewTopping";
    public string GetAddCoinKey => "AddCoin";
    public string GetChestKey => "AddChestKey";
    public string GetHomeBuildingKey => "HomeBuildingKey";
    public string GetVipVisitorKey => "VipVisitor";
    public string GetSkinVisitorKey => "SkinVisitor";
    public string GetOpenBoxKey => "OpenBox";
    public string GetStageClearKey => "StageClear";
    public string GetBakeNormallyKey => "BakeNormally";

    public void Init()
    {
        const Calculator.CompareOperation AtLeast = Calculator.CompareOperation.GreaterThanOrEqualTo;
        var quiet = UnityTimeSpan.CreateFromTotalSeconds(QuietSeconds);
        var settledIn = ConditionFactory.IntervalFromInstall(quiet, AtLeast);
        // Either group is enough, but both ask for 35 seconds since the install. With that met, a
        // play count of 3 only 20 seconds after the last ad passes by the second group though the
        // first fails.
        var pacing = new AnyCondition(
            new AllCondition(settledIn, ConditionFactory.IntervalFromOpen(quiet, AtLeast),
                ConditionFactory.IntervalFromLastInterstitialAd(quiet, AtLeast)),
            new AllCondition(settledIn, ConditionFactory.PlayCountFromLastInterstitialAd(OrdersBetweenAds, AtLeast)));
        // Keys outside this list get no condition here.
        foreach (var key in (string[])[GetLevelClearKey, GetRetryKey, GetFinishDateKey])
            AdManager.Instance.SetConditionToShow(key, pacing);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
        Init();
    }
}
