using static Pizza.Content.Labels;

namespace Pizza.Content;

/// <summary>The steps whose whole screen is one button.</summary>
public static class StepScreens
{
    /// <summary>The stretch's next button. It goes when the phase's node does.</summary>
    public static ButtonParts Stretch(Node phase, Action onNext) =>
        Next(Ui.Canvas(phase, "Stretch", SortOrders.Cooking)).Parts(onNext).Bottom(330).Inactive();

    /// <summary>The button that ends a step of a recipe early.</summary>
    public static ToppingStepNextButton RecipeStep(Node parent, Action onNext)
    {
        var look = Next(Ui.Canvas(parent, "RecipeStep", SortOrders.Cooking));
        var cover = Ui.Image(look.Root, "Cover", Panels.Rounded, Theme.Ink.WithAlpha(0.55f)).Stretch(4);
        return look.Root.Add(new ToppingStepNextButton
        {
            buttonImage = look.Face,
            shadowImage = look.Lip,
            onClick = onNext,
            cover = cover,
        }).Inactive();
    }

    static ButtonLook Next(RectNode canvas) => Buttons.Main(canvas, "Next", Loc("button.next"), Icons.Arrow);
}
