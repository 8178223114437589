using Nimbra;

namespace Pizza;

/// <summary>Which paddle and box are worn, which are owned, and which could be won next.</summary>
public sealed class SkinDataManager : Pendrel.SingletonMonoBehaviour<SkinDataManager>
{
    /// <summary>The stems of the saved keys; each key also carries an underscore and the group, and a skin's id.</summary>
    public const string SkinDataKey = "SkinData", SkinStateKey = "SkinState";

    /// <summary>
    /// The last boxes of the table are rare: only this share of draws may land on them while others are still locked.
    /// </summary>
    const float RareBoxChance = 0.32f;

    const int RareBoxCount = 2;

    static readonly string[] DefaultUnlockSkinKeys = ["SkinState_0_0", "SkinState_1_0"];

    public required PizzaBoxShelf pizzaBoxShelf;
    public required PizzaMover pizzaMover;
    public required List<SkinTable> skinTableList;

    Dictionary<SkinGroup, SkinData>? currentSkinDict;

    public PizzaBoxShelf MyPizzaBoxShelf => pizzaBoxShelf;
    public PizzaMover MyPizzaMover => pizzaMover;
    public List<SkinTable> MySkinTableList => skinTableList;
    public Dictionary<SkinGroup, SkinTable> SkinTableDict => field ??= skinTableList.ToDictionary(table => table.skinGroup);
    public Dictionary<SkinGroup, SkinData> CurrentSkinDict => Load();

    public static bool IsDefaultUnlock(string uniqueKey) => DefaultUnlockSkinKeys.Contains(uniqueKey);

    public Dictionary<SkinGroup, SkinData> Load() => currentSkinDict ??= SkinTableDict.Keys.ToDictionary(
        group => group,
        group => IOUtility.PlayerPrefs.LoadEncryptedObject<SkinData>(WornKey(group)) ?? new SkinData(group));

    public Template? GetCurrentSkin(SkinGroup type) =>
        SkinTableDict.GetValueOrDefault(type)?.GetSkin(CurrentSkinDict[type].skinId, 0);

    public SkinInfo? GetCurrentSkinInfo(SkinGroup type) =>
        CurrentSkinDict.TryGetValue(type, out var worn) ? GetInfo(type, worn.skinId) : null;

    public SkinInfo? GetInfo(SkinGroup type, int skinId) => SkinTableDict.GetValueOrDefault(type)?.GetInfo(skinId);

    /// <returns>Whether anything changed.</returns>
    public bool UpdateCurrentSkin(SkinGroup skinGroup, SkinData newData)
    {
        if (CurrentSkinDict[skinGroup] == newData) return false;
        CurrentSkinDict[skinGroup] = newData;
        IOUtility.PlayerPrefs.SaveEncryptedObject(WornKey(newData.groupType), newData);
        return true;
    }

    public bool IsUnlocked(string key) => IOUtility.PlayerPrefs.LoadEncryptedBool(key, IsDefaultUnlock(key));

    public bool Unlock(SkinGroup type, int id) => Unlock(StateKey(type, id));

    /// <returns>False when the skin was the player's already.</returns>
    public bool Unlock(string key)
    {
        if (IsUnlocked(key)) return false;
        IOUtility.PlayerPrefs.SaveEncryptedBool(key, true);
        InGameItemLogger.Instance.GetSkin(key);
        return true;
    }

    /// <summary>A random skin that the player does not own yet, if there is one.</summary>
    public SkinInfo? GetLockedSkin(SkinGroup groupType)
    {
        if (!SkinTableDict.TryGetValue(groupType, out var table)) return null;
        var rows = table.skinList;
        var common = groupType == SkinGroup.Box && Rng.Value() > RareBoxChance ? rows.Count - RareBoxCount : rows.Count;
        var start = Rng.Range(0, common);
        return rows[start..common].Concat(rows[..start]).Concat(rows[common..])
            .FirstOrDefault(row => !IsUnlocked(StateKey(groupType, row.id)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.Manager);
        Load();
    }

    // The worn skin's key names its group by name, an unlock state's by number.
    static string WornKey(SkinGroup group) => "SkinData_" + group;

    static string StateKey(SkinGroup group, int id) => "SkinState_" + (int)group + "_" + id;
}
