using Nimbra;
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The rating dialog as it opens, and under a finger that has slid to the fourth star.</summary>
sealed class RateExhibit : Exhibit
{
    public override string Name => "services-rating";

    public override void Open()
    {
        Ui.Image(Ui.Canvas(Scene.Create("Rating"), "Wall", SortOrders.Panels), "Paper", null, Theme.Sand);
        RateManager.Instance.ShowRateDialog();
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(1);
        photograph("open");
        Input.Queue.Press(Scene.Find<RateDialog>()!.stars[3].RectNode.ScreenArea.Center);
        host.Run(0.6f);
        photograph("chosen");
    }
}
