namespace Nimbra;

/// <summary>
/// The screen of <see cref="SkinManager"/>: a tab for each group, and a scrolling list of the open group's skins.
/// </summary>
public sealed class SkinSelector : SingletonMonoBehaviour<SkinSelector>
{
    /// <summary>Its widgets. They come as one, since a singleton can be made without any.</summary>
    public Layout? layout;

    /// <summary>A negative one leaves the event system's as it is.</summary>
    public int dragThreshold = -1;

    readonly List<SkinGroupItem> tabs = [];
    readonly List<SkinItem> items = [];

    Layout Widgets => layout ?? throw new InvalidOperationException("The skin selector must be made from its template.");

    public void Show()
    {
        Node.Active = true;
        Widgets.Dialog.Hide();
        var groups = SkinManager.Instance.GetSkinGroups();
        Rebuild(tabs, Widgets.GroupItemTemplate, Widgets.TabRow, groups, (tab, group) => tab.Set(group, () => Open(group)));
        Open(groups.FirstOrDefault() ?? new());
    }

    public void Hide() => Node.Active = false;

    protected override void AwakeValidly()
    {
        InputUtility.CreateEventSystem(dragThreshold);
        layout?.ReturnButton.onClick += Hide;
    }

    static void Rebuild<TItem, T>(List<TItem> made, Template template, Node parent, List<T> rows, Action<TItem, T> set)
        where TItem : Component
    {
        foreach (var old in made)
        {
            old.Node.Active = false;
            old.Node.DestroyLater();
        }
        made.Clear();
        foreach (var row in rows)
        {
            made.Add(template.Instantiate(parent).Get<TItem>());
            set(made[^1], row);
        }
    }

    void Open(SkinGroup group)
    {
        var (list, skins) = (Widgets.List, group.Skins);
        Rebuild(items, Widgets.ItemTemplate, list.content, skins,
            (item, skin) => item.Set(skin, () => Choose(group, skin), () => Widgets.Dialog.Show(skin)));
        Refresh(group);
        Widgets.Gauge.SetRatio(group.GetAvailableRatio());
        Widgets.Gauge.SetLabel(group.GetAvailableRatioText());
        // The list knows its length only once it has been laid out.
        if (skins.Count > 1)
            this.DoOnEndOfFrame(() =>
                list.Offset = list.MaxOffset * skins.FindIndex(skin => skin.IsSelected) / (skins.Count - 1));
    }

    void Choose(SkinGroup group, Skin skin)
    {
        if (SkinManager.Instance.SelectSkin(skin)) Refresh(group);
        else Widgets.Dialog.Show(skin);
    }

    void Refresh(SkinGroup openGroup)
    {
        foreach (var tab in tabs) tab.Refresh(openGroup);
        foreach (var item in items) item.Refresh();
    }

    /// <summary>What the selector's template provides.</summary>
    public sealed record Layout(
        Template GroupItemTemplate, Node TabRow, Template ItemTemplate, ScrollArea List,
        Gauge Gauge, SkinSelectorDialog Dialog, Button ReturnButton);
}
