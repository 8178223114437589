namespace Pendrel;

/// <summary>Reads the first touch.</summary>
public static class TapUtility
{
    /// <summary>The position that <see cref="GetTouchPosition"/> last found.</summary>
    public static Vector2 TouchPos { get; private set; }

    public static TouchInfo GetTouchInfo() => Input.Touch?.Phase switch
    {
        null => TouchInfo.None,
        // An editor's mouse button is only ever pressed, held or released.
        TouchPhase.Stationary when Device.Current.IsEditor => TouchInfo.Moved,
        { } phase => (TouchInfo)phase,
    };

    public static Vector2 GetTouchPosition() => Input.Touch is { } touch ? TouchPos = touch.Position : Vector2.Zero;

    public static Ray GetRay(Camera targetCamera) => targetCamera.ScreenRay(GetTouchPosition());

    public static Vector3 GetTouchWorldPosition(Camera targetCamera, float depth) =>
        targetCamera.ScreenToWorld(GetTouchPosition().WithZ(depth));

    public static Vector2 GetTouchViewportPosition(Camera targetCamera) => targetCamera.ScreenToViewport(GetTouchPosition());

    public static Vector2 GetDistance(Vector2 basePos, Vector2 currentPos) => currentPos - basePos;
}
