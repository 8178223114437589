/*
 * Files the screens by PanelType at creation and passes every request to show or hide on to the
 * screen filed under the type. ShowEvent and HideEvent look at the panel's IsActive first, so a
 * screen is not activated or deactivated twice in a row. A type without a panel is logged as an
 * error and otherwise ignored.
 */
namespace Pendrel;

/// <summary>The one way in which screens are shown and hidden.</summary>
public sealed class PanelSwitcher : SingletonMonoBehaviour<PanelSwitcher>
{
    /// <summary>Panels besides the <see cref="Panel"/>s below the switcher.</summary>
    public List<BasePanel> anotherPanels = [];

    readonly OrderedDictionary<PanelType, BasePanel> panelDict = [];

    /// <summary>Hides every panel that is showing, this one included, and then shows it.</summary>
    public void SwitchEvent(PanelType toEventType)
    {
        // Checked first, so that asking for a missing screen does not hide the one that is
        // showing.
        if (!HasPanel(toEventType)) return;
        // The dictionary is being walked here, so a panel's Deactivate must not add to it.
        foreach (var type in panelDict.Keys) HideEvent(type);
        ShowEvent(toEventType);
    }

    public void ShowEvent(PanelType type)
    {
        if (GetPanel(type) is { IsActive: false } panel) panel.Activate();
    }

    public void HideEvent(PanelType type)
    {
        if (GetPanel(type) is { IsActive: true } panel) panel.Deactivate();
    }

    public BasePanel? GetPanel(PanelType type) => HasPanel(type) ? panelDict[type] : null;

    /// <summary>
    /// Null also when the panel is there but of another class, and then nothing is logged.
    /// </summary>
    public T? GetPanel<T>(PanelType type) where T : BasePanel => GetPanel(type) as T;

    public bool HasPanel(PanelType key)
    {
        if (panelDict.ContainsKey(key)) return true;
        Log.Error($"error. panel switcher hasn't {key} panel.");
        return false;
    }

    public void AddParts(PanelType type, uGUIParts parts) => GetPanel(type)?.AddParts(parts);

    protected override void OnCreate()
    {
        base.OnCreate();
        SortEventOrder();
    }

    void SortEventOrder()
    {
        foreach (var panel in Node.FindAllInChildren<Panel>(includeInactive: true).OrderBy(panel => panel.panelType))
        {
            // Panels are found even when inactive, and Activate and Deactivate do not switch the
            // panel's own node, so it is turned on here.
            panel.Node.Active = true;
            panelDict[panel.panelType] = panel;
        }
        // Filed last, so one of these replaces a panel found below the switcher with the same
        // type.
        foreach (var panel in anotherPanels) panelDict[panel.panelType] = panel;
    }
}
