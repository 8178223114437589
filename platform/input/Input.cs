namespace Engine;

/// <summary>What the player does in this frame.</summary>
public static class Input
{
    /// <summary>Where the host reports the pointer and the back key.</summary>
    public static PointerQueue Queue { get; private set; } = new();

    /// <summary>The one touch, from the frame in which it begins to the frame in which it ends.</summary>
    public static Touch? Touch => Queue.Touch;

    /// <summary>The touch's position; between touches, where the pointer hovers.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    public static bool BackPressed => Queue.BackPressed;

    /// <summary>The back key is held for one frame.</summary>
    public static bool BackReleased => Queue.BackReleased;

    internal static void Reset() => Queue = new();
}
