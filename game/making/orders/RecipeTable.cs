namespace Pizza;

public enum MenuType { Normal, Special }

/// <summary>The recipes of one kind of special customer.</summary>
public sealed class RecipeTable
{
    public MenuType menuType;
    public required List<Recipe> recipeList;

    public Recipe? GetCanCookRecipe(List<ToppingType> unlocked)
    {
        var cookable = recipeList.FindAll(recipe => recipe.toppingList.TrueForAll(unlocked.Contains));
        if (cookable.Count > 0) return Rng.Pick(cookable);
        Log.Error("error. not fount can make pizza");
        return null;
    }

    public Recipe? GetRecipe(RecipeName name) => recipeList.Find(recipe => recipe.name == name);

    /// <summary>Past the end, the rows from the third on repeat.</summary>
    public Recipe GetRecipe(int index) => recipeList[index < recipeList.Count ? index : index % (recipeList.Count - 2) + 2];
}
