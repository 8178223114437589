namespace Engine;

public enum DevicePlatform { Android, IOS, MacOS, Editor }

public enum DeviceOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, FaceUp, FaceDown }

/// <summary>Saved settings hold these numbers.</summary>
public enum SystemLanguage
{
    Chinese = 6,
    English = 10,
    Japanese = 22,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}

/// <summary>The phone that the game believes it runs on.</summary>
public sealed record Device
{
    public static Device Current => Runtime.Options.Device;

    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;
    public bool IsDebugBuild { get; init; }
    public string AppIdentifier { get; init; } = "com.hollinworks.crustcorner";
    public string AppName { get; init; } = "Crust Corner";
    public string AppVersion { get; init; } = "1.0.0";
    public string Model { get; init; } = "Desktop";

    /// <summary>The density of the game's screen; 0 when it is not known.</summary>
    public float Dpi { get; init; } = 420;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>A two-letter country code, or empty when the system names none.</summary>
    public string Region { get; init; } = "US";

    /// <summary>The ways round to which the screen turns by itself.</summary>
    public IReadOnlyList<DeviceOrientation> AllowedOrientations { get; init; } = [DeviceOrientation.Portrait];

    public bool IsOnline { get; set; } = true;
    public DeviceOrientation Orientation { get; set; } = DeviceOrientation.Portrait;
    public Rect SafeArea { get; set; } = new(Vector2.Zero, Screen.Size);

    public bool IsEditor => Platform == DevicePlatform.Editor;
}
