/*
 * Leads from the day's results to the end of the day. Activate drops the results window in;
 * OnTapNext then fades it out into the shop while a topping is still locked, or else ends the day
 * at once. Both ways out meet in EndDay, which reports the cleared day before it calls Retry.
 */
namespace Pizza;

/// <summary>The end of the day: its results, the shop while anything is left to buy, and the way to the next day.</summary>
public sealed class DateClearPanel : Panel
{
    static readonly Vector2 DropFrom = new(0, 1300), Dip = new(0, -100);

    public List<BaseEffect> confettiEffects = [];
    public required ImageParts window;
    public required ToppingShop shop;

    bool hasLeftResults, hasEndedDay;

    public override void Activate()
    {
        base.Activate();
        StartRoutine(Showing());
        shop.Deactivate();
    }

    public void OnTapNext()
    {
        if (hasLeftResults) return;
        hasLeftResults = true;
        if (ToppingSystem.Instance.MySaveData.HasLockTopping()) ShowToppingShop();
        else EndDay(withInterstitial: false);
    }

    public void ShowToppingShop()
    {
        // Taps are cut off before the fade, as the window is still there for 0.4 s.
        window.Node.Get<CanvasGroup>().BlocksRaycasts = false;
        window.ChangeCanvasAlpha(1, 0, 0.4f, shop.ShowWindow);
    }

    public void OnTapExitShopButton() => EndDay(withInterstitial: !shop.IsShowReward());

    void EndDay(bool withInterstitial)
    {
        // Repeated taps on the shop's exit stop here, so the day is cleared once.
        if (hasEndedDay) return;
        hasEndedDay = true;
        ThisStageManager.Instance.OnClearDate();
        if (withInterstitial) Ads.Interstitial(PendrelAdManager.Instance.GetFinishDateKey, then: GameManager.Instance.Retry);
        else GameManager.Instance.Retry();
    }

    IEnumerator<Wait> Showing()
    {
        var initPos = window.MyAnchoredPos;
        window.MovePosition(initPos + DropFrom, initPos + Dip, 0.8f,
            () => window.MovePosition(initPos, 0.3f, () => StartRoutine(PlayEffect())));
        window.ChangeCanvasAlpha(0);
        yield return Wait.Seconds(0.3f);
        // A tap on next during the 0.3 s wait has already begun to leave; fading in now would
        // bring the results back.
        if (!hasLeftResults) window.ChangeCanvasAlpha(0, 1, 0.4f);
    }

    IEnumerator<Wait> PlayEffect()
    {
        foreach (var confetti in confettiEffects)
        {
            confetti.Play();
            yield return Wait.Seconds(1);
        }
    }
}
