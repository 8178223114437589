namespace Nimbra;

/// <summary>An adapter that sends an event when any of its filters takes it.</summary>
public abstract class FilteredAnalyticsAdapter(List<EventKeyFilter> filters) : AnalyticsAdapter
{
    public void AddFilter(params IEnumerable<EventKeyFilter> more) => filters.AddRange(more);

    public override bool _SendEvent(IEventKey eventKey, IReadOnlyList<object?> values)
    {
        if (!filters.Exists(filter => filter.IsTargetEventKey(eventKey))) return false;
        Send(eventKey, values);
        return true;
    }

    protected abstract void Send(IEventKey eventKey, IReadOnlyList<object?> values);
}
