namespace Nimbra;

/// <summary>
/// The latest accepted request for one kind of ad. Whatever the network does, a request gets one answer and no second.
/// </summary>
sealed class AdPlacement
{
    bool isClicked;

    public string Key { get; private set; } = "";
    public Action? OnSuccess { get; private set; }
    public Action<AdManager.Error>? OnFailure { get; private set; }

    /// <summary>A request that was still waiting has lost its ad to the new one, and is told so.</summary>
    public void Accept(string key, Action? onSuccess, Action<AdManager.Error>? onFailure)
    {
        if (OnFailure is { } displaced) MainThreadActionContainer.Post(() => displaced(AdManager.Error.FailedToLoad));
        (Key, OnSuccess, OnFailure) = (key, onSuccess, onFailure);
    }

    public void Succeed() => Log.Guard(Withdraw().OnSuccess);

    public void Fail(AdManager.Error error)
    {
        if (Withdraw().OnFailure is { } onFailure) Log.Guard(error, onFailure);
    }

    public (Action? OnSuccess, Action<AdManager.Error>? OnFailure) Withdraw()
    {
        var callbacks = (OnSuccess, OnFailure);
        (OnSuccess, OnFailure) = (null, null);
        return callbacks;
    }

    public void Report(EventKey<string> eventKey) => AnalyticsManager.Instance.SendEvent(eventKey, Key);

    public void ReportStart(EventKey<string> eventKey)
    {
        isClicked = false;
        Report(eventKey);
    }

    /// <summary>Only the first click on an ad counts.</summary>
    public void ReportClick(EventKey<string> eventKey)
    {
        if (!isClicked) Report(eventKey);
        isClicked = true;
    }
}
