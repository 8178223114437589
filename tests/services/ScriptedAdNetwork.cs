/*
 * Replaces the ad network in tests. Provide puts it in place, the game's requests are noted as
 * text in Calls, and no request is answered by itself: the test raises the events with Report and
 * Raise.
 */
namespace Pizza.Tests.Services;

/// <summary>An ad network that does only what the test tells it to.</summary>
sealed class ScriptedAdNetwork : IAdNetwork
{
    public event Action<ConsentDialogState>? Initialized;
    public event Action<AdFormat, string>? Loaded, Displayed, Clicked, Hidden;
    public event Action<AdFormat, string, int>? LoadFailed, DisplayFailed;
    public event Action<string, string, int>? ReceivedReward;

    /// <summary>
    /// Holds consent, initialize, load, show and banner requests in the order made; the SDK key and
    /// the other banner calls leave no trace.
    /// </summary>
    public List<string> Calls { get; } = [];

    public void Provide() => Outside.Provide<IAdNetwork>(() => this);

    public void Report(ConsentDialogState state) => Initialized?.Invoke(state);

    /// <summary>Raises the events that a text such as "displayed reward hidden" names.</summary>
    public void Raise(AdFormat format, string events)
    {
        foreach (var name in events.Split(' '))
        {
            // A name goes through all three dispatches and fits at most one. A misspelt name gives
            // null and raises nothing, without any error. Events carry the id "unit", whatever id
            // the game asked for.
            if (name == "reward") ReceivedReward?.Invoke("unit", "coins", 5);
            (name switch { "loaded" => Loaded, "displayed" => Displayed, "clicked" => Clicked, "hidden" => Hidden, _ => null })
                ?.Invoke(format, "unit");
            (name switch { "load-failed" => LoadFailed, "display-failed" => DisplayFailed, _ => null })
                ?.Invoke(format, "unit", 204);
        }
    }

    public void SetSdkKey(string key) { }
    public void SetHasUserConsent(bool hasConsent) => Calls.Add($"consent {hasConsent}");
    public void Initialize() => Calls.Add("initialize");
    public void Load(AdFormat format, string unitId) => Calls.Add($"load {format}");
    public void Show(AdFormat format, string unitId) => Calls.Add($"show {format}");
    public void CreateBanner(string unitId, BannerPosition position) => Calls.Add($"banner {position}");
    public void SetBannerBackgroundColor(string unitId, Color color) { }
    public void HideBanner(string unitId) { }
    public void DestroyBanner(string unitId) { }
}
