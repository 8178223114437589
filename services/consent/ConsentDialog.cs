/*
 * Shows and hides the parts of the consent screen on request; what the buttons do is set from
 * outside. Backdrop and panel fade through the same two helpers, which activate a group before it
 * fades in and deactivate it once it has faded out. The indicator does not fade but is turned by a
 * repeating routine. On creation the panel and the indicator are hidden, and the node is kept
 * across scene loads.
 */
namespace Nimbra;

/// <summary>The consent screen: a backdrop, on it a panel with an accept button and a link, or a busy indicator.</summary>
public sealed class ConsentDialog : Component
{
    public static readonly Vector2 ReferenceResolutionForPortrait = new(800, 450);
    public static readonly Vector2 ReferenceResolutionForSquare = new(900, 900);
    public static readonly Vector2 ReferenceResolutionForLandscape = new(1600, 900);

    /// <summary>
    /// Twelve ticks make a full turn, so one takes about 1.2 seconds.
    /// </summary>
    const float IndicatorTickSeconds = 0.1f, IndicatorTickDegrees = 30;

    public required Canvas scaler;
    public required CanvasGroup background, dialog;
    public required Button plivacyPolicyButton, acceptButton;
    public required RectNode indicator;

    Routine? rotateIndicator;

    public Button PlivacyPolicyButton => plivacyPolicyButton;
    public Button AcceptButton => acceptButton;

    public void ShowBackgrond(float duration) => FadeIn(background, duration);

    /// <summary>
    /// Destruction waits for the end of the fade and takes the whole dialog, not just the backdrop.
    /// </summary>
    public void HideBackground(float duration, bool destroys) =>
        FadeOut(background, duration, destroys ? Node.DestroyLater : null);

    public void ShowDialog(float duration)
    {
        // The buttons come on only when the fade has ended, so a tap on the half-visible panel
        // does nothing.
        SetInteractable(false);
        FadeIn(dialog, duration, () => SetInteractable(true));
    }

    public void HideDialog(float duration)
    {
        SetInteractable(false);
        FadeOut(dialog, duration);
    }

    public void ShowIndicator()
    {
        // Without this a second call would leave two routines running, each turning the indicator
        // by 30 degrees per tick.
        rotateIndicator?.Stop();
        indicator.Active = true;
        rotateIndicator =
            this.DoRepeatedly(IndicatorTickSeconds, _ => indicator.LocalEulerAngles -= new Vector3(0, 0, IndicatorTickDegrees));
    }

    public void HideIndicator()
    {
        // The routine is still null when OnCreate calls this.
        rotateIndicator?.Stop();
        indicator.Active = false;
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoad = true;
        scaler.ReferenceWidth = ScreenUtility.GetScreenFormat() switch
        {
            ScreenUtility.ScreenFormat.Portrait => ReferenceResolutionForPortrait.X,
            ScreenUtility.ScreenFormat.Square => ReferenceResolutionForSquare.X,
            _ => ReferenceResolutionForLandscape.X,
        };
        HideDialog(0);
        HideIndicator();
    }

    void SetInteractable(bool interactable) => plivacyPolicyButton.Interactable = acceptButton.Interactable = interactable;

    void FadeIn(CanvasGroup group, float duration, Action? then = null)
    {
        group.Node.Active = true;
        this.DoOnEveryUpdate(duration, elapsed => group.Alpha = elapsed / duration, () =>
        {
            // Sets the exact end value, so the result does not depend on where the last update
            // fell.
            group.Alpha = 1;
            then?.Invoke();
        });
    }

    void FadeOut(CanvasGroup group, float duration, Action? then = null) =>
        this.DoOnEveryUpdate(duration, elapsed => group.Alpha = 1 - elapsed / duration, () =>
        {
            (group.Alpha, group.Node.Active) = (0, false);
            then?.Invoke();
        });
}
