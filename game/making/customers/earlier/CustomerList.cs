/*
 * Repaints the bubbles that are active in the hierarchy, giving each the colour and icon of
 * customerIndex plus its own Diff; hidden ones keep their old look.
 */
namespace Pizza;

/// <summary>A row of bubbles that shows who is coming.</summary>
public sealed class CustomerList : Component
{
    public required CustomerTable table;
    public required List<CustomerBubble> customerBubbles;

    public void SetCustomer(int customerIndex)
    {
        foreach (var bubble in customerBubbles.Where(bubble => bubble.Node.ActiveInHierarchy))
            bubble.Prepare(table.GetColor(customerIndex + bubble.Diff), table.GetIcon(customerIndex + bubble.Diff));
    }
}
