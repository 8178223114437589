// A namespace of its own keeps it apart from the framework's panel, for code that uses both assemblies.
namespace Nimbra.UI;

/// <summary>Draws nothing, but takes the touches on its rectangle.</summary>
public sealed class Panel : Graphic
{
    public Panel() => RaycastTarget = true;

    protected override void Draw(WidgetDrawList list) { }
}
