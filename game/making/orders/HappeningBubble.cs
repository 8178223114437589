/*
 * Shows one of three contents, chosen by the visitor's event, and brings in the buttons that go
 * with it after a delay. ShowBubble empties the bubble before it fills it, so nothing stays from
 * the visitor before. The three Show methods share PopUp for the animation and differ in delay,
 * overshoot and buttons. HideBubble empties and deactivates it.
 */
namespace Pizza;

/// <summary>The special customer's bubble: a recipe or an offer, and the buttons that answer it.</summary>
public sealed class HappeningBubble : uGUIParts
{
    const int FirstDayOfVipAds = 9;

    public required ButtonParts startButton, refuseButton, rewardButton;
    public required uGUIParts chestContent, vipContent, skinContent;

    /// <summary>The recipe's picture in the VIP's content, and in the chest customer's.</summary>
    public required ImageParts pizzaIcon, pizzaIcon2;

    public void ShowBubble(HappeningVisitor visitor)
    {
        Activate();
        Empty();
        switch (visitor.MyEvent)
        {
            case HappeningEvent.Chest: ShowChest(visitor); break;
            case HappeningEvent.Vip: ShowVip(visitor); break;
            case HappeningEvent.Skin: ShowSkin(visitor); break;
        }
    }

    public void HideBubble()
    {
        Empty();
        Deactivate();
    }

    public void ShowChest(HappeningVisitor visitor)
    {
        // The start button is handed over as an action and stays hidden until the delay has
        // passed.
        PopUp(chestContent, delay: 0.7f, overshoot: 1.25f, startButton.Activate);
        pizzaIcon2.ChangeImage(visitor.MyRecipe?.icon);
    }

    public void ShowVip(HappeningVisitor visitor)
    {
        PopUp(vipContent, delay: 0.6f, overshoot: 1.25f, () =>
        {
            // Checked when the delay ends: day 8 still gets the plain start button, day 9 gets the
            // ad offer.
            if (ThisStageManager.Instance.CurrentDateData.currentDate < FirstDayOfVipAds) startButton.Activate();
            else OfferAd("vip.accept", "vip.refuse");
        });
        pizzaIcon.ChangeImage(visitor.MyRecipe?.icon);
    }

    public void ShowSkin(HappeningVisitor visitor) =>
        PopUp(skinContent, delay: 0.5f, overshoot: 1.1f, () => OfferAd(null, "skin.noThanks"));

    public IEnumerator<Wait> LateAction(float duration, Action lateAct) => Delays.Later(duration, lateAct);

    /// <summary>
    /// Puts out all three buttons and all three contents, so each Show method has to turn on only
    /// what it needs.
    /// </summary>
    void Empty()
    {
        startButton.Deactivate();
        refuseButton.Deactivate();
        rewardButton.Deactivate();
        chestContent.Node.Active = vipContent.Node.Active = skinContent.Node.Active = false;
    }

    void PopUp(uGUIParts content, float delay, float overshoot, Action showButtons)
    {
        content.Node.Active = true;
        content.ChangeScale(Vector3.Zero);
        // The content is active at scale zero during the wait, and so cannot be seen yet.
        StartRoutine(LateAction(delay, () =>
        {
            // Two steps: a chest grows from 0 to 1.25, then settles back to 1. The buttons appear
            // as the growth starts, not after it.
            content.Grow(0, overshoot, 0.4f, then: () => content.Grow(overshoot, 1, 0.15f, scaleCurve));
            showButtons();
        }));
    }

    /// <summary>
    /// A null accept key leaves the reward button's text as it is, which the skin offer relies on.
    /// </summary>
    void OfferAd(string? acceptKey, string refuseKey)
    {
        rewardButton.Activate();
        if (acceptKey is not null) rewardButton.ChangeSentenceWithLocalizer(acceptKey);
        refuseButton.Activate();
        refuseButton.ChangeSentenceWithLocalizer(refuseKey);
    }
}
