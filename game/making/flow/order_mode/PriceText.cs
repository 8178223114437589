namespace Pizza;

/// <summary>What the recipe's pizza has earned with its stars; nothing, without a recipe.</summary>
public sealed class PriceText : TextParts
{
    public int Price { get; private set; }

    protected override void OnActivate()
    {
        base.OnActivate();
        var full = OrderManager.Instance.CurrentOrderMenu?.price ?? 0;
        Price = OrderManager.Instance.starJudgement.currentStar switch
        {
            0 => 0,
            1 => (int)(full * 0.3f),
            2 => (int)(full * 0.6f),
            _ => full,
        };
        UpdateText($"${Price}");
    }
}
