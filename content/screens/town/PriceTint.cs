/*
 * Tints once from the current balance at start, since the event reports only later changes, then
 * on each update; a balance equal to the price is enough.
 */
namespace Pizza.Content;

/// <summary>Greys a button while the player cannot pay its price.</summary>
sealed class PriceTint : Component
{
    public required ButtonParts button;
    public required Color color;
    public required int price;

    protected override void OnStart()
    {
        MoneyManager.Instance.onUpdateAmountAction += Tint;
        Tint(MoneyManager.Instance.CurrentAmount);
    }

    void Tint(long balance)
    {
        var face = balance >= price ? color : Theme.Grey;
        button.ChangeColor(face, Buttons.LipOf(face));
    }
}
