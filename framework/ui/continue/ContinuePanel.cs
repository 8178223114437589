using Nimbra;

namespace Pendrel;

/// <summary>After a game over: a countdown during which a rewarded ad buys another try.</summary>
public sealed class ContinuePanel : Panel
{
    /// <summary>The way back appears when this many seconds are left, so it needs a longer limit than that.</summary>
    const int WayBackCount = 9;

    public int continueTimeLimit = 5;
    public required ImageParts titleTransfer;

    int prevCount;

    public bool CanRevive { get; set; }

    /// <summary>The placement key of the interstitial that follows a refusal.</summary>
    public string FailureType { get; set; } = "";

    ContinueSystem ContinueSystem => field ??= Node.Get<ContinueSystem>();
    ReviveGauge ReviveGauge => field ??= Node.GetInChildren<ReviveGauge>(includeInactive: true);

    public override void Activate()
    {
        base.Activate();
        if (!CanRevive || !AdManager.Instance.IsRewardBasedVideoLoaded)
        {
            ReviveGauge.Deactivate();
            return;
        }
        ReviveGauge.InitFillAmount();
        ContinueSystem.StartCountDown(prevCount = continueTimeLimit);
        titleTransfer.Deactivate();
    }

    public void OnCountDown(float counter)
    {
        ReviveGauge.UpdateFillAmount(continueTimeLimit, counter);
        var count = (int)MathF.Ceiling(counter);
        if (count != prevCount && count == WayBackCount) titleTransfer.Activate();
        prevCount = count;
    }

    public void OnTimeOut() => ReviveGauge.Deactivate();

    public void OnContinue() => ShowAds();

    public void ShowAds() =>
        AdManager.Instance.ShowRewardBasedVideo(_ => GameManager.Instance.Continue(), _ => titleTransfer.Activate());

    public void OnCancel()
    {
        if (FailureType.Length == 0) FailureType = "OnCancel";
        AdManager.Instance.ShowInterstitialWithKey(FailureType, AfterAds, _ => AfterAds());
    }

    public void AfterAds() => GameManager.Instance.Retry();

    protected override void OnCreate()
    {
        base.OnCreate();
        ContinueSystem.ResistAction(OnCountDown, OnTimeOut, OnContinue, OnCancel);
    }
}
