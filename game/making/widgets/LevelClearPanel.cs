namespace Pizza;

/// <summary>The result of one order: its stars, the customer's word, and the button that leads to the hand-over.</summary>
public sealed class LevelClearPanel : Panel
{
    public required StarList starList;
    public required ImageParts ribbonImage;
    public required OrderUI orderUI;
    public required ButtonParts nextButton;
    public bool showInterstitial = true;

    // Settings that the panel does not act on: it goes by the stars and the ad rules.
    public bool showClaimButton;
    public float timer;

    int starAmount;

    static bool IsFirstOrder => LevelManager.Instance.CurrentLevel == 0;

    public override void Activate()
    {
        base.Activate();
        nextButton.Deactivate();
        StartRoutine(PlayPerformance());
    }

    public void OnTapNext()
    {
        // A poor order has its interstitial after the hand-over instead.
        if (IsFirstOrder || starAmount < 2 || CookingManager.Instance.IsSkipInterstital) HandOver();
        else Ads.Interstitial(PendrelAdManager.Instance.GetLevelClearKey, then: HandOver);
    }

    public void OnTapRetry()
    {
        if (IsFirstOrder) GameManager.Instance.Retry();
        else Ads.Interstitial(PendrelAdManager.Instance.GetRetryKey, then: GameManager.Instance.Retry);
    }

    public void SkipInterstitial() => showInterstitial = false;

    public void ShowAds() => AfterAds();

    public void AfterAds() => GameManager.Instance.TransNextLevel();

    // Controls that a result screen may bind, and that mean nothing in a restaurant.
    public void ShowTransSkinButton() { }

    public void OnTapContinueButton() { }

    public void OnTapNextOrderButton() { }

    static void HandOver()
    {
        PhaseManager.Instance.StartTakeOver();
        CookingManager.Instance.HandOver();
    }

    IEnumerator<Wait> PlayPerformance()
    {
        starAmount = Math.Clamp(OrderManager.Instance.starJudgement.currentStar, 0, 3);
        starList.HideStar();
        if (starAmount == 0)
        {
            ribbonImage.Deactivate();
            yield return Wait.Seconds(0.5f);
        }
        else
        {
            yield return Wait.Seconds(1);
            starList.Show(starAmount);
            yield return Wait.Seconds(0.2f);
            orderUI.ShowJudge();
        }
        nextButton.EnableOnlyOnce();
        nextButton.Activate();
    }
}
