namespace Pizza;

/// <summary>A tool's pool of pieces, through which the oven reaches them.</summary>
public class BaseToppingSpawner : Spawner
{
    List<BaseTopping> activeToppingList = [];

    /// <summary>Every piece that is out of the pool, also those that fell off the dough.</summary>
    protected IEnumerable<BaseTopping> PutPieces => GetCurrentActiveObjList().Select(piece => piece.Get<BaseTopping>());

    public virtual void PrepareBake()
    {
        activeToppingList = Node.FindAllInChildren<BaseTopping>();
        foreach (var piece in activeToppingList) piece.PrepareBake();
    }

    /// <summary>Once, when the heat gets through.</summary>
    public virtual void Bake()
    {
        foreach (var piece in PutPieces) piece.Bake();
    }

    /// <summary>Every frame after that.</summary>
    public virtual void Bake(float timer, float dt)
    {
        foreach (var piece in activeToppingList)
            if (piece.Node.Active) piece.Baking(timer, dt);
    }

    public virtual void Burn()
    {
        foreach (var piece in activeToppingList)
            if (piece.Node.Active) piece.Burn();
    }

    public virtual void StopBaking()
    {
        foreach (var piece in activeToppingList)
            if (piece.Node.Active) piece.StopBaking();
    }
}
