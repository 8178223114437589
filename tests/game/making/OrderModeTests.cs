/*
 * Plays the order mode through its exhibits and checks the result at the moments a tour reports.
 * The sauce tests go a shorter way: ReachSauceStep brings the kitchen to the sauce judge, and
 * Sweep then feeds it points directly, without touch. That allows a test to stop at an exact
 * number of points.
 */
using Pizza.Desktop;
using Pizza.Robot.Gallery;

namespace Pizza.Tests;

public sealed class OrderModeTests() : EngineTest(Boot.Prepare)
{
    readonly OrderModeExhibit exhibit = new();

    [Fact]
    public void A_recipe_is_cooked_by_touch_through_every_judge_and_paid_for()
    {
        exhibit.Open();
        exhibit.Tour(Host, moment =>
        {
            if (moment != "result") return;

            Assert.Equal((2, 150), (OrderManager.Instance.starJudgement.currentStar, Scene.Find<PriceText>()!.Price));
            var pieces = CookingManager.Instance.MyDough.Node.FindAllInChildren<BaseTopping>(includeInactive: true);
            Assert.Equal(9, pieces.Count(piece => piece.Node.Name == "Pepperoni"));
            Assert.InRange(pieces.Count(piece => piece.Node.Name == "Olive"), 3, 19);
            Assert.InRange(pieces.Count(piece => piece is NeoCheddarCheese), 400, 453);
            // A shred that has melted away is no longer drawn; the others still are.
            var shown = pieces.OfType<NeoCheddarCheese>().ToLookup(shred => shred.Node.Get<MeshRenderer>().Enabled);
            // Assert.All passes on an empty sequence, so this line makes sure that some shreds did
            // melt away before their scale is checked.
            Assert.NotEmpty(shown[false]);
            Assert.All(shown[false], shred => Assert.True(shred.Node.LocalScale.X < 0.0101f));
            Assert.All(shown[true], shred => Assert.True(shred.Node.LocalScale.X > 0.0101f));
        });

        Assert.True(MoneyManager.Instance.CurrentAmount > 0);
    }

    [Fact]
    public void A_stage_with_a_head_start_brings_its_cheese_and_its_hint_leaves_no_shade_behind()
    {
        var headStart = new HeadStartExhibit();
        headStart.Open();
        headStart.Tour(Host, moment =>
        {
            var shreds = CookingManager.Instance.MyDough.Node.FindAllInChildren<NeoCheddarCheese>(includeInactive: true);
            Assert.InRange(shreds.Count, 200, 240);
            // The hint's back window may be active at the moment "laid-out" and has to be gone at
            // the others the tour reports.
            Assert.Equal(moment == "laid-out", Scene.Find<AutoPlacePhase>()!.Tutorial.backWindow.Node.ActiveInHierarchy);
        });
    }

    [Fact]
    public void The_sauce_judge_ends_its_step_once_and_starts_afresh_when_shown_again()
    {
        var (judge, tool) = ReachSauceStep();
        var ends = 0;

        // The first showing is left after 100 points. If they were carried over, the second one
        // would end 100 points too early.
        judge.Show(tool, () => ends++);
        Sweep(judge, 100);
        judge.Hide();
        judge.Show(tool, () => ends++);
        Assert.True(judge.Node.Get<LineRenderer>().IsRunning);
        // The count is that of a single showing, so the points of the first one are gone and not
        // doubled.
        Assert.Equal(401, Scene.FindAll<JudgePoint>().Count);

        // After the restart 398 points are not enough, the 399th ends the step, and two more do
        // not end it again.
        Sweep(judge, 398);
        Assert.Equal(0, ends);
        Sweep(judge, 1);
        Assert.Equal(1, ends);
        Sweep(judge, 2);
        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData(120, true)]
    [InlineData(121, false)]
    public void The_spreading_hint_goes_at_three_tenths(int points, bool isShown)
    {
        // Of 401 points three tenths are 120.3, so the hint still stands at 120 and is gone at
        // 121.
        Sweep(ReachSauceStep().Judge, points);
        Assert.Equal(isShown, PhaseManager.Instance.tutorial_Spread!.text.IsActive);
    }

    static void Sweep(SauceJudge judge, int points)
    {
        for (var i = 0; i < points; i++) judge.OnSpreadCallback();
    }

    (SauceJudge Judge, IToppinger Tool) ReachSauceStep()
    {
        exhibit.Open();
        KitchenExhibit.Stretch(Host);
        // The judge appears some time after the stretching, so wait for it; the tool is read from
        // the step at that same moment.
        Host.RunUntil(() => Scene.Find<SauceJudge>() is not null);
        return (Scene.Find<SauceJudge>()!, Scene.Find<ToppingStep>()!.CurrentToppinger!);
    }
}
