namespace Pizza;

/// <summary>The pool of pieces with two baked materials.</summary>
public sealed class GreenPepperSpawner : FoodSpawner
{
    public required Material meltedMat2;

    public override void Bake()
    {
        foreach (var piece in PutPieces) piece.Bake(meltedMat, meltedMat2);
    }
}
