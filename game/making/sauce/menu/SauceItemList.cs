/*
 * Fills the row from the table's list, and turns a tapped icon's number back into its sauce for
 * the callback given to Prepare.
 */
namespace Pizza;

/// <summary>The sauce menu's row of icons. Its node carries their spawner.</summary>
public sealed class SauceItemList : uGUIParts
{
    public Color frameColor;

    readonly PickerRow<SauceIcon> icons = new();
    Action<SauceType>? onTapIconAction;

    public void Prepare(List<SauceInfo> list, Action<SauceType> onTapIconCallback)
    {
        icons.Fill(Node.Get<Spawner>(), list, (icon, id, row) => icon.Init(id, row.type, row.iconSprite, frameColor, OnTapIcon));
        onTapIconAction = onTapIconCallback;
    }

    public void OnTapIcon(int id)
    {
        // When the selection yields no icon, the callback is not called.
        if (icons.Select(id) is { } icon) onTapIconAction?.Invoke(icon.MySauceType);
    }

    public IEnumerator<Wait> ShowIcons() => icons.ShowIcons();
}
