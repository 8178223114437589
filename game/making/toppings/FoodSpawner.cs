namespace Pizza;

/// <summary>A pool that hands its pieces their baked material or model.</summary>
public class FoodSpawner : BaseToppingSpawner
{
    public BakedType bakedType;
    public Material? meltedMat;
    public Template? bakedObjTemplate;

    public override void Bake()
    {
        foreach (var piece in PutPieces)
        {
            if (bakedType == BakedType.Material) piece.Bake(meltedMat);
            else if (bakedType == BakedType.Model) piece.Bake(bakedObjTemplate);
        }
    }
}
