namespace Nimbra;

/// <summary>
/// The passwords, keys, ids and addresses of this build. Saves are unreadable once the passwords or the salt change.
/// </summary>
public sealed class BuildSettings
{
    public required string storePassword, storeSalt, storagePassword;
    public string attributionApiKey = "", demoBundleId = "", demoSocialAppId = "";
    public string[] socialAppIds = [];
    public string adSdkKey = "", adPublisherId = "", demoAdAppIdForAndroid = "", demoAdAppIdForIos = "";
    public string privacyPolicyUrl = "", termsUrl = "";

    /// <summary>Where feedback mails go; "{0}" stands for the application's identifier.</summary>
    public string feedbackAddress = "";

    public static BuildSettings Current => Resources.Require<BuildSettings>("Settings/Build");
}
