namespace Pizza;

/// <summary>A slice whose baking only swaps its material, and which stays loose until the oven opens.</summary>
public class Pepperoni : BaseTopping
{
    public override void Put() => Fall(settleTime: 0.5f);

    public override void Bake<T>(T param) => OwnRenderer.SharedMaterial = param as Material;
}
