namespace Pizza;

/// <summary>A slice with a skin and a flesh, each with a baked material of its own.</summary>
public sealed class GreenPepper : Pepperoni
{
    public override void Bake<T1, T2>(T1 param1, T2 param2)
    {
        if ((param1, param2) is not (Material first, Material second)) return;
        modelRenderer = OwnRenderer;
        modelRenderer.SharedMaterials = [first, second, .. modelRenderer.SharedMaterials.Skip(2)];
    }
}
