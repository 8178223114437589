/*
 * Tests a button and a gauge on a canvas, with taps on the middle of the screen and frames run by
 * the host.
 */
using Pizza.Content;

namespace Pizza.Tests;

public sealed class WidgetTests : EngineTest
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly RectNode canvas = Ui.Canvas(Scene.Create("Screens"), "Canvas", 0);

    [Fact]
    public void A_button_for_one_click_counts_it_after_its_dip_and_one_more_when_armed_again()
    {
        var clicks = 0;
        var rect = Ui.Image(canvas, "Button", null).Catching().Rect;
        var face = Ui.Image(rect, "Face", null).Parts();
        rect.Add(new ButtonParts { buttonImage = face, isOnlyOnce = true, onClick = () => clicks++ });
        Host.Step();

        int Tap()
        {
            Host.Tap(Middle);
            // The count is read after the tap, so a click raised during the tap itself would be
            // missed. The click has to come later, once the dip has played.
            var before = clicks;
            Host.Run(0.2f);
            return clicks - before;
        }

        // The taps run from left to right: the first counts and the second finds the button used
        // up.
        Assert.Equal((1, 0), (Tap(), Tap()));
        AssertNear(new Vector3(0, -10, 0), face.MyAnchoredPos.WithZ(0));
        rect.Get<ButtonParts>().EnableOnlyOnce();
        Assert.Equal((1, 0), (Tap(), Tap()));
    }

    [Fact]
    public void A_gauge_runs_evenly_to_its_fill_shows_the_percent_and_ignores_the_fill_it_already_shows()
    {
        var fill = Ui.Image(canvas, "Fill", null).Parts();
        var text = Ui.Box(canvas, "Percent").Add(new Text()).Node.Add(new TextParts());
        var gauge = Ui.Image(canvas, "Gauge", null).Node.Add(new GaugeParts { fillArea = fill, progressText = text });
        var finished = 0;
        gauge.ResetFillAmount();

        gauge.UpdateFillAmount(0.5f, 0.5f, () => finished++);
        Host.Run(0.25f);
        // Half the time has passed, so an even run stands near 0.25.
        Assert.InRange(gauge.FillAmount, 0.2f, 0.3f);
        Host.Run(0.5f);
        gauge.UpdateFillAmount(0.5f, 0.5f, () => finished++);
        Host.Run(0.5f);
        // The second request asked for the fill already shown, and its callback never ran, so the
        // count stays at 1.
        Assert.Equal((0.5f, "50%", 1), (gauge.FillAmount, text.MyText.Value, finished));

        // A fill above 1 is cut to 1, and without a duration it is there after one frame.
        gauge.UpdateFillAmount(3, 0);
        Host.Step();
        Assert.Equal((1, "100%"), (gauge.FillAmount, text.MyText.Value));
    }
}
