/*
 * Assembles the score widgets on one canvas and drives them all from a single button. Build makes
 * the title and game panels, a dialog, a combo counter and the button whose action scores 25
 * points. Tour switches from title to game, calls that action directly and photographs the widgets
 * shortly after.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>
/// The framework's widgets for games that keep a score: the level gauge, the score's texts, a combo and a dialog.
/// </summary>
public sealed class ScoreExhibit : WidgetExhibit
{
    public override string Name => "widgets-score";

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Step();
        PanelSwitcher.Instance.ShowEvent(PanelType.Title);
        PanelSwitcher.Instance.ShowEvent(PanelType.Game);
        // Calling the action needs no touch and skips the press itself; it relies on the first
        // Button found being the one from Build.
        Scene.Find<Button>()!.onClick!();
        host.Run(0.25f);
        photograph("");
    }

    protected override void Build(RectNode canvas)
    {
        var panels = Ui.Group(canvas, "Panels");
        panels.Add(new PanelSwitcher());
        var title = Ui.Group(panels, "Title").Add(new TitlePanel { panelType = PanelType.Title }).Node;
        var game = Ui.Group(panels, "Game").Add(new GamePanel { panelType = PanelType.Game }).Node;
        var gauge = LevelGauges.Build(game).Top(110);
        Labels.Bold(title, Labels.Loc("operation.tap"), 70).Size(400, 100).Bottom(180).Node.Add(new FrashingText());

        var slip = Panels.Slip(canvas, 760, 220).Bottom(620);
        var dialog = slip.Add(new Dialog { messageText = Labels.Plain(slip, "", 54).Parts(), isShow = true });
        // The counter sits beside the canvas, while its message must be a label on the canvas to
        // be drawn there.
        var combo = canvas.Parent!.Child("Combo").Add(new ComboManager
        {
            message = Labels.Bold(canvas, "", 120, Theme.Green).Size(700, 160).At(0, 400).Node.Add(new Message()),
        });
        Buttons.Main(canvas, "Score", "+25", Icons.Star).Plain(() =>
        {
            var scores = ScoreManager.Instance;
            // The observer is made at the first press and reused afterwards, so repeated presses
            // do not pile up components.
            scores.bestScoreObserver ??= scores.Node.Add(new BestScoreObserver());
            scores.Increase(25, new(0, 0, 10), "NICE");
            scores.bestScoreObserver.Notify();
            // The combo goes up before the dialog reads it, so the text shows the new count.
            combo.Increase();
            // The bar starts from 0.3, and 200 points add a full length: the first 25 from zero
            // give 0.425.
            gauge.UpdateProgressBar(0.3f + scores.CurrentScore / 200f, 0.2f);
            dialog.Show($"A dialog with ¥n a combo of {combo.CurrentCombo}");
        });
    }
}
