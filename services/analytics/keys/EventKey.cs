namespace Nimbra;

/// <summary>
/// An event's name and parameters, corrected so that every service accepts them. The subclasses fix the values' types.
/// </summary>
public abstract class EventKeyBase(string eventName, params string[] parameterNames) : IEventKey
{
    public string EventName { get; init; } = Corrected(eventName);
    public IReadOnlyList<string> ParameterNames { get; init; } = [.. parameterNames.Select(Corrected)];
    public IReadOnlyList<Type> ParameterTypes { get => field ??= GetType().GenericTypeArguments; init; }
    public int MainParamIndex { get; init; }
    public int ParameterCount { get; } = parameterNames.Length;

    static string Corrected(string name) => EventKeyValidator.Validate(name).ValidName;
}

/// <summary>An event without values.</summary>
public sealed class EventKey(string eventName) : EventKeyBase(eventName);

/// <summary>An event with one value.</summary>
public sealed class EventKey<T1>(string eventName, string p1) : EventKeyBase(eventName, p1);

/// <summary>An event with two values.</summary>
public sealed class EventKey<T1, T2>(string eventName, string p1, string p2) : EventKeyBase(eventName, p1, p2);

/// <summary>An event with three values.</summary>
public sealed class EventKey<T1, T2, T3>(string eventName, string p1, string p2, string p3) : EventKeyBase(eventName, p1, p2, p3);

/// <summary>An event with four values.</summary>
public sealed class EventKey<T1, T2, T3, T4>(string eventName, string p1, string p2, string p3, string p4)
    : EventKeyBase(eventName, p1, p2, p3, p4);

/// <summary>An event with five values.</summary>
public sealed class EventKey<T1, T2, T3, T4, T5>(string eventName, string p1, string p2, string p3, string p4, string p5)
    : EventKeyBase(eventName, p1, p2, p3, p4, p5);

/// <summary>An event with six values.</summary>
public sealed class EventKey<T1, T2, T3, T4, T5, T6>(
    string eventName, string p1, string p2, string p3, string p4, string p5, string p6)
    : EventKeyBase(eventName, p1, p2, p3, p4, p5, p6);

/// <summary>An event with seven values.</summary>
public sealed class EventKey<T1, T2, T3, T4, T5, T6, T7>(
    string eventName, string p1, string p2, string p3, string p4, string p5, string p6, string p7)
    : EventKeyBase(eventName, p1, p2, p3, p4, p5, p6, p7);

/// <summary>An event with eight values.</summary>
public sealed class EventKey<T1, T2, T3, T4, T5, T6, T7, T8>(
    string eventName, string p1, string p2, string p3, string p4, string p5, string p6, string p7, string p8)
    : EventKeyBase(eventName, p1, p2, p3, p4, p5, p6, p7, p8);

/// <summary>An event with nine values.</summary>
public sealed class EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
    string eventName, string p1, string p2, string p3, string p4, string p5, string p6, string p7, string p8, string p9)
    : EventKeyBase(eventName, p1, p2, p3, p4, p5, p6, p7, p8, p9);

/// <summary>An event with ten values.</summary>
public sealed class EventKey<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
    string eventName,
    string p1, string p2, string p3, string p4, string p5, string p6, string p7, string p8, string p9, string p10)
    : EventKeyBase(eventName, p1, p2, p3, p4, p5, p6, p7, p8, p9, p10);
