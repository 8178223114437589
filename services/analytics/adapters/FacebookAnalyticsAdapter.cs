/*
 * Translates event and parameter names through two maps, leaving unmapped names as they are, and
 * logs the result with the social client. The default set-up takes all events.
 */
using static Nimbra.DefaultEventKeys;

namespace Nimbra;

/// <summary>Sends to the social client, under that client's own names where it has them.</summary>
public sealed class FacebookAnalyticsAdapter(params List<EventKeyFilter> filters) : FilteredAnalyticsAdapter(filters)
{
    const string RateEvent = "fb_mobile_rate";
    const int MaxRating = 5;

    static readonly Dictionary<string, string> EventNameMap = new()
    {
        [EventName.ClearStageFirst] = "fb_mobile_level_achieved",
        [EventName.PostRateScore] = RateEvent,
        [EventName.UnlockAchievement] = "fb_mobile_achievement_unlocked",
        [EventName.CompleteTutorial] = "fb_mobile_tutorial_completion",
    };

    static readonly Dictionary<string, string> ParameterNameMap = new()
    {
        [ParameterName.StageName] = "fb_level",
        [ParameterName.SkinId] = "fb_content_id",
        [ParameterName.AchievementId] = "fb_content_id",
        [ParameterName.Success] = "fb_success",
    };

    /// <summary>
    /// Holds the game's own names, since Send checks it before translation.
    /// </summary>
    static readonly HashSet<string> ParamToSum = [ParameterName.Score];

    public static FacebookAnalyticsAdapter CreateDefault() => new(new AllFilter());

    public override void Activate(bool isConsented) => AnalyticsServices.Instance.InitFacebookAnalytics();

    protected override void Send(IEventKey eventKey, IReadOnlyList<object?> values)
    {
        var eventName = EventNameMap.GetValueOrDefault(eventKey.EventName, eventKey.EventName);
        Dictionary<string, object?> parameters = [];
        float? valueToSum = null;
        foreach (var (name, value) in eventKey.ParameterNames.Zip(values))
        {
            // Booleans become 1 or 0. SkinId and AchievementId share one target name, so if an
            // event had both, the later value would replace the earlier.
            parameters[ParameterNameMap.GetValueOrDefault(name, name)] = value is bool flag ? Convert.ToInt32(flag) : value;
            // A score counts towards the sum only as an int, float or long; it stays among the
            // parameters as well. Without one, valueToSum remains null.
            if (ParamToSum.Contains(name) && value is int or float or long) valueToSum = Convert.ToSingle(value);
        }
        // Gives the scale for a rating, and compares the translated name, not the game's own.
        if (eventName == RateEvent) parameters["fb_max_rating_value"] = MaxRating;
        Outside.Get<ISocialAnalytics>().LogAppEvent(eventName, valueToSum, parameters.Count > 0 ? parameters : null);
    }
}
