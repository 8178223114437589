namespace Nimbra;

/// <summary>Questions about this frame's input.</summary>
public static class InputUtility
{
    public const float LongPressInterval = 1;

    /// <summary>The engine's event system is always there, so only its threshold can need setting; a negative one leaves it.</summary>
    public static void CreateEventSystem(int pixelDragThreshold)
    {
        if (pixelDragThreshold >= 0) EventSystem.DragThreshold = pixelDragThreshold;
    }

    /// <summary>Whether a touch has just begun, and not on a widget.</summary>
    public static bool GetTouchDown() => Input.Touch?.Phase == TouchPhase.Began && !EventSystem.IsTouchOverWidget;

    public static bool GetBackButtonDown() => Input.BackPressed;

    public static bool GetBackButtonUp() => Input.BackReleased;
}
