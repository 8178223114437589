namespace Pizza;

/// <summary>Buys the restaurant's next part, for coins or for an ad. A panel can show it only once for each scene load.</summary>
public sealed class HomeBuilderButton : ButtonParts
{
    public required Text text;
    public required GetCoinEffect coinEffect;
    public required Image shadow, moneyIcon, movieIcon;
    public Color onColor, onShadowColor, offColor, offShadowColor, rewardColor, rewardShadowColor;
    public bool canShow = true;

    public override bool CanActivate() => canShow;

    public void UpdatePrice(int amount) => text.Value = $"${amount}";

    public void UpdateStyle(bool isReward, bool canUpgrade)
    {
        (moneyIcon.Enabled, movieIcon.Enabled) = (!isReward, isReward);
        if (isReward) text.Value = "FREE";
        (var face, shadow.Color) = isReward
            ? (rewardColor, rewardShadowColor)
            : canUpgrade ? (onColor, onShadowColor) : (offColor, offShadowColor);
        ChangeColor(face);
    }

    public void Paid() => coinEffect.PlayEffect(15);

    protected override void OnActivate()
    {
        base.OnActivate();
        canShow = false;
    }
}
