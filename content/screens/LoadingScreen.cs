/*
 * Builds the loading canvas inactive and returns its node, which CookingManager receives as its
 * loading window.
 */
using static Pizza.Content.Labels;

namespace Pizza.Content;

/// <summary>What is shown while the day waits for its configuration.</summary>
public static class LoadingScreen
{
    static Sprite Backdrop { get; } = Picture.Draw(108, 192, pen =>
        pen.Radial(Figure.Circle(54, 88, 120), Theme.Gold, Theme.Orange, Theme.Shaded(Theme.Red, 0.1f)));

    public static Node Build(Node parent)
    {
        var canvas = Ui.Canvas(parent, "Loading", SortOrders.Loading).Inactive();
        // Added first, so that the later widgets are drawn over it. It also catches touches, which
        // keeps them from the screens below while this one is up.
        Ui.Image(canvas, "Backdrop", Backdrop).Catching();
        Panels.Sunburst(canvas, 1500).At(0, 120);
        Ui.Icon(canvas, Icons.Pizza, 480).At(0, 150).Node.Add(new Idle { Spin = -40 });
        Ui.Icon(canvas, Icons.ChefHat, 270).At(130, 440).Tilted(-20);
        Panels.Ribbon(canvas, "Crust Corner", 900).At(0, -140);
        Bold(canvas, Loc("loading.text"), 54).Size(900, 90).Bottom(Ui.MainButtonHeight);
        return canvas;
    }
}
