namespace Pizza.Content;

/// <summary>
/// The placeholder for a full-screen ad. Once it has run its time a tap anywhere closes it; before that only the close
/// button does, and nothing is earned.
/// </summary>
public sealed class AdCard : Component, IPointerClickHandler
{
    public required float seconds;
    public required Button closeButton;
    public required Image dial;
    public required Text secondsLeft;

    /// <summary>Shown while the card runs, and after.</summary>
    public required Node running, finished;

    /// <summary>Told whether the card ran to its end.</summary>
    public required Action<bool> onClosed;

    public bool IsFinished => finished.Active;

    public void OnPointerClick(Touch touch)
    {
        if (IsFinished) Close();
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoad = true;
        closeButton.onClick = Close;
        StartRoutine(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        (running.Active, finished.Active) = (true, false);
        for (var left = (int)(seconds * Time.StepsPerSecond); left > 0; left--)
        {
            dial.FillAmount = left * Time.Step / seconds;
            if (left % Time.StepsPerSecond == 0) secondsLeft.Value = $"{left / Time.StepsPerSecond}";
            yield return Wait.Frame;
        }
        (running.Active, finished.Active) = (false, true);
    }

    void Close()
    {
        Node.Active = false;
        Node.DestroyLater();
        onClosed(IsFinished);
    }
}
