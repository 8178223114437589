namespace Pizza;

/// <summary>A pizza that a special customer orders by its picture.</summary>
public sealed class Recipe
{
    public required RecipeName name;
    public required Sprite icon;

    /// <summary>What a VIP pays for it.</summary>
    public int price;

    public DoughShape shape;
    public required List<ToppingType> toppingList;
}
