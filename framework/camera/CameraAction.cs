/*
 * Routes play and stop requests to the camera function of the given type. OnCreate registers the
 * functions already on the node and its children, and FunctionOf has AddFunction make a missing
 * one on this node.
 */
namespace Pendrel;

/// <summary>Holds one camera function of each type, adding a missing one when it is first asked for.</summary>
public sealed class CameraAction : Component
{
    readonly Dictionary<CameraFunctionType, CameraFunction> functionDict = [];

    public void PlayAction(CameraFunctionType type) => FunctionOf(type)?.PlayAction();

    public void PlayAction(CameraFunctionType type, float[] conditions) => FunctionOf(type)?.PlayAction(conditions);

    public void StopAction(CameraFunctionType type) => FunctionOf(type)?.StopAction();

    public bool HasFunction(CameraFunctionType type) => functionDict.ContainsKey(type);

    public void AddFunction(CameraFunctionType type)
    {
        CameraFunction? function = type switch
        {
            CameraFunctionType.ZOOM_IN => new ZoomIn(),
            CameraFunctionType.ZOOM_OUT => new ZoomOut(),
            CameraFunctionType.SHAKE => new Shake(),
            _ => null,
        };
        // An unknown type is logged and not stored, so each further request for it logs again and
        // does nothing else.
        if (function is null) Log.Error($"error. camera hasn't {type} function.");
        else functionDict[type] = Node.Add(function);
    }

    protected override void OnCreate()
    {
        // If two functions share a type, the last one found is kept.
        foreach (var function in Node.FindAllInChildren<CameraFunction>()) functionDict[function.FunctionType] = function;
    }

    CameraFunction? FunctionOf(CameraFunctionType type)
    {
        // This holds for StopAction too: stopping a function that was never played creates it.
        if (!HasFunction(type)) AddFunction(type);
        return functionDict.GetValueOrDefault(type);
    }
}
