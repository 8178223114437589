/*
 * Init loads the saved names and lays them over the skin groups from the settings; SelectSkin then
 * changes what is worn, reports it and saves. The state is held as flags on the Skin objects and,
 * for saving, as full names of the form "part/name". Renaming a part or a template therefore cuts
 * its skins off from what was saved.
 */
namespace Nimbra;

/// <summary>A catalogue of skins that achievements unlock. It remembers which are worn, and which have been.</summary>
public sealed class SkinManager : SettingsObject<SkinManager>, IInitializable
{
    public const string SkinDataKey = "SkinDataKey";

    public string selectorPrefab = "";
    public List<SkinGroup> skinGroups = [];

    SkinSelector? selector;
    SkinData data = new();

    public event Action<Skin>? onChangeSkin;

    IEnumerable<Skin> Skins => skinGroups.SelectMany(group => group.Skins);
    /// <summary>
    /// Made on first use, and made anew once the earlier one is no longer alive.
    /// </summary>
    SkinSelector Selector => selector.IsAlive() ? selector : selector = Prefab.Instantiate<SkinSelector>(selectorPrefab);

    public void Init()
    {
        if (IsInitialized) return;
        // Set before the work, so a call that comes back here during the set-up returns at once.
        IsInitialized = true;
        // Achievements must be ready first, because SetSkinGroups swaps each skin's copy for the
        // listed one.
        AchievementManager.Instance.Init();
        data = IOUtility.PlayerPrefs.LoadEncryptedObject<SkinData>(SkinDataKey) ?? new();
        SetSkinGroups(skinGroups);
    }

    public void ShowSelector() => Selector.Show();

    public void HideSelector() => Selector.Hide();

    public bool SelectSkin(Skin? skin)
    {
        if (skin is not { IsAvailable: true }) return false;
        // Must be read before Wear, which sets the flag.
        var isChange = !skin.IsSelected;
        Wear(skin.FullName);
        skin.IsUsed = true;
        // Choosing the worn skin again sends no event, but still saves and returns true.
        if (isChange)
        {
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.ChangeSkinKey, skin.FullName);
            Log.Guard(() => onChangeSkin?.Invoke(skin));
        }
        // Built afresh from the flags of the present skins, so saved names that match none of them
        // drop out here.
        data = new() { Selected = NamesOf(other => other.IsSelected), Used = NamesOf(other => other.IsUsed) };
        IOUtility.PlayerPrefs.SaveEncryptedObject(SkinDataKey, data);
        return true;
    }

    /// <summary>
    /// Falls back to the part's first default skin when no worn skin is available; null for an
    /// unknown part.
    /// </summary>
    public Skin? GetSelectedSkin(string part) => GetSkinGroup(part)?.Skins is { } skins
        ? skins.Find(skin => skin.IsSelected && skin.IsAvailable) ?? skins.Find(skin => skin.IsDefault)
        : null;

    public SkinGroup? GetSkinGroup(string part) => skinGroups.Find(group => group.Part == part);

    /// <summary>
    /// The list is a copy, but the groups in it are shared.
    /// </summary>
    public List<SkinGroup> GetSkinGroups() => [.. skinGroups];

    public void SetSkinGroups(List<SkinGroup> groups)
    {
        skinGroups = groups;
        foreach (var group in groups)
        {
            foreach (var (index, skin) in group.Skins.Index())
            {
                // Must come before the look-up in data.Used, since FullName contains the part.
                skin.SetFullName(group.Part);
                skin.Achievement = Listed(skin.Achievement);
                (skin.IsSelected, skin.IsUsed) = (index == 0, index == 0 || data.Used.Contains(skin.FullName));
            }
        }
        // Runs after the loop, which marks the first skin of each group as worn; a saved choice
        // then replaces that mark, and a group without one keeps it.
        data.Selected.ForEach(Wear);
    }

    public bool ContainsNew() => skinGroups.Any(group => group.ContainsNew());

    public List<Skin> GetSkinsWithAchievement(AchievementBase achievement) =>
        [.. Skins.Where(skin => skin.Achievement == achievement)];

    public void ResetData()
    {
        IOUtility.PlayerPrefs.DeleteEncryptedKey(SkinDataKey);
        data = new();
    }

    /// <summary>A settings file can hold only a copy of an achievement; the one that gets unlocked is the listed one.</summary>
    static AchievementBase? Listed(AchievementBase? copy) => copy is null
        ? null
        : AchievementManager.Instance.achievements.Find(listed => listed?.GetKey(refresh: false) == copy.GetKey(refresh: false))
            ?? copy;

    List<string> NamesOf(Func<Skin, bool> condition) => [.. Skins.Where(condition).Select(skin => skin.FullName)];

    /// <summary>
    /// Touches only the group named before the slash: "Hat/Red" marks that skin and clears the
    /// others of "Hat". An unknown part changes nothing.
    /// </summary>
    void Wear(string fullName) =>
        GetSkinGroup(Skin.GetPart(fullName))?.Skins.ForEach(skin => skin.IsSelected = skin.FullName == fullName);

    /// <summary>Skins by their full names.</summary>
    public sealed class SkinData
    {
        public List<string> Selected = [], Used = [];
    }
}
