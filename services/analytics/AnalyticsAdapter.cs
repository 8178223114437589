/*
 * Gives callers typed SendEvent overloads and implementers a single untyped method, _SendEvent.
 * Each overload packs its arguments into a list in the order of the key's type parameters, and
 * passes on the result. Implementations pair that list with the key's parameter names by position,
 * so the order must survive. Activate does nothing unless overridden, which suits a service
 * without set-up.
 */
namespace Nimbra;

/// <summary>Marks what stands between the game and an outside service.</summary>
public interface IAdapter;

/// <summary>Something that takes analytics events. The key's type makes the compiler check the values.</summary>
public abstract class AnalyticsAdapter : IAdapter
{
    /// <summary>Sets the adapter's service up, once consent is settled.</summary>
    public virtual void Activate(bool isConsented) { }

    /// <returns>Whether the event was taken.</returns>
    public abstract bool _SendEvent(IEventKey eventKey, IReadOnlyList<object?> values);

    /// <summary>
    /// A key without parameters yields an empty list, not null; adapters rely on this when they
    /// test for "values is []".
    /// </summary>
    public bool SendEvent(EventKey key) => _SendEvent(key, []);

    public bool SendEvent<T1>(EventKey<T1> key, T1 p1) => _SendEvent(key, [p1]);

    /// <summary>
    /// For example, the arguments 7 and true become [7, true], where index 0 belongs to the key's
    /// first parameter name and index 1 to its second.
    /// </summary>
    public bool SendEvent<T1, T2>(EventKey<T1, T2> key, T1 p1, T2 p2) => _SendEvent(key, [p1, p2]);

    public bool SendEvent<T1, T2, T3>(EventKey<T1, T2, T3> key, T1 p1, T2 p2, T3 p3) => _SendEvent(key, [p1, p2, p3]);

    public bool SendEvent<T1, T2, T3, T4>(EventKey<T1, T2, T3, T4> key, T1 p1, T2 p2, T3 p3, T4 p4) =>
        _SendEvent(key, [p1, p2, p3, p4]);

    public bool SendEvent<T1, T2, T3, T4, T5>(EventKey<T1, T2, T3, T4, T5> key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5) =>
        _SendEvent(key, [p1, p2, p3, p4, p5]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6>(
        EventKey<T1, T2, T3, T4, T5, T6> key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6) =>
        _SendEvent(key, [p1, p2, p3, p4, p5, p6]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6, T7>(
        EventKey<T1, T2, T3, T4, T5, T6, T7> key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7) =>
        _SendEvent(key, [p1, p2, p3, p4, p5, p6, p7]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6, T7, T8>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8> key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7, T8 p8) =>
        _SendEvent(key, [p1, p2, p3, p4, p5, p6, p7, p8]);

    public bool SendEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9> key,
        T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7, T8 p8, T9 p9) =>
        _SendEvent(key, [p1, p2, p3, p4, p5, p6, p7, p8, p9]);

    /// <summary>
    /// Ten is the largest number of values; an event with more needs another overload here and a
    /// key type to match.
    /// </summary>
    public bool SendEvent<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
        EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> key,
        T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7, T8 p8, T9 p9, T10 p10) =>
        _SendEvent(key, [p1, p2, p3, p4, p5, p6, p7, p8, p9, p10]);
}
