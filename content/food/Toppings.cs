namespace Pizza.Content;

/// <summary>Names the tools, icons and recipe pictures that the topping and recipe tables refer to.</summary>
public static class Toppings
{
    public static void Register()
    {
        foreach (var type in Enum.GetValues<ToppingType>())
        {
            Resources.Register($"Tools/{type}", () => ToolTemplates.For(type));
            Resources.Register($"Icons/Toppings/{type}", () => ToppingIcons.Of(type));
        }
        foreach (var name in Enum.GetValues<RecipeName>())
            Resources.Register($"Pictures/Recipes/{name}", () => RecipePictures.Of(name));
    }

    /// <summary>The icons of the toppings that a new player starts with, which the first topping screen shows.</summary>
    internal static IEnumerable<Texture> FirstIcons() => Enum.GetValues<ToppingType>()
        .Where(ToppingSystem.ToppingData.IsDefaultUnlock).Select(type => ToppingIcons.Of(type).Texture);

    /// <summary>The other icons, the sauces, the melted cheese and the recipes' pictures, as a new player meets them.</summary>
    internal static IEnumerable<Texture> DearPictures() =>
    [
        .. Enum.GetValues<ToppingType>().Where(type => !ToppingSystem.ToppingData.IsDefaultUnlock(type))
            .Select(type => ToppingIcons.Of(type).Texture),
        .. Pantry.Sauces.Values.Select(sauce => sauce.Texture),
        Finishes.MeltedCheese.MainTexture!,
        .. Enum.GetValues<RecipeName>().Select(name => RecipePictures.Of(name).Texture),
    ];

    /// <summary>
    /// Saves a new player's toppings, reads them back and asks which are unlocked, as the first topping screen does, on a
    /// record of its own: the serializer's and the lists' code for the game's own types is compiled only at its first use.
    /// Then it runs the pickers' queries on a catalogue of its own: the types of some groups, those that are owned, and their
    /// rows sorted by group. The sorting code is shared by every kind of row that is an object, so rows of its own do.
    /// </summary>
    internal static void Rehearse()
    {
        var saved = ToppingSystem.SaveData.ForNewPlayer([.. Enum.GetValues<ToppingType>()]);
        var read = Json.Read<ToppingSystem.SaveData>(Json.Write<object?>(saved));
        var unlocked = read.GetUnlockToppings();
        _ = read.GetLockToppings();

        List<ToppingGroup> groups = [.. Enum.GetValues<ToppingGroup>().Where(group => group != ToppingGroup.Cheese)];
        List<Row> catalogue =
            [.. Enum.GetValues<ToppingType>().Select(type => new Row(type, groups[(int)type % groups.Count]))];
        List<ToppingType> offered = [.. catalogue.Where(row => groups.Contains(row.Group)).Select(row => row.Type)];
        var owned = offered.FindAll(unlocked.Contains);
        foreach (var _ in owned.Select(type => catalogue.Find(row => row.Type == type)!).OrderBy(row => row.Group)) { }
    }

    sealed record Row(ToppingType Type, ToppingGroup Group);

    /// <summary>The scene's topping system, with its tables and its hand.</summary>
    public static ToppingSystem BuildSystem(Node parent)
    {
        // Drops of oil run together, and a pile of shreds would stand too high to melt.
        Physics.IgnoreCollisions(Layers.FluidObj, Layers.FluidObj);
        Physics.IgnoreCollisions(Layers.Cheese, Layers.Cheese);
        var node = parent.Child("Toppings");
        return node.Add(new ToppingSystem
        {
            hand = BuildHand(node),
            toppingTable = Tables.Toppings,
            recipeTable = Tables.VipRecipes,
            chestRecipeTable = Tables.ChestRecipes,
        });
    }

    /// <summary>The chef's hand, hidden until a tool calls for it.</summary>
    public static ToppingHand BuildHand(Node parent)
    {
        var node = parent.Child("Hand");
        node.Active = false;
        node.Show(ToolTemplates.HandMesh, Materials.Matt);
        return node.Add(new ToppingHand { toppingPoint = node.Child("Grip") });
    }
}
