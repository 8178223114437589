namespace Pizza;

/// <summary>The topping catalogue. Every list of types that it gives is in the order of its rows.</summary>
public sealed class ToppingTable
{
    public required List<ToppingInfo> toppingList;

    public int MaxToppingCount => toppingList.Count;

    /// <summary>The row of a type that the game offers or orders, which must have one.</summary>
    public ToppingInfo this[ToppingType type] => GetInfo(type) ?? throw new KeyNotFoundException($"The catalogue has no {type}.");

    public ToppingInfo? GetInfo(ToppingType type) => toppingList.Find(row => row.type == type);

    public List<ToppingType> GetToppingTypeList() => toppingList.ConvertAll(row => row.type);

    public List<ToppingType> GetToppingTypeList(List<ToppingGroup> groupList) =>
        [.. toppingList.Where(row => groupList.Contains(row.group)).Select(row => row.type)];
}
