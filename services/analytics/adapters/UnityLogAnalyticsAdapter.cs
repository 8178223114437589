/*
 * Logs one line per event and reports it as taken; a name "stage" with value 3 is appended as ",
 * stage=3".
 */
namespace Nimbra;

/// <summary>Writes every event to the log.</summary>
public sealed class UnityLogAnalyticsAdapter : AnalyticsAdapter
{
    public override void Activate(bool isConsented) => Log.Info("Initizalize AnalyticsServices.");

    public override bool _SendEvent(IEventKey eventKey, IReadOnlyList<object?> values)
    {
        var parameters = eventKey.ParameterNames.Zip(values, (name, value) => $", {name}={value}");
        Log.Info($"AnalyticsEvent:{eventKey.EventName}{string.Concat(parameters)}");
        return true;
    }
}
