namespace Pendrel;

/// <summary>The key under which <see cref="PanelSwitcher"/> files a screen.</summary>
public enum PanelType { Title, Game, Continue, LevelClear, Shop, NewSkinNotify, ChestRoom, BoxRoom, Delivery, DateClear }

/// <summary>One screen of the game. Only <see cref="PanelSwitcher"/> shows and hides it.</summary>
public abstract class BasePanel : Component
{
    public required PanelType panelType;

    public bool IsActive { get; set; }

    public virtual void Activate() { }

    public virtual void Deactivate() { }

    public virtual void AddParts(uGUIParts newParts) { }
}
