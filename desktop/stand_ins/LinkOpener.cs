using Nimbra;

namespace Pizza.Desktop;

/// <summary>
/// Passes web and mail addresses on, escaped, and refuses all others. The privacy policy is the page that ships with the game.
/// </summary>
/// <param name="open">The system's opener, where there is a window.</param>
public sealed class LinkOpener(Action<string> open) : ILinkOpener
{
    const string PrivacyPage = "privacy.html";

    public void Open(string address)
    {
        if (address == BuildSettings.Current.privacyPolicyUrl)
            open(new Uri(Path.GetFullPath(Path.Combine(Runtime.Options.ResourceFolder, PrivacyPage))).AbsoluteUri);
        else if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            open(uri.AbsoluteUri);
        else
            Log.Warning($"Not opening \"{address}\": it is no web or mail address.");
    }
}
