namespace Pizza;

/// <summary>A row of the topping catalogue.</summary>
public sealed class ToppingInfo
{
    public required ToppingType type;
    public required Sprite iconSprite;
    public required Template toppingerTemplate;
    public required ToppingGroup group;
    public Color themaColor;
}
