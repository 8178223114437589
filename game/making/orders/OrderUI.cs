namespace Pizza;

/// <summary>What the customer calls into the kitchen: a cheer on the way, and the verdict at the end.</summary>
public sealed class OrderUI : uGUIParts
{
    public required SpeakBubble speakBubble;
    public bool canShow = true;

    CanvasGroup Canvas => field ??= Node.Get<CanvasGroup>();
    bool CanSpeak => speakBubble.IsActive && speakBubble.Node.ActiveInHierarchy;

    public override bool CanActivate() => canShow;

    public override void Show()
    {
        base.Show();
        Canvas.Alpha = 1;
    }

    public override void Hide()
    {
        base.Hide();
        Canvas.Alpha = 0;
    }

    public void Speak(string text)
    {
        if (!CanSpeak) return;
        speakBubble.ChangeContent(text);
        speakBubble.Speak(hasStop: true);
    }

    public void ShowJudge()
    {
        if (!CanSpeak) return;
        var verdict = OrderManager.Instance.starJudgement.currentStar switch
        {
            0 => "Oh...",
            1 => "NICE!",
            2 => "GOOD!",
            3 => "THANK YOU!",
            _ => null,
        };
        if (verdict is not null) speakBubble.ChangeContent(verdict);
        Show();
        speakBubble.Speak(hasStop: false);
    }

    /// <summary>A recipe's steps show their own order, so this only makes sure that the order manager is there.</summary>
    public void ShowOrder()
    {
        if (IsActive) _ = OrderManager.Instance;
    }
}
