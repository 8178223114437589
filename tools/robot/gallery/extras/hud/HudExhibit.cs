/*
 * Sets the cooking HUD's widgets on a card and walks them through a made-up phase of three steps.
 * Build creates them with HudWidgets and returns the function that the base class calls for each
 * step. Stage 0 resets everything, and stages 1 to 3 fill it up.
 */
using Pizza.Content;
using static Pizza.ToppingType;

namespace Pizza.Robot.Gallery;

/// <summary>The gauges, counters and hints of the cooking HUD.</summary>
public sealed class HudExhibit : BoardExhibit
{
    const int StepCount = 3;

    public override string Name => "extras-hud";

    protected override Action<int> Build(RectNode card)
    {
        var phase = HudWidgets.Phase(card).At(30, 0).Top(190);
        var counter = HudWidgets.Counter(card).At(30, 0).Top(400);
        var shares =
            HudWidgets.Shares(card, (ToppingType.Pepperoni, Theme.Red), (Basil, Theme.Green), (Corn, Theme.Gold)).Top(770);
        var hint = HudWidgets.TapAndHold(card).Top(1090);
        var steps = HudWidgets.Steps(card.Parent!, StepCount);

        return step =>
        {
            // Four stages in turn: steps 0 to 3 give 0 to 3, and step 4 resets.
            var stage = step % (StepCount + 1);
            if (stage == 0)
            {
                // The last stage completes and hides widgets, so they are activated again before a
                // new round.
                foreach (var widget in (uGUIParts[])[phase, steps, hint]) widget.Activate();
                phase.Show(Icons.Pizza);
                counter.Show(Tables.Toppings[Mushroom].iconSprite, StepCount);
                shares.gaugeList.ForEach(fill => fill.Init());
                return;
            }

            phase.UpdateFillAmount(stage / (float)StepCount, 0.4f, stage == StepCount ? phase.OnComplete : null);
            counter.UpdateAmount(stage);
            // Stages count from 1 but the dots from 0.
            steps.UpdateState(stage - 1);
            steps.OnClear(stage - 1, stage == StepCount ? phase.HideUI : null);
            // Each topping gets an equal part: at stage 1 that is 1/3/3, or 1/9, and at stage 3
            // the three parts of 1/3 fill the gauge.
            shares.UpdateGauge(
                shares.toppingOrder.ToDictionary(type => type, type => new ToppingerManager.ToppingInfo(type, 1, stage)
                {
                    gaugeRate = stage / (float)StepCount / shares.toppingOrder.Count,
                }));
        };
    }
}
