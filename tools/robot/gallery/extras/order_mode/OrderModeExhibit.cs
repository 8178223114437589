/*
 * Plays a recipe from bare dough to the served pizza. Tour waits for each tool in the recipe's
 * order and answers it with a fitting gesture: spreading, taps on targets, a partial arc, or
 * circling until done. A changed topping order in the stage would leave AwaitTool waiting.
 */
using Pizza.Robot.Play;

namespace Pizza.Robot.Gallery;

/// <summary>A pizza cooked step by step from a recipe, through all four kinds of judge.</summary>
public sealed class OrderModeExhibit() : RecipeExhibit(Stages.FromScratch)
{
    public override string Name => "extras-order-mode";

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        var finger = new Finger(host);
        Stretch(host);

        AwaitTool(host, ToppingType.TomatoSauce);
        Spread(host, halfWay: () => photograph("sauce"));

        AwaitTool(host, ToppingType.Pepperoni);
        foreach (var (index, target) in Scene.FindAll<TapJudgePoint>().Index())
        {
            // Four targets are already hit in this picture and the fifth is still open.
            if (index == 4) photograph("targets");
            finger.Tap(Finger.ScreenPoint(target.Node.Position));
        }

        AwaitTool(host, ToppingType.Olive);
        finger.Draw(time => OnTable(20 + time * 150, 2.3f), 1);
        host.Run(0.5f);
        photograph("range");
        // The olives are ended by the button; the other tools here finish without it.
        Tap(host, Steps.NextButton);

        AwaitTool(host, ToppingType.Cheese);
        finger.Draw(time => OnTable(time * 700, 1.5f), 8, () => Steps.CurrentToppinger is null, () => photograph("cheese"));
        BakeAndServe(host, photograph);
    }
}
