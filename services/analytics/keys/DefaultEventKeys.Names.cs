/*
 * Collects the event and parameter names that keys and adapters share, so that both sides compare
 * the same text. Some values come from constants of IEventAnalytics, the others are the game's
 * own. The Facebook adapter uses them to look up its translations, and the Tenjin adapter to
 * choose its default events; the other adapters pass a key's names on unchanged. Changing a value
 * therefore changes what those services receive.
 */
namespace Nimbra;

public static partial class DefaultEventKeys
{
    /// <summary>The names of the services' events; {0} stands for an item type.</summary>
    public static class EventName
    {
        public const string BeginTutorial = IEventAnalytics.EventTutorialBegin;
        public const string CompleteTutorial = IEventAnalytics.EventTutorialComplete;
        /// <summary>
        /// Together with PostBestScore and ClearStageFirst, this is what the default Tenjin adapter
        /// lets through.
        /// </summary>
        public const string UnlockAchievement = IEventAnalytics.EventUnlockAchievement;
        public const string PostScore = IEventAnalytics.EventPostScore;
        public const string PostBestScore = "post_best_score";
        /// <summary>
        /// The Facebook adapter adds the highest possible rating to this event.
        /// </summary>
        public const string PostRateScore = "post_rate_score";
        public const string FailToShowRateDialog = "fail_to_show_rate_dialog";
        public const string StartStage = "stage_start";
        public const string EndStage = "stage_end";
        public const string StartStageFirst = "stage_first_start";
        /// <summary>
        /// The value says "end" where the constant says "clear"; the Facebook adapter reports it as
        /// a level achieved.
        /// </summary>
        public const string ClearStageFirst = "stage_first_end";
        public const string Play10Times = "play_10_times";
        public const string StartInterstitialAd = "ad_interstitial_start";
        public const string NotLoadedInterstitialAd = "ad_interstitial_notloaded";
        public const string ClickInterstitialAd = "ad_interstitial_click";
        public const string EndInterstitialAd = "ad_interstitial_end";
        public const string StartRewardAd = "ad_reward_start";
        public const string NotLoadedRewardAd = "ad_reward_notloaded";
        public const string ClickRewardAd = "ad_reward_click";
        public const string EndRewardAd = "ad_reward_end";
        public const string ShowBanner = "ad_banner_show";
        public const string ClickBanner = "ad_banner_click";
        public const string StartCrossPromotionAd = "ad_crosspromotion_start";
        public const string ClickCrossPromotionAd = "ad_crosspromotion_click";
        public const string GetSkin = "skin_get";
        public const string ChangeSkin = "skin_change";
        /// <summary>
        /// A template, not a finished name: filled with "coin", it gives "coin_get". Sent unfilled,
        /// the braces would reach the services.
        /// </summary>
        public const string GetAnyItem = "{0}_get";
        public const string ConsumeAnyItem = "{0}_consume";
    }

    /// <summary>The names of those events' parameters.</summary>
    public static class ParameterName
    {
        public const string StageName = IEventAnalytics.ParameterLevelName;
        public const string AchievementId = IEventAnalytics.ParameterAchievementId;
        public const string Success = IEventAnalytics.ParameterSuccess;
        /// <summary>
        /// The only parameter that the Facebook adapter also reports as a value to sum.
        /// </summary>
        public const string Score = IEventAnalytics.ParameterScore;
        public const string Quantity = IEventAnalytics.ParameterQuantity;
        public const string ScoreGroup = "score_group";
        public const string ContinueCount = "continue_count";
        public const string SuperplayCount = "superplay_count";
        public const string FailureCountBeforeClear = "failure_count";
        public const string Value = "value";
        public const string AdKey = "ad_key";
        public const string AdWatchAll = "ad_watch_all";
        public const string AppIdentifierKey = "app_identifier";
        public const string AdFileNameKey = "ad_file_name";
        /// <summary>
        /// The Facebook adapter gives this and AchievementId the same name, so one event should not
        /// carry both.
        /// </summary>
        public const string SkinId = "skin_id";
        /// <summary>
        /// Takes the item type as the event templates do: "coin" gives "coin_id".
        /// </summary>
        public const string AnyItemId = "{0}_id";
        public const string AchievementGroup = "achievement_group";
    }
}
