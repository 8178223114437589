/*
 * Gives typed access to the game's tables and tests them against the rules that the rest of the
 * game takes for granted. Each property loads through one helper, and Check runs the tables
 * through Expect, which throws at the first broken rule. Some rules span tables: the orders of a
 * day are limited by the visitor table, and the recipes are tested against the topping data.
 */
namespace Pizza.Content;

/// <summary>The tables under <c>data/Tables</c>.</summary>
public static class Tables
{
    public static ToppingTable Toppings => Load<ToppingTable>(nameof(Toppings));
    public static LevelTable LevelsA => Load<LevelTable>(nameof(LevelsA));
    public static LevelTable LevelsB => Load<LevelTable>(nameof(LevelsB));
    public static RecipeTable VipRecipes => Load<RecipeTable>(nameof(VipRecipes));
    public static RecipeTable ChestRecipes => Load<RecipeTable>(nameof(ChestRecipes));
    public static VisitorTable Visitors => Load<VisitorTable>(nameof(Visitors));
    public static SkinTable Paddles => Load<SkinTable>(nameof(Paddles));
    public static SkinTable Boxes => Load<SkinTable>(nameof(Boxes));

    /// <summary>
    /// Builds a new list at each read, so changing the result has no effect on the next caller's.
    /// </summary>
    public static List<SkinTable> Skins => [Paddles, Boxes];

    /// <summary>Finds at the start what would otherwise break the game on some later day.</summary>
    /// <exception cref="InvalidDataException">The message names the file and the row.</exception>
    public static void Check()
    {
        // Counting to exactly one catches a missing row and a doubled one alike. A new ToppingType
        // member fails here until the table has a row for it.
        foreach (var type in Enum.GetValues<ToppingType>())
            Expect(Toppings.toppingList.Count(row => row.type == type) == 1,
                nameof(Toppings), $"{type}", "there must be exactly one");

        var models = Visitors.visitorList.Count;
        // Rows count from 0, hence the strict comparison: if the highest row used on the first day
        // were 4, the table would need at least 5 visitors.
        Expect(models > VisitorTable.FirstDayRows.Max(), nameof(Visitors),
            $"{VisitorTable.FirstDayRows.Max()}", "it is missing, and the first day needs it");
        CheckLevels(LevelsA, nameof(LevelsA), models);
        CheckLevels(LevelsB, nameof(LevelsB), models);
        CheckRecipes(VipRecipes, nameof(VipRecipes));
        CheckRecipes(ChestRecipes, nameof(ChestRecipes));
        CheckSkins(Paddles, nameof(Paddles), SkinGroup.Paddle);
        CheckSkins(Boxes, nameof(Boxes), SkinGroup.Box);
    }

    static void CheckLevels(LevelTable table, string file, int models)
    {
        Expect(table.MaxLevel > LevelTable.OpeningDays, file, $"{table.MaxLevel}",
            "it is missing, and later days need a row to repeat");
        foreach (var (day, row) in table.levelInfoList.Index())
        {
            // Day 0 draws on the first day's fixed rows alone, so its limit is their number. Later
            // days may use as many orders as there are models.
            var most = day == 0 ? VisitorTable.FirstDayRows.Count : models;
            Expect(row.orderList.Count > 0 && row.orderList.Count <= most, file, $"{day}",
                $"it must have 1 to {most} orders, one for each customer model");
        }
    }

    static void CheckRecipes(RecipeTable table, string file)
    {
        foreach (var recipe in table.recipeList)
            Expect(recipe.toppingList.Count > 0, file, $"{recipe.name}", "it has no toppings");
        // TrueForAll is also true for an empty list. The loop above has already thrown for such a
        // recipe, so it cannot pass as the starter.
        var hasStarter = table.recipeList.Exists(recipe =>
            recipe.toppingList.TrueForAll(ToppingSystem.ToppingData.IsDefaultUnlock));
        Expect(hasStarter, file, "for new players", "it is missing: one recipe must do with the starting toppings");
    }

    static void CheckSkins(SkinTable table, string file, SkinGroup group)
    {
        const int FewestSkins = 3;
        Expect(table.skinGroup == group && table.GetInfo(0) is not null, file, "0", $"it must be the first {group}");
        // The count doubles as the row to report: with two skins, ids 0 and 1 would be there and
        // the message names row 2.
        Expect(table.SkinCount >= FewestSkins, file, $"{table.SkinCount}", "it is missing");
        // Looking up the id must lead back to this very skin, so two different skins cannot share
        // one.
        foreach (var skin in table.skinList)
            Expect(skin.skins.Count > 0 && table.GetInfo(skin.id) == skin,
                file, $"{skin.id}", "it needs a model and an id of its own");
    }

    static void Expect(bool isSound, string file, string row, string complaint)
    {
        if (!isSound) throw new InvalidDataException($"Tables/{file}.json, row {row}: {complaint}.");
    }

    /// <summary>
    /// The property's name is also the file's name: LevelsA asks for "Tables/LevelsA", so renaming
    /// one means renaming the other.
    /// </summary>
    static T Load<T>(string name) where T : class => Resources.Require<T>($"Tables/{name}");
}
