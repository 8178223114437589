/*
 * Set ties the tab to a group and replaces the button's tap handler, while the marks wait for
 * Refresh, which compares the open group by reference.
 */
namespace Nimbra;

/// <summary>A group's tab in the skin selector.</summary>
public sealed class SkinGroupItem : Component
{
    public required Button button;
    public required Text label;
    public required Node selectedMark, newMark;

    public SkinGroup? Group { get; private set; }

    public void Set(SkinGroup group, Action onTap) => (Group, label.Value, button.onClick) = (group, group.Part, onTap);

    public void Refresh(SkinGroup openGroup) =>
        (selectedMark.Active, newMark.Active) = (Group == openGroup, Group?.ContainsNew() == true);
}
