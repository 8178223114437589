namespace Nimbra;

/// <summary>Where the game runs.</summary>
public static class EditorExtensions
{
    public static DevicePlatform GetApplicationPlatform() => Device.Current.Platform;
}
