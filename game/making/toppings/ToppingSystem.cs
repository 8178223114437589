using System.Diagnostics.CodeAnalysis;
using Nimbra;

namespace Pizza;

/// <summary>Which toppings exist, which of them the player owns, and which recipes those can make.</summary>
public sealed partial class ToppingSystem : Pendrel.SingletonMonoBehaviour<ToppingSystem>
{
    public const int VipRecipes = 0, ChestRecipes = 1;

    const string ToppingSaveDataKey = "ToppingSaveData";
    const string CurrentToppingGaugeRateKey = "NewToppingProgressRate";

    public required ToppingHand hand;
    public required ToppingTable toppingTable;
    public required RecipeTable recipeTable, chestRecipeTable;

    SaveData? saveData;

    public ToppingHand MyHand => hand;
    public ToppingTable MyToppingTable => toppingTable;
    public SaveData MySaveData => Load();

    /// <summary>Read once for each scene, so a topping won during the day joins the picker on the next.</summary>
    public List<ToppingType> UnlockToppingList { get => field ??= MySaveData.GetUnlockToppings(); set; }

    public SaveData Load()
    {
        saveData ??= IOUtility.PlayerPrefs.LoadEncryptedObject<SaveData>(ToppingSaveDataKey);
        if (saveData is not null) return saveData;
        saveData = SaveData.ForNewPlayer(toppingTable.GetToppingTypeList());
        Save();
        return saveData;
    }

    public bool Unlock(ToppingType type)
    {
        if (!MySaveData.Unlock(type)) return false;
        Save();
        return true;
    }

    /// <summary>A new tool for a topping, prepared but not yet selected.</summary>
    public IToppinger MakeToppinger(ToppingType type)
    {
        var row = toppingTable[type];
        var tool = row.toppingerTemplate.Instantiate().Get<IToppinger>();
        tool.Prepare(row.group, type);
        return tool;
    }

    public List<ToppingType> GetUnlockToppings(List<ToppingGroup> groupList) =>
        toppingTable.GetToppingTypeList(groupList).FindAll(UnlockToppingList.Contains);

    /// <returns>None when nothing is locked.</returns>
    public List<ToppingType>? GetLockedToppings(int amount) => MySaveData.GetLockToppings() switch
    {
        [] => null,
        var locked when locked.Count < amount => locked,
        var locked => [.. EnumerableExtensions.Shuffle(locked).Take(amount)],
    };

    /// <summary>The mixed pizzas make do with whichever of their toppings the player owns; the others need them all.</summary>
    public bool CanMakeRecipe(RecipeList.RecipeType recipe, out List<ToppingType> toppingList, out List<ToppingGroup> groupList)
    {
        RecipeList.RecipeToToppingType(recipe, out toppingList, out groupList);
        var owned = toppingList.FindAll(MySaveData.GetUnlockToppings().Contains);
        if (!RecipeList.IsMixed(recipe)) return owned.Count == toppingList.Count;
        if (owned.Count > 0) toppingList = owned;
        return owned.Count > 0;
    }

    public bool CanMakeRecipe(
        int tableId, [NotNullWhen(true)] out Recipe? recipe, out List<ToppingType> toppingList, out List<ToppingGroup> groupList)
    {
        recipe = (tableId == VipRecipes ? recipeTable : chestRecipeTable).GetCanCookRecipe(UnlockToppingList);
        (toppingList, groupList) = (recipe?.toppingList ?? [], []);
        return recipe is not null;
    }

    public float LoadCurrentProgress() => IOUtility.PlayerPrefs.LoadEncryptedFloat(CurrentToppingGaugeRateKey, 0);

    public void SaveCurrentProgress(float progress) =>
        IOUtility.PlayerPrefs.SaveEncryptedFloat(CurrentToppingGaugeRateKey, progress);

    /// <summary>How far one order moves the progress towards a new topping.</summary>
    public float GetExp() => LevelManager.Instance.CurrentLevel switch { <= 1 => 1, < 5 => 0.5f, _ => 0.35f };

    void Save() => IOUtility.PlayerPrefs.SaveEncryptedObject(ToppingSaveDataKey, MySaveData);
}
