namespace Nimbra;

/// <summary>The shape of the screen.</summary>
public static class ScreenUtility
{
    public enum ScreenFormat { Portrait, Square, Landscape }

    public const int IPhoneXRWidth = 828, IPhoneXRHeight = 1792;
    public const int IPhoneXWidth = 1125, IPhoneXHeight = 2436;
    public const int IPhoneXSMaxWidth = 1242, IPhoneXSMaxHeight = 2688;

    // The iPhone X's safe areas, as shares of its screen.
    static readonly Rect NotchedPortrait = new(0, 102 / 2436f, 1, 2202 / 2436f);
    static readonly Rect NotchedLandscape = new(132 / 2436f, 63 / 1125f, 2172 / 2436f, 1062 / 1125f);

    public static ScreenFormat GetScreenFormat() => (Screen.Size.X - Screen.Size.Y) switch
    {
        < 0 => ScreenFormat.Portrait,
        > 0 => ScreenFormat.Landscape,
        _ => ScreenFormat.Square,
    };

    public static bool IsPortrait() => GetScreenFormat() == ScreenFormat.Portrait;

    public static bool IsSquare() => GetScreenFormat() == ScreenFormat.Square;

    public static bool IsLandscape() => GetScreenFormat() == ScreenFormat.Landscape;

    public static bool IsIPhoneXRResolution() => Measures(IPhoneXRWidth, IPhoneXRHeight);

    public static bool IsIPhoneXResolution() => Measures(IPhoneXWidth, IPhoneXHeight);

    public static bool IsIPhoneXSMaxResolution() => Measures(IPhoneXSMaxWidth, IPhoneXSMaxHeight);

    public static bool IsHigherIPhoneXResolution() =>
        IsIPhoneXRResolution() || IsIPhoneXResolution() || IsIPhoneXSMaxResolution();

    public static Rect GetScreenArea() => new(Vector2.Zero, Screen.Size);

    /// <param name="simulates">Whether an editor at a notched phone's resolution acts as if it had the notch.</param>
    public static Rect GetSafeArea(bool simulates)
    {
        if (!simulates || !Device.Current.IsEditor || !IsHigherIPhoneXResolution()) return Device.Current.SafeArea;
        var share = IsPortrait() ? NotchedPortrait : NotchedLandscape;
        return new(share.Min * Screen.Size, share.Size * Screen.Size);
    }

    /// <summary>The largest part of the safe area that is centred on the screen.</summary>
    public static Rect GetSafestArea(bool simulates)
    {
        var (safe, centre) = (GetSafeArea(simulates), Screen.Size / 2);
        var half = Vector2.Min(Vector2.Abs(centre - safe.Min), Vector2.Abs(safe.Max - centre));
        return new(centre - half, 2 * half);
    }

    static bool Measures(int width, int height) =>
        Screen.Size == new Vector2(width, height) || Screen.Size == new Vector2(height, width);
}
