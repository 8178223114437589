/*
 * Passes names and values on as a dictionary, or null if there are none. Parameter names must be
 * unique within a key, since ToDictionary throws on duplicates.
 */
namespace Nimbra;

/// <summary>Sends events unchanged to the custom-event client.</summary>
public sealed class UnityAnalyticsAdapter(params List<EventKeyFilter> filters) : FilteredAnalyticsAdapter(filters)
{
    public static UnityAnalyticsAdapter CreateDefault() => new(new AllFilter());

    protected override void Send(IEventKey eventKey, IReadOnlyList<object?> values) =>
        Outside.Get<ICustomAnalytics>().CustomEvent(eventKey.EventName,
            values is [] ? null : eventKey.ParameterNames.Zip(values).ToDictionary());
}
