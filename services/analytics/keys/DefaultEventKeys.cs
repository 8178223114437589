/*
 * Declares the analytics events as typed keys, so that the values sent with an event are fixed in
 * number, order and type. Each key pairs its type arguments with its parameter names by position:
 * the first type belongs to the first name. The constructors pass the names through
 * EventKeyValidator, so a key may carry a corrected name instead of the one written here. The
 * fixed keys are built once and shared, while the Create methods build a new key on each call from
 * a name known only at run time.
 */
using static Nimbra.DefaultEventKeys.EventName;
using static Nimbra.DefaultEventKeys.ParameterName;

namespace Nimbra;

/// <summary>The events that the services themselves send.</summary>
public static partial class DefaultEventKeys
{
    public static readonly EventKey BeginTutorialKey = new(BeginTutorial);
    public static readonly EventKey<bool> CompleteTutorialKey = new(CompleteTutorial, Success);

    public static readonly EventKey<int, string, int> PostScoreKey = new(PostScore, Score, ScoreGroup, ContinueCount);
    public static readonly EventKey<int> PostBestScoreKey = new(PostBestScore, Score);
    public static readonly EventKey<string> UnlockAchievementKey = new(UnlockAchievement, AchievementId);
    /// <summary>
    /// Sends the same event name as UnlockAchievementKey, with the group added in front. The index
    /// counts from 0 and defaults to 0, so 1 makes AchievementId, not the group, the value for
    /// services that take only one.
    /// </summary>
    public static readonly EventKey<string, string> UnlockGroupAchievementKey =
        new(UnlockAchievement, AchievementGroup, AchievementId) { MainParamIndex = 1 };

    public static readonly EventKey<int> PostRateScoreKey = new(PostRateScore, Score);
    public static readonly EventKey FailToShowRateDialogKey = new(FailToShowRateDialog);

    public static readonly EventKey<string> StartStageKey = new(StartStage, StageName);
    public static readonly EventKey<string, bool> EndStageKey = new(EndStage, StageName, Success);
    public static readonly EventKey<string> FirstStartStageKey = new(StartStageFirst, StageName);
    public static readonly EventKey<string, int> FirstClearStageKey = new(ClearStageFirst, StageName, FailureCountBeforeClear);
    /// <summary>
    /// Shares the PostScore event with PostScoreKey, but the stage name comes first and the score
    /// is a long. With the default index 0 the main value is therefore the stage name.
    /// </summary>
    public static readonly EventKey<string, long, int> PostStageScoreKey = new(PostScore, StageName, Score, ContinueCount);
    public static readonly EventKey Play10TimesKey = new(Play10Times);

    public static readonly EventKey<string> StartInterstitialAdKey = new(StartInterstitialAd, AdKey);
    public static readonly EventKey<string> ClickInterstitialAdKey = new(ClickInterstitialAd, AdKey);
    public static readonly EventKey<string> EndInterstitialAdKey = new(EndInterstitialAd, AdKey);
    public static readonly EventKey<string> NotLoadedInterstitialAdKey = new(NotLoadedInterstitialAd, AdKey);
    public static readonly EventKey<string> StartRewardAdKey = new(StartRewardAd, AdKey);
    public static readonly EventKey<string> ClickRewardAdKey = new(ClickRewardAd, AdKey);
    public static readonly EventKey<string, bool> EndRewardAdKey = new(EndRewardAd, AdKey, AdWatchAll);
    public static readonly EventKey<string> NotLoadedRewardAdKey = new(NotLoadedRewardAd, AdKey);
    public static readonly EventKey<string> ShowBannerKey = new(ShowBanner, AdKey);
    public static readonly EventKey<string> ClickBannerKey = new(ClickBanner, AdKey);
    public static readonly EventKey<string, string> StartCrossPromotionAdKey =
        new(StartCrossPromotionAd, AppIdentifierKey, AdFileNameKey);
    public static readonly EventKey<string, string> ClickCrossPromotionAdKey =
        new(ClickCrossPromotionAd, AppIdentifierKey, AdFileNameKey);

    public static readonly EventKey<string, int> GetSkinKey = new(GetSkin, SkinId, Quantity);
    public static readonly EventKey<string> ChangeSkinKey = new(ChangeSkin, SkinId);

    public static EventKey<string, int> CreateGetAnyItemEventKey(string itemType) => ItemKey(GetAnyItem, itemType);

    public static EventKey<string, int> CreateConsumeAnyItemEventKey(string itemType) => ItemKey(ConsumeAnyItem, itemType);

    /// <summary>
    /// Lowercases the key, so "Coins" and "coins" both give post_ext_coins. The prefix takes 9 of
    /// the 40 characters a name may have, so anything past the key's 31st character is cut off.
    /// </summary>
    public static EventKey<int> CreateExtKey(string key) => new($"post_ext_{key.ToLowerInvariant()}", Value);

    /// <summary>
    /// The suffix survives whole only for keys of up to 26 characters, as 9 + 26 + 5 = 40.
    /// </summary>
    public static EventKey<int> CreateExtBestKey(string key) => new($"post_ext_{key.ToLowerInvariant()}_best", Value);

    /// <summary>
    /// Puts the item type into both the event name and the id parameter's name, so each item type
    /// gets its own pair. The case of the type is kept.
    /// </summary>
    static EventKey<string, int> ItemKey(string pattern, string itemType) =>
        new(string.Format(pattern, itemType), string.Format(AnyItemId, itemType), Quantity);
}
