/*
 * Maps each named pizza to the toppings and topping groups it calls for, and to the key of its
 * name. Customers' recipes are drawn either from all the named pizzas or from the mixed ones
 * alone.
 */
using static Pizza.ToppingType;

namespace Pizza;

/// <summary>The seven classic pizzas that a customer may order by name.</summary>
public static class RecipeList
{
    public enum RecipeType { Hawaiian, Margherita, Pepparoni, MeatLovers, Veggie, ExtraCheese, Seafood }

    /// <summary>
    /// Shared by IsMixed and GetNormalRecipe, so a recipe added here also joins the normal draw.
    /// </summary>
    static readonly RecipeType[] Mixed = [RecipeType.MeatLovers, RecipeType.Veggie, RecipeType.Seafood];

    /// <summary>Whether any one of the pizza's toppings is enough to make it.</summary>
    public static bool IsMixed(RecipeType recipe) => Mixed.Contains(recipe);

    public static RecipeType GetRecipeByRandom() => Rng.Pick(Enum.GetValues<RecipeType>());

    public static RecipeType GetNormalRecipe() => Rng.Pick(Mixed);

    /// <summary>
    /// The lists are built anew on each call, so a caller may change them without touching the next
    /// result.
    /// </summary>
    public static bool RecipeToToppingType(RecipeType recipe, out List<ToppingType> toppings, out List<ToppingGroup> groups)
    {
        toppings = recipe switch
        {
            RecipeType.Hawaiian => [Pineapple, Becon],
            RecipeType.Margherita => [Mozzarella, Basil, OliveOil, TomatoSauce],
            RecipeType.Pepparoni => [ToppingType.Pepperoni],
            RecipeType.MeatLovers => [Becon, Beef, Chicken, ToppingType.Pepperoni],
            RecipeType.Veggie => [Onion, Broccoli, CherryTomato, Zucchini, ToppingType.GreenPepper, Corn, Tomato, Basil],
            RecipeType.ExtraCheese => [Cheese, Mozzarella, CamembertCheese],
            RecipeType.Seafood => [Shrimp, Squid],
            _ => [],
        };
        // Margherita lists its own sauce and ExtraCheese its own cheeses, so each leaves that
        // group out; the rest need both.
        groups = recipe switch
        {
            RecipeType.Margherita => [ToppingGroup.Cheese],
            RecipeType.ExtraCheese => [ToppingGroup.Sauce],
            _ => Enum.IsDefined(recipe) ? [ToppingGroup.Sauce, ToppingGroup.Cheese] : [],
        };
        // True even for a value outside the enum, for which both lists are empty.
        return true;
    }

    /// <summary>
    /// The suffix is added to whichever key was chosen: Veggie in its simple form gives
    /// "order.veggie_simple". ExtraCheese uses the last arm.
    /// </summary>
    public static string RecipeType2LocalizeKey(RecipeType type, bool isSimple) => type switch
    {
        RecipeType.Hawaiian => "order.hawaiian",
        RecipeType.Margherita => "order.margherita",
        RecipeType.Pepparoni => "order.pepparoni",
        RecipeType.MeatLovers => "order.meatLovers",
        RecipeType.Veggie => "order.veggie",
        RecipeType.Seafood => "order.seafood",
        _ => "order.extraCheese",
    } + (isSimple ? "_simple" : "");
}
