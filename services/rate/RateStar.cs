/*
 * Shows a star as lit or dark and turns touch input into events for the dialog. A press arrives
 * through OnPointerDown, while OnUpdate polls the finger's position for enter and exit and notices
 * when the press ends.
 */
namespace Nimbra;

/// <summary>One star of the rating dialog. Its events carry its position, counted from 0.</summary>
public sealed class RateStar : Component, IPointerDownHandler
{
    const float PopTime = 0.5f;

    public required int index;
    public required Image image;
    public Sprite? onSprite, offSprite;
    public Color onColor = Color.White, offColor = Color.Black;
    public Action<int>? onPointerDown, onPointerEnter, onPointerExit, onPointerUp;

    bool isOn, isPressed, isUnderFinger;

    public void TurnOn(bool animate)
    {
        // A star already lit does not pop again as the finger slides on.
        if (animate && !isOn) StartRoutine(Pop());
        (image.Sprite, image.Color, isOn) = (onSprite, onColor, true);
    }

    public void TurnOff() => (image.Sprite, image.Color, isOn) = (offSprite, offColor, false);

    public void OnPointerDown(Touch touch)
    {
        isPressed = true;
        onPointerDown?.Invoke(index);
    }

    protected override void OnUpdate()
    {
        var wasUnderFinger = isUnderFinger;
        isUnderFinger = Input.Touch is { IsDown: true } touch && image.Rect.Contains(touch.Position);
        if (isUnderFinger != wasUnderFinger) (isUnderFinger ? onPointerEnter : onPointerExit)?.Invoke(index);

        if (!isPressed || Input.Touch is { IsDown: true }) return;
        isPressed = false;
        // Sent by the star where the press began, wherever the finger lifts; a touch that ends
        // otherwise, as by cancellation, sends nothing.
        if (Input.Touch?.Phase == TouchPhase.Ended) onPointerUp?.Invoke(index);
    }

    IEnumerator<Wait> Pop()
    {
        for (var t = 0f; t < PopTime; t += Time.Delta)
        {
            // The scale falls from 1.1 at t = 0 through 1.025 at 0.25 towards 1 at 0.5.
            Node.LocalScale = new(1 + 0.1f * (1 - 2 * t) * (1 - 2 * t));
            yield return Wait.Frame;
        }
        Node.LocalScale = Vector3.One;
    }
}
