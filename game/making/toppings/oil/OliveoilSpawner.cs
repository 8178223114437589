namespace Pizza;

/// <summary>The pool of oil drops. They share one material, so they all fade together in the oven.</summary>
public sealed class OliveoilSpawner : FoodSpawner
{
    const float FreshAlpha = 0.22f, BakedAlpha = 0.085f;

    public required Material oilMat;

    public override void Bake() => oilMat.Color = oilMat.Color.WithAlpha(BakedAlpha);

    protected override void OnStart() => oilMat.Color = oilMat.Color.WithAlpha(FreshAlpha);
}
