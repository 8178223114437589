namespace Nimbra;

/// <summary>The description of an analytics event, as the adapters read it.</summary>
public interface IEventKey
{
    string EventName { get; }
    int ParameterCount { get; }
    IReadOnlyList<string> ParameterNames { get; }
    IReadOnlyList<Type> ParameterTypes { get; }

    /// <summary>The parameter that stands for the event where a service takes only one value.</summary>
    int MainParamIndex { get; }
}
