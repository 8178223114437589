/*
 * A picker icon that also keeps its topping's type and group, so that the list can turn a tapped
 * id into a topping.
 */
namespace Pizza;

/// <summary>A topping in the picker.</summary>
public sealed class ToppingIcon : PickerIcon
{
    public ToppingType MyToppingType { get; private set; }
    public ToppingGroup MyGroup { get; private set; }

    public void Init(int id, ToppingGroup group, ToppingType toppingType, Sprite icon, Color frameColor, Action<int> onTapAction)
    {
        (MyGroup, MyToppingType) = (group, toppingType);
        Init(id, icon, frameColor, onTapAction);
    }
}
