namespace Nimbra;

/// <summary>Fires once when it has been held for a second.</summary>
public sealed class LongPressButton : Component, IPointerDownHandler
{
    public Action? onLongPress;

    bool isPressed;
    float pressedTime;

    public void OnPointerDown(Touch touch) => (isPressed, pressedTime) = (true, 0);

    protected override void OnUpdate()
    {
        isPressed &= Input.Touch is { IsDown: true };
        if (!isPressed || (pressedTime += Time.Delta) < InputUtility.LongPressInterval) return;
        isPressed = false;
        onLongPress?.Invoke();
    }
}
