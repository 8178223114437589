namespace Pendrel;

/// <summary>
/// A screen that activates and deactivates every widget that was active below it when it was made. It starts hidden.
/// </summary>
public class Panel : BasePanel
{
    List<uGUIParts> partsList = [];

    public override void Activate()
    {
        Node.Find<Image>()?.Enabled = true;
        IsActive = true;
        foreach (var parts in partsList) parts.Activate();
    }

    public override void Deactivate()
    {
        Node.Find<Image>()?.Enabled = false;
        IsActive = false;
        foreach (var parts in partsList)
            if (parts.IsActive) parts.Deactivate();
    }

    public override void AddParts(uGUIParts newParts)
    {
        partsList.Add(newParts);
        newParts.SetParent(Node);
    }

    public void Show() => PanelSwitcher.Instance.ShowEvent(panelType);

    public void Hide() => PanelSwitcher.Instance.HideEvent(panelType);

    public void Switch() => PanelSwitcher.Instance.SwitchEvent(panelType);

    protected override void OnCreate() => partsList = Node.FindAllInChildren<uGUIParts>();

    protected override void OnStart() => Deactivate();
}

/// <summary>The screen between plays.</summary>
public sealed class TitlePanel : Panel;

/// <summary>The screen during play.</summary>
public sealed class GamePanel : Panel;
