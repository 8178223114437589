/*
 * Switches the counter's canvas between an ordinary order and a special customer's bubble.
 * ShowOrder and ShowHappening each turn on their own bubble and leave the other alone, so
 * HideOrder has to come between customers of different kinds. It clears both, whichever was shown.
 */
namespace Pizza;

/// <summary>The bubble above the customer at the counter.</summary>
public sealed class OrderCanvas : Component
{
    public ButtonParts? startButton;
    public required PizzaOrderSentence sentence;
    public bool isSimple;
    public required HappeningBubble happeningBubble;
    public required Node normalOrderBubble;

    Canvas Canvas => field ??= Node.Get<Canvas>();

    public void ShowOrder(BaseVisitor targetVisitor)
    {
        Canvas.Enabled = normalOrderBubble.Active = true;
        sentence.ShowSentence(targetVisitor.MyOrderType, targetVisitor.OrderToppingList, isSimple);
        startButton?.Activate();
    }

    public void ShowHappening(HappeningVisitor targetVisitor)
    {
        Canvas.Enabled = true;
        happeningBubble.ShowBubble(targetVisitor);
    }

    public void HideOrder()
    {
        Canvas.Enabled = normalOrderBubble.Active = false;
        startButton?.Deactivate();
        happeningBubble.HideBubble();
    }
}
