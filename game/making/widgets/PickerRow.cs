namespace Pizza;

/// <summary>Pooled icons of which at most one is selected.</summary>
public sealed class PickerRow<TIcon> where TIcon : PickerIcon
{
    readonly List<TIcon> iconList = [];
    TIcon? selected;

    public int Count => iconList.Count;

    /// <param name="init">Sets an icon up with its id and its entry.</param>
    public void Fill<TEntry>(Spawner spawner, IEnumerable<TEntry> entries, Action<TIcon, int, TEntry> init)
    {
        spawner.RemoveAll();
        iconList.Clear();
        selected = null;
        foreach (var (id, entry) in entries.Index())
        {
            iconList.Add(spawner.Spawn().Get<TIcon>());
            init(iconList[id], id, entry);
            iconList[id].Show(hasAnimation: false);
        }
    }

    /// <returns>The icon, unless it was selected already.</returns>
    public TIcon? Select(int id)
    {
        if (iconList[id] == selected) return null;

        selected?.OnRelease();
        return selected = iconList[id];
    }

    public IEnumerator<Wait> ShowIcons()
    {
        foreach (var icon in iconList)
        {
            icon.Show(hasAnimation: true);
            yield return Wait.Seconds(0.2f);
        }
    }
}
