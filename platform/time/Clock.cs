namespace Engine;

/// <summary>The wall clock, as the host provides it.</summary>
public static class Clock
{
    public static DateTime UtcNow => Runtime.Options.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => Runtime.Options.Clock.GetLocalNow().DateTime;
}
