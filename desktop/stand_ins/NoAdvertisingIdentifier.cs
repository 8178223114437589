namespace Pizza.Desktop;

/// <summary>A desktop has no advertising id, and tracks nobody.</summary>
sealed class NoAdvertisingIdentifier : IAdvertisingIdentifier
{
    public void Request(Action<string?, bool> answered) => answered(null, false);
}
