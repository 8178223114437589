namespace Pendrel;

/// <summary>
/// The continue screen's countdown, in real time. Its buttons are bound to <see cref="DoContinue"/> and <see cref="DoCancel"/>.
/// </summary>
public sealed class ContinueSystem : Component
{
    Action<float>? onCountDown;
    Action? onTimeOut, onContinue, onCancel;
    double? timeLimit;

    public void ResistAction(Action<float> onCountDown, Action onTimeOut, Action onContinue, Action onCancel) =>
        (this.onCountDown, this.onTimeOut, this.onContinue, this.onCancel) = (onCountDown, onTimeOut, onContinue, onCancel);

    public void StartCountDown(float duration) => timeLimit = Time.UnscaledElapsed + duration;

    public void Clear() => timeLimit = null;

    public void DoContinue() => End(onContinue);

    public void DoCancel() => End(onCancel);

    protected override void OnUpdate()
    {
        if (timeLimit - Time.UnscaledElapsed is not { } left) return;
        if (left < 0)
        {
            End(onTimeOut);
            // The limit is gone, so the last report counts from the clock's start and lies well below zero.
            left = -Time.UnscaledElapsed;
        }
        onCountDown?.Invoke((float)left);
    }

    void End(Action? outcome)
    {
        Clear();
        outcome?.Invoke();
    }
}
