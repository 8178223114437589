/*
 * Reduces an event to its name and one text value, chosen by the key's MainParamIndex, which must
 * be a valid index whenever there are values.
 */
using static Nimbra.DefaultEventKeys;

namespace Nimbra;

/// <summary>Sends milestones to the attribution client, each with its main value only.</summary>
public sealed class TenjinAdapter(params List<EventKeyFilter> filters) : FilteredAnalyticsAdapter(filters)
{
    /// <summary>
    /// Matches the given keys themselves, whereas CreateDefault matches by event name.
    /// </summary>
    public TenjinAdapter(IEnumerable<IEventKey> acceptKeys) : this(new EventKeyListFilter(acceptKeys)) { }

    public static TenjinAdapter CreateDefault() =>
        new(new EventNameFilter(EventName.PostBestScore, EventName.UnlockAchievement, EventName.ClearStageFirst));

    public override void Activate(bool isConsented) => AnalyticsServices.Instance.InitTenjin(isConsented);

    protected override void Send(IEventKey eventKey, IReadOnlyList<object?> values) =>
        AnalyticsServices.Instance.TenjinService.SendEvent(eventKey.EventName,
            values is [] ? null : $"{values[eventKey.MainParamIndex]}");
}
