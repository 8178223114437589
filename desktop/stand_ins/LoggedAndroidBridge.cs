namespace Pizza.Desktop;

/// <summary>A desktop has no native plug-ins, so calls to them go to the log.</summary>
sealed class LoggedAndroidBridge : IAndroidBridge
{
    public object CurrentActivity => Device.Current.AppIdentifier;

    public void CallStatic(string className, string method, params object[] arguments) =>
        Log.Info($"Plug-in call: {className}.{method}");
}
