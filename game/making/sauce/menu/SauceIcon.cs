/*
 * Ties a menu icon to its sauce, so that the number a tap reports leads back to a type.
 */
namespace Pizza;

/// <summary>A sauce in the sauce menu.</summary>
public sealed class SauceIcon : PickerIcon
{
    public SauceType MySauceType { get; private set; }

    public void Init(int id, SauceType type, Sprite icon, Color frameColor, Action<int> onTapAction)
    {
        MySauceType = type;
        Init(id, icon, frameColor, onTapAction);
    }
}
