/*
 * Mirrors DeliverySystem's queue as a row of icons: a UI update rebuilds the row from the queue's
 * length, and a departing bike takes one icon away.
 */
namespace Pizza.Delivery;

/// <summary>One icon for each pizza that waits for a bike.</summary>
public sealed class PizzaIconQueue : Component
{
    public required Template pizzaIcon;

    readonly Queue<Node> pizzaIcons = [];

    public void ResetUI()
    {
        while (pizzaIcons.Count > 0) RemoveIcon();
        while (pizzaIcons.Count < DeliverySystem.Instance.DeliveryQueueCount()) pizzaIcons.Enqueue(pizzaIcon.Instantiate(Node));
    }

    public void RemoveIcon()
    {
        // A ride can start before its icon exists, because TryNextFrame calls TryDelivering ahead
        // of OnUpdateUI.
        if (!pizzaIcons.TryDequeue(out var icon)) return;
        icon.Active = false;
        icon.DestroyLater();
    }

    protected override void OnCreate()
    {
        DeliverySystem.Instance.OnUpdateUI += ResetUI;
        DeliverySystem.Instance.OnStartDelivering += RemoveIcon;
    }
}
