namespace Pizza;

/// <summary>The pool of strokes, which need no baked look handed to them.</summary>
public sealed class TubeSauceSpawner : FoodSpawner
{
    public override void Bake()
    {
        foreach (var stroke in PutPieces) stroke.Bake();
    }
}
