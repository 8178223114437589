namespace Nimbra;

/// <summary>Picks the events that concern a service.</summary>
public interface EventKeyFilter
{
    bool IsTargetEventKey(IEventKey eventKey);
}

/// <summary>Takes every event.</summary>
public sealed class AllFilter : EventKeyFilter
{
    public bool IsTargetEventKey(IEventKey eventKey) => true;
}

/// <summary>Takes what all its filters take.</summary>
public sealed class AndFilter : EventKeyFilter
{
    readonly List<EventKeyFilter> filters = [];

    public AndFilter(params IEnumerable<EventKeyFilter> filters)
    {
        foreach (var filter in filters) AddFilter(filter);
    }

    public AndFilter AddFilter(EventKeyFilter filter)
    {
        filters.AddRange(filter is AndFilter other ? other.filters : [filter]);
        return this;
    }

    public bool IsTargetEventKey(IEventKey eventKey) => filters.TrueForAll(filter => filter.IsTargetEventKey(eventKey));
}

/// <summary>Takes what another filter leaves.</summary>
public sealed class NotFilter(EventKeyFilter inner) : EventKeyFilter
{
    public EventKeyFilter Inner => inner;

    public bool IsTargetEventKey(IEventKey eventKey) => !inner.IsTargetEventKey(eventKey);
}

/// <summary>Takes events without parameters.</summary>
public sealed class ZeroArgFilter : EventKeyFilter
{
    public bool IsTargetEventKey(IEventKey eventKey) => eventKey.ParameterCount == 0;
}

/// <summary>Takes events with one parameter.</summary>
public sealed class OneArgFilter : EventKeyFilter
{
    public bool IsTargetEventKey(IEventKey eventKey) => eventKey.ParameterCount == 1;
}

/// <summary>Takes events by name.</summary>
public sealed class EventNameFilter(params IEnumerable<string> names) : EventKeyFilter
{
    readonly HashSet<string> eventNames = [.. names];

    public bool IsTargetEventKey(IEventKey eventKey) => eventNames.Contains(eventKey.EventName);
}

/// <summary>Takes these very keys, and not others of the same name.</summary>
public sealed class EventKeyListFilter(params IEnumerable<IEventKey> keys) : EventKeyFilter
{
    readonly HashSet<IEventKey> eventKeys = [.. keys];

    public bool IsTargetEventKey(IEventKey eventKey) => eventKeys.Contains(eventKey);
}

/// <summary>Combines filters.</summary>
public static class EventKeyFilterExtensions
{
    public static EventKeyFilter And(this EventKeyFilter first, EventKeyFilter second) => new AndFilter(first, second);

    public static EventKeyFilter Not(this EventKeyFilter filter) => filter is NotFilter not ? not.Inner : new NotFilter(filter);
}
