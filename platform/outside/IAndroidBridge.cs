namespace Engine;

/// <summary>Calls into the phone's native plug-ins.</summary>
public interface IAndroidBridge
{
    object CurrentActivity { get; }

    void CallStatic(string className, string method, params object[] arguments);
}
