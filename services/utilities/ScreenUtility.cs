namespace Nimbra;

/// <summary>The shape of the screen.</summary>
public static class ScreenUtility
{
    public enum ScreenFormat { Portrait, Square, Landscape }

    public static ScreenFormat GetScreenFormat() => (Screen.Size.X - Screen.Size.Y) switch
    {
        < 0 => ScreenFormat.Portrait,
        > 0 => ScreenFormat.Landscape,
        _ => ScreenFormat.Square,
    };

    public static bool IsPortrait() => GetScreenFormat() == ScreenFormat.Portrait;

    public static bool IsSquare() => GetScreenFormat() == ScreenFormat.Square;

    public static bool IsLandscape() => GetScreenFormat() == ScreenFormat.Landscape;
}
