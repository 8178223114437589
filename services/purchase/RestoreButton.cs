/*
 * Offers a restore where the platform supports one, and otherwise treats the button as its setting
 * says. On a supported platform it joins PurchaseManager's list, and a press starts the manager's
 * restore, with either outcome lifting the button's own block. The three flags must agree before
 * Refresh lets the button accept presses.
 */
namespace Nimbra;

/// <summary>Restores earlier purchases through the <see cref="Button"/> on its node, where the platform's store can.</summary>
public sealed class RestoreButton : Component, IPurchaseButton
{
    public enum ActionOnNonSupported { None, DisableButtonInteractive, DeactivateGameObject, DestroyGameObject }

    public ActionOnNonSupported actionOnNonSupported = ActionOnNonSupported.DeactivateGameObject;

    bool isAvailableBySupported, isAvailableByRestoring = true, isAvailableByManager = true;

    /// <summary>It shows nothing that a purchase changes.</summary>
    public void UpdateButton() { }

    public void EnableButton(bool enable)
    {
        isAvailableByManager = enable;
        Refresh();
    }

    protected override void OnCreate()
    {
        Node.Get<Button>().onClick += Restore;
        isAvailableBySupported = PurchaseManager.IsPlatformToRestore();
        // AddButton calls EnableButton at once, so this also sets the button's first interactable
        // state.
        if (isAvailableBySupported) PurchaseManager.Instance.AddButton(this);
        else if (actionOnNonSupported == ActionOnNonSupported.DisableButtonInteractive) Refresh();
        else if (actionOnNonSupported == ActionOnNonSupported.DeactivateGameObject) Node.Active = false;
        else if (actionOnNonSupported == ActionOnNonSupported.DestroyGameObject) Node.DestroyLater();
    }

    protected override void OnDestroy()
    {
        if (isAvailableBySupported) PurchaseManager.Instance.RemoveButton(this);
    }

    void Restore()
    {
        SetRestoring(true);
        PurchaseManager.Instance.RestorePurchases(() => SetRestoring(false), _ => SetRestoring(false));
    }

    void SetRestoring(bool isRestoring)
    {
        isAvailableByRestoring = !isRestoring;
        // The answer can come after the button was destroyed, when its node must not be touched.
        if (this.IsAlive()) Refresh();
    }

    void Refresh() => Node.Get<Button>().Interactable = isAvailableBySupported && isAvailableByRestoring && isAvailableByManager;
}
