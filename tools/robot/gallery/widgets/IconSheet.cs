/*
 * Draws each sprite property of Icons in a grid of five columns, with its name below, so a new
 * icon appears here without an edit.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>Every icon of the screens.</summary>
public sealed class IconSheet : WidgetExhibit
{
    public override string Name => "widgets-icons";

    protected override void Build(RectNode canvas)
    {
        var sheet = Ui.Grid(canvas, "Icons", new(190, 215), 14, columns: 5);
        foreach (var icon in typeof(Icons).GetProperties())
        {
            // The properties are static, so no instance is passed; those that hold no sprite, null
            // included, get no cell.
            if (icon.GetValue(null) is not Sprite sprite) continue;
            var cell = Ui.Box(sheet, icon.Name);
            Ui.Icon(cell, sprite, 170).Top(85);
            Labels.Bold(cell, icon.Name, 28).Size(190, 40).Bottom(20);
        }
    }
}
