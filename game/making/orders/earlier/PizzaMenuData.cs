using Nimbra;

namespace Pizza;

/// <summary>The saved records of a menu of numbered pizzas.</summary>
public sealed class PizzaMenuData : Pendrel.SingletonMonoBehaviour<PizzaMenuData>
{
    MenuData? currentMenuData;

    public MenuData Load(int num) => currentMenuData = Stored(num) ?? new();

    /// <summary>Unlocks the record that was loaded last, and saves it under a number.</summary>
    /// <returns>False when none has been loaded.</returns>
    public bool Unlock(int num)
    {
        if (currentMenuData is null) return false;

        currentMenuData.isUnlcoked = true;
        IOUtility.PlayerPrefs.SaveEncryptedObject(Key(num), currentMenuData);
        return true;
    }

    public bool IsUnlock(int num) => Stored(num) is { isUnlcoked: true };

    static MenuData? Stored(int num) => IOUtility.PlayerPrefs.LoadEncryptedObject<MenuData>(Key(num));

    static string Key(int num) => $"Menu_{num}";
}

/// <summary>The saved state of one pizza of the menu.</summary>
public sealed class MenuData
{
    public bool isUnlcoked;
    public int starCount;
}
