/*
 * Looks up each topping's table row, fills the picker with an icon per row, and hands the topping
 * of a tapped icon to the topping manager.
 */
namespace Pizza;

/// <summary>The picker: a row of icons, sorted by group, of which a tap selects one topping's tool.</summary>
public sealed class ToppingIconList : ImageParts
{
    public required Spawner spawner;
    public required ToppingerManager toppinggerManager;
    public Color frameColor;

    readonly PickerRow<ToppingIcon> icons = new();

    public int IconCount => icons.Count;

    public void Prepare(List<ToppingType> toppingList)
    {
        // OrderBy is stable, so toppings of one group keep their order from toppingList.
        var rows = toppingList.Select(type => ToppingSystem.Instance.MyToppingTable[type]).OrderBy(row => row.group);
        icons.Fill(spawner, rows, (icon, id, row) => icon.Init(id, row.group, row.type, row.iconSprite, frameColor, OnTapIcon));
        UpdateRaycastTarget(true);
    }

    public void OnTapIcon(int id)
    {
        if (icons.Select(id) is { } icon) toppinggerManager.OnSelect(icon.MyToppingType);
    }

    /// <summary>
    /// Takes the path of a tap, so the manager is told of the first topping too.
    /// </summary>
    public void SetFirstTopping(int id) => OnTapIcon(id);

    public IEnumerator<Wait> ShowIcons() => icons.ShowIcons();
}
