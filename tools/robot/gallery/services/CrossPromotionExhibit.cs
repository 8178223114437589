/*
 * Plays a sample clip in the cross-promotion card under an invented app's name. Open feeds the
 * manager, builds the card and adds the stage to the scene; Tour then photographs the film at two
 * moments.
 */
using Nimbra;
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The cross-promotion player with a made-up app, at two moments of its film.</summary>
sealed class CrossPromotionExhibit : Exhibit
{
    public override string Name => "services-cross-promotion";

    public override void Open()
    {
        var app =
            new CrossPromotionAdSetting
            {
                AppTitleText = "Slice Hop",
                AppIdentifier = "com.example.hop",
                VideoClip = SampleClip.Clip,
            };
        // The preset goes in before LoadData, and the card is built after both, so that the
        // invented app is there to load.
        CrossPromotionAdManager.Instance.presetCrossPromotionAdSettings = new() { settings = [app] };
        CrossPromotionAdManager.Instance.LoadData();

        var stage = new Node("Promotion");
        var canvas = Ui.Canvas(stage, "Menu", SortOrders.Panels);
        Ui.Image(canvas, "Paper", null, Theme.Sand);
        CrossPromotionCard.Build(canvas);
        Scene.Add(stage);
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(0.5f);
        photograph("jumping");
        // The waits add up: this picture comes 1.1 seconds after the tour begins.
        host.Run(0.6f);
        photograph("landed");
    }
}
