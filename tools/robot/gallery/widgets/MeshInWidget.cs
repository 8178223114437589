using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>A lit model between the widgets of a card: over its rays, and under its label.</summary>
public sealed class MeshInWidget : WidgetExhibit
{
    public override string Name => "widgets-mesh";

    protected override void Build(RectNode canvas)
    {
        var card = Panels.Dialog(canvas, "A MODEL", 860, 960);
        Panels.Sunburst(card, 760, Theme.Gold);
        var stand = card.Child("Stand");
        (stand.LocalScale, stand.LocalEulerAngles) = (new(170), new(-40, 30, 0));
        stand.Model("Ring", Shape.Torus(1, 0.45f).Paint(Palette.Crust), Materials.Satin);
        stand.Model("Ball", Shape.Sphere(0.7f).Paint(Palette.Tomato), Materials.Satin);
        stand.SetLayerRecursively(Layers.UIObj);
        Labels.Bold(card, "In front", 90).Size(600, 120).At(0, -170);
    }
}
