/*
 * Holds the toppings as rows and answers lookups by searching them in order.
 */
namespace Pizza;

/// <summary>A catalogue of toppings with a price and a weight each.</summary>
public sealed class OrderTable
{
    public required List<ToppingInfo> toppingList;

    public int MaxToppingCount => toppingList.Count;

    /// <summary>
    /// A new list in row order, so changing it leaves the table alone.
    /// </summary>
    public List<ToppingType> GetToppingTypeList() => toppingList.ConvertAll(row => row.type);

    /// <summary>
    /// The first row of that type wins, and null means that there is none.
    /// </summary>
    public ToppingInfo? GetInfo(ToppingType type) => toppingList.Find(row => row.type == type);

    /// <summary>One topping.</summary>
    public sealed class ToppingInfo
    {
        public required ToppingType type;
        public required Sprite iconSprite;
        public required Template toppingerTemplate;
        public int price;
        public float weight;
        public Color themaColor;
    }
}
