namespace Pizza.Desktop;

/// <summary>Fits the game's screen into a window of any shape.</summary>
public static class Letterbox
{
    /// <summary>The largest centred area of the screen's shape, in whole units of the window.</summary>
    public static Rect Within(Vector2 window)
    {
        var scale = MathF.Min(window.X / Screen.Width, window.Y / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        return new(Vector2.Truncate((window - size) / 2), size);
    }

    /// <summary>From a window point, counted from the top left, to the game's screen.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 window)
    {
        var area = Within(window);
        return (point with { Y = window.Y - point.Y } - area.Min) / area.Size * Screen.Size;
    }
}
