/*
 * Takes the next app from CrossPromotionAdManager, plays its film and wires the button to its
 * click link. OnShown runs only once the film has been prepared and started, and requests the
 * impression link; OnClicked opens the click link. Both then send an analytics event, but in the
 * editor they do neither.
 */
namespace Nimbra;

/// <summary>Plays the next promoted app's film, leads to the app on a tap, and reports both.</summary>
public sealed class CrossPromotionAdPlayer : Component
{
    public required Button crossPromotionAdButton;
    public required UIVideoPlayer uiVideoPlayer;
    public required Text adTitle;
    public required CanvasGroup canvasGroup;
    public bool playOnStart = true;

    static CrossPromotionAdManager Manager => CrossPromotionAdManager.Instance;

    public void Play()
    {
        Show();
        if (Manager.GetNextAvailableCrossPromotionAdSetting() is not { } app)
        {
            Log.Warning("no cross-promotion-ad available");
            Hide();
            return;
        }
        adTitle.Value = app.AppTitleText;
        // Built now, so it holds the advertising id known at this moment. A missing link clears
        // the handler, or a tap would still lead to the previous app.
        crossPromotionAdButton.onClick = Tracked(app.AndroidClickLink) is { } link ? () => OnClicked(app, link) : null;
        uiVideoPlayer.Play(app.VideoClip, () => OnShown(app));
    }

    public void Show() => (canvasGroup.Alpha, canvasGroup.BlocksRaycasts) = (1, true);

    public void Hide() => (canvasGroup.Alpha, canvasGroup.BlocksRaycasts) = (0, false);

    protected override void OnStart()
    {
        if (playOnStart) Play();
    }

    static string? Tracked(string link) => string.IsNullOrEmpty(link)
        ? null
        : $"{link}?advertising_id={Manager.AdvertisingId}&bundle_id={Device.Current.AppIdentifier}&platform={Manager.PlatformString}";

    static void OnShown(CrossPromotionAdSetting app)
    {
        Log.Info($"cross-promotion-ad for {app.AppTitleText} shown");
        // With no impression link the event is left out along with the request.
        if (Tracked(app.AndroidImpressionLink) is not { } link || IsSkipped(link)) return;
        // Post outlasts a scene load, so the answer is logged even if this scene has gone by then.
        Worker.After(Outside.Get<IWebClient>().Get(link), request => MainThreadActionContainer.Post(() => LogAnswer(request)));
        AnalyticsManager.Instance.SendEvent(DefaultEventKeys.StartCrossPromotionAdKey, app.AppIdentifier, app.VideoClip.Name);
    }

    static void OnClicked(CrossPromotionAdSetting app, string link)
    {
        Log.Info($"cross-promotion-ad for {app.AppTitleText} clicked");
        if (IsSkipped(link)) return;
        Outside.Get<ILinkOpener>().Open(link);
        AnalyticsManager.Instance.SendEvent(DefaultEventKeys.ClickCrossPromotionAdKey, app.AppIdentifier, app.VideoClip.Name);
    }

    static bool IsSkipped(string link)
    {
        if (Device.Current.IsEditor) Log.Info($"skipped sending request for {link}");
        return Device.Current.IsEditor;
    }

    /// <summary>
    /// Result is read only on success, since it would throw otherwise. A failed task wraps its
    /// cause in an AggregateException, hence InnerException; a cancelled one has no exception, and
    /// the message ends empty.
    /// </summary>
    static void LogAnswer(Task<string> request) => Log.Info(request.IsCompletedSuccessfully
        ? "Received: " + request.Result
        : "Error While Sending: " + request.Exception?.InnerException?.Message);
}
