namespace Pizza;

/// <summary>A pool of shreds. Melted shreds are never used again.</summary>
public class CheeseSpanwer : BaseToppingSpawner
{
    public required Material meltedMat;

    public override void Bake()
    {
        foreach (var shred in PutPieces) shred.Bake(meltedMat);
        Clear();
    }
}
