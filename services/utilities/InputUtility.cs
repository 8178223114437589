namespace Nimbra;

/// <summary>Questions about this frame's input.</summary>
public static class InputUtility
{
    public const float LongPressInterval = 1;

    /// <summary>The event system is always there; this sets its threshold, unless that is negative.</summary>
    public static void CreateEventSystem(int pixelDragThreshold)
    {
        if (pixelDragThreshold >= 0) EventSystem.DragThreshold = pixelDragThreshold;
    }

    /// <summary>Whether a touch has just begun, and not on a widget.</summary>
    public static bool GetTouchDown() => Input.Touch?.Phase == TouchPhase.Began && !EventSystem.IsTouchOverWidget;

    public static bool GetBackButtonDown() => Input.BackPressed;

    public static bool GetBackButtonUp() => Input.BackReleased;
}
