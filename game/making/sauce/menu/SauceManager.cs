/*
 * Prepare fills the icon list from the table, and a tap comes back to OnTapIconCallback, which
 * changes the current spreader. Spreaders are kept by sauce, so picking one again finds the same
 * object. Until the first tap there is no current spreader, and Show and Hide then do nothing.
 */
namespace Pizza;

/// <summary>
/// A menu of sauces apart from the picker: it makes each ladle when it is first picked, and switches between them.
/// </summary>
public sealed class SauceManager : Component
{
    public required SauceTable table;
    public required SauceItemList itemList;

    readonly Dictionary<SauceType, BaseSauceSpreader> dict = [];

    public BaseSauceSpreader? CurrentSpreader { get; private set; }
    public bool SelectingSpreader => CurrentSpreader is not null;

    public void Prepare()
    {
        dict.Clear();
        itemList.Prepare(table.list, OnTapIconCallback);
    }

    public void Show() => CurrentSpreader?.OnSelect();

    public void Hide() => CurrentSpreader?.OnRelease();

    public BaseSauceSpreader GetSpreader(SauceType type)
    {
        if (dict.TryGetValue(type, out var spreader)) return spreader;

        var row = table.GetInfo(type) ?? throw new KeyNotFoundException($"The sauce table has no {type}.");
        spreader = row.spreaderTemplate.Instantiate().Get<BaseSauceSpreader>();
        spreader.Prepare(ToppingGroup.Sauce, ToppingOf(type));
        // Stored only after Prepare, so a sauce without a table row throws before anything is
        // kept.
        return dict[type] = spreader;
    }

    public void OnTapIconCallback(SauceType type)
    {
        // Must come before the assignment, because Hide releases whatever CurrentSpreader holds at
        // that moment.
        Hide();
        CurrentSpreader = GetSpreader(type);
        Show();
    }

    public static ToppingType ToppingOf(SauceType type) => type switch
    {
        SauceType.Pumpkin => ToppingType.PumpkinSauce,
        SauceType.Pesto => ToppingType.PestoGenoveseSauce,
        _ => ToppingType.TomatoSauce,
    };
}
