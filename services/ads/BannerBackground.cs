/*
 * Paints a colour behind the banner, sized and placed to match it. Show switches the node on, sets
 * the colour and calls LayOut, which puts both bands on one anchor line and lets them grow away
 * from it in opposite directions.
 */
using static Nimbra.DisplayMetricsUtil;

namespace Nimbra;

/// <summary>A band behind the banner, and a second one from there to the screen's edge beyond the safe area.</summary>
public sealed class BannerBackground : Component
{
    const int LowDp = 32, UsualDp = 50, TallDp = 90;
    const int LowScreenDp = 400, UsualScreenDp = 720;

    public required SafeAreaBounds safeArea;
    public required Image innerCover, outerCover;

    public Color Color
    {
        get;
        set => innerCover.Color = outerCover.Color = field = value;
    } = Color.White;

    public void Show(Color color)
    {
        Node.Active = true;
        // A fully transparent colour is replaced by white.
        Color = color.A > 0 ? color : Color.White;
        LayOut(AdManager.Instance);
    }

    public void Hide() => Node.Active = false;

    protected override void OnCreate() => Node.SurvivesSceneLoad = true;

    /// <summary>
    /// The first arm that fits wins. On Android a screen of up to 400 dp gives 32, up to 720 gives
    /// 50, and a taller one 90.
    /// </summary>
    static int BannerDp(AdManager ads) => Device.Current.Platform switch
    {
        _ when !ads.ShouldUseDummyInterstitialAds && ads.MediationType == AdMediationType.MopubWaterfall => UsualDp,
        DevicePlatform.IOS when Device.Current.Model.Contains("iPad") => TallDp,
        DevicePlatform.Android =>
            Screen.Height <= DpToPx(LowScreenDp) ? LowDp : Screen.Height <= DpToPx(UsualScreenDp) ? UsualDp : TallDp,
        _ => ScreenUtility.IsPortrait() ? UsualDp : LowDp,
    };

    static void Span(RectNode band, float height, float pivot) =>
        (band.AnchorMin, band.AnchorMax, band.Pivot, band.AnchoredPosition) =
            (new(0, height), new(1, height), new(0.5f, pivot), Vector2.Zero);

    void LayOut(AdManager ads)
    {
        safeArea.ApplySafeArea();
        if (!Enum.IsDefined(ads.BannerPosition)) return;
        // The anchor line as a share of the parent's height. For TopCenter it is 1: the inner band
        // gets pivot 1 and hangs down, the outer gets pivot 0 and rises towards the edge.
        var height = ads.BannerPosition switch { < AdPosition.Centered => 1, AdPosition.Centered => 0.5f, _ => 0 };
        Span(innerCover.Rect, height, pivot: height);
        Span(outerCover.Rect, height, pivot: 1 - height);
        // A centred banner touches no edge, so there is nothing for the outer band to cover.
        outerCover.Node.Active = ads.BannerPosition != AdPosition.Centered;
        innerCover.SetDeltaHeight(DpToPx(BannerDp(ads)));
    }
}
