namespace Nimbra;

/// <summary>
/// Converts between pixels and density-independent pixels. The results carry half a pixel, ready for truncating.
/// </summary>
public static class DisplayMetricsUtil
{
    public const float DefaultDpi = 160;
    public const float Diff = 0.5f;

    public static float GetDPI() => Device.Current.Dpi == 0 ? DefaultDpi : Device.Current.Dpi;

    public static float GetScale() => GetDPI() / DefaultDpi;

    public static float DpToPx(float dp) => dp * GetScale() + Diff;

    public static float PxToDp(float px) => (px - Diff) / GetScale();
}
