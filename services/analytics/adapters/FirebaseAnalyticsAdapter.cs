/*
 * Converts each value by the type its key declares and sends it under the key's own names. Names,
 * types and values are matched by index, so a key must have a name and a type for each value.
 */
namespace Nimbra;

/// <summary>Sends to the main analytics client, which knows only whole numbers, fractions and texts.</summary>
public sealed class FirebaseAnalyticsAdapter(params List<EventKeyFilter> filters) : FilteredAnalyticsAdapter(filters)
{
    public static FirebaseAnalyticsAdapter CreateDefault() => new(new AllFilter());

    public override void Activate(bool isConsented) => AnalyticsServices.Instance.InitFirebaseAnalytics(isConsented);

    protected override void Send(IEventKey eventKey, IReadOnlyList<object?> values) => Outside.Get<IEventAnalytics>().LogEvent(
        eventKey.EventName,
        [.. values.Select((value, i) => KeyValuePair.Create(eventKey.ParameterNames[i], As(eventKey.ParameterTypes[i], value)))]);

    static object? As(Type declared, object? value)
    {
        // True becomes 1, and null becomes 0 for numbers and booleans but an empty text for other
        // types.
        if (declared == typeof(int) || declared == typeof(long) || declared == typeof(bool)) return Convert.ToInt64(value);
        if (declared == typeof(float) || declared == typeof(double)) return Convert.ToDouble(value);
        return $"{value}";
    }
}
