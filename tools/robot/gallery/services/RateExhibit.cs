using Nimbra;
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>
/// The rating dialog as it opens, under a finger that has slid to the fourth star, and as it lingers after the finger
/// has slid back and lifted on the third; then the first and the last in Japanese and Chinese.
/// </summary>
sealed class RateExhibit : Exhibit
{
    public override string Name => "services-rating";

    static Vector2 Star(int index) => Scene.Find<RateDialog>()!.stars[index].RectNode.ScreenArea.Center;

    public override void Open()
    {
        Ui.Image(Ui.Canvas(Scene.Create("Rating"), "Wall", SortOrders.Panels), "Paper", null, Theme.Sand);
        RateManager.Instance.ShowRateDialog();
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(1);
        photograph("open");
        Input.Queue.Press(Star(3));
        host.Run(0.6f);
        photograph("chosen");
        Input.Queue.Move(Star(2));
        host.Step();
        Input.Queue.Release(Star(2));
        host.Run(0.6f);
        photograph("poor");

        foreach (var language in (SystemLanguage[])[SystemLanguage.Japanese, SystemLanguage.ChineseSimplified])
        {
            host.RunUntil(() => Scene.Find<RateDialog>() is null, limitSeconds: 3);
            LangLocalizer.SetLangByUser(language);
            RateManager.Instance.ResetData();
            RateManager.Instance.ShowRateDialog();
            host.Run(1);
            photograph($"open-{language}");
            host.Tap(Star(2));
            host.Run(0.6f);
            photograph($"poor-{language}");
        }
    }
}
