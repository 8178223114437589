/*
 * Stacks the screen's layers by number: a canvas with a higher sort order is drawn over one with a
 * lower, so keep the values rising from Bubbles to Consent.
 */
namespace Pizza.Content;

/// <summary>The order of the canvases, back to front.</summary>
public static class SortOrders
{
    public const int Bubbles = 0;
    public const int Cooking = 10;
    public const int Hints = 20;
    public const int Counter = 25;
    public const int Panels = 30;
    public const int Rooms = 40;
    public const int Effects = 50;
    public const int Dialogs = 60;
    public const int Loading = 90;
    public const int Fade = 100;
    public const int Banner = 110;
    public const int Ads = 120;
    public const int Store = 125;
    public const int Consent = 130;
}
