/*
 * Keeps a topping's type and lock state, and shows the state by tint alone: white leaves the
 * picture as it is, half-transparent black darkens it.
 */
namespace Pizza;

/// <summary>A topping's icon, which is only a shadow while the topping is locked.</summary>
public sealed class ToppingItem : ImageParts
{
    static readonly Color Locked = Color.Black.WithAlpha(0.5f);

    public required ImageParts icon;
    public ToppingType type;

    public bool IsUnlock { get; private set; }

    public void UpdateState(ToppingType type, Sprite toppingIcon, bool isUnlock)
    {
        (this.type, IsUnlock) = (type, isUnlock);
        icon.ChangeImage(toppingIcon);
        icon.ChangeColor(isUnlock ? Color.White : Locked);
        ChangeScale(Vector3.One);
    }

    /// <summary>
    /// Changes only the flag and the tint, so the picture must come from UpdateState.
    /// </summary>
    public void UpdateUnlockState()
    {
        IsUnlock = true;
        icon.ChangeColor(Color.White);
    }
}
