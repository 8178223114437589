/*
 * Activation hides the buttons and starts a routine that drops the box in, then shows the ad
 * button and, a second later, the refusal. The ad's callback is OpenBox, which replaces that
 * routine with the opening and ends by showing OK. OK and the refusal leave the same way, by
 * switching to the game panel and clearing the level.
 */
namespace Pizza;

/// <summary>A gift box that drops in before an order's result, and opens for an ad.</summary>
public sealed class BoxRoom : Component
{
    public required EmptyBox emptyBox;
    public required ButtonParts okButton, openButton, noThanksButton;
    public required BaseEffect priseEffect;
    public required ImageParts background;

    Routine? openingCor;

    public void Activate()
    {
        Node.Active = true;
        emptyBox.Deactivate();
        foreach (var button in (ButtonParts[])[okButton, openButton, noThanksButton]) button.Deactivate();
        openingCor = StartRoutine(ShowOpening());
    }

    public void Deactivate() => Node.Active = false;

    public void OnTapOpenButton() => Ads.Rewarded(PendrelAdManager.Instance.GetOpenBoxKey, OpenBox);

    public void OnTapOKButton() => Leave();

    public void OnTapNoThanksButton() => Leave();

    public void OpenBox()
    {
        // The ad can answer after the room has closed, when no box should open.
        if (!Node.Active) return;

        // If the ad button was tapped within its first second, the routine would still bring up
        // the refusal hidden below.
        openingCor?.Stop();
        openButton.Deactivate();
        noThanksButton.Deactivate();
        StartRoutine(Open());
    }

    static void Leave()
    {
        PanelSwitcher.Instance.SwitchEvent(PanelType.Game);
        GameManager.Instance.LevelClear();
    }

    IEnumerator<Wait> ShowOpening()
    {
        priseEffect.Play();
        yield return Wait.Seconds(0.6f);
        background.ChangeColor(Color.Clear, Color.Black.WithAlpha(0.5f), 0.5f);
        emptyBox.ShowOpening();
        yield return Wait.Seconds(1.5f);
        openButton.Activate();
        yield return Wait.Seconds(1);
        noThanksButton.Activate();
    }

    IEnumerator<Wait> Open()
    {
        emptyBox.StopOpening();
        background.ChangeColor(Color.Black.WithAlpha(0.7f), 1);
        yield return StartRoutine(emptyBox.Open());
        yield return Wait.Seconds(1);
        okButton.Activate();
        PanelSwitcher.Instance.GetPanel<LevelClearPanel>(PanelType.LevelClear)?.SkipInterstitial();
    }
}
