using Pizza.Delivery;

namespace Pizza;

/// <summary>A shortcut for trying the town without the kitchen: one press makes the ordered pizza.</summary>
public sealed class DebugButton : Component
{
    public bool isDebug;
    public required Canvas canvas;
    public required Button button;

    PizzaData? pizzaData;

    public void Show(PizzaData data) => (pizzaData, canvas.Enabled, button.Node.Active) = (data, true, true);

    public void Hide()
    {
        if (pizzaData is not null) DeliverySystem.Instance.OnFinishMakingPizza?.Invoke(pizzaData);
        (pizzaData, canvas.Enabled, button.Node.Active) = (null, false, false);
    }

    protected override void OnCreate()
    {
        if (!isDebug) return;
        DeliverySystem.Instance.OnStartMakingPizza += Show;
        button.onClick += Hide;
    }
}
