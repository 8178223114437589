namespace Pizza;

/// <summary>The pizza base that every phase talks to. Its node also carries a mesh renderer and a mesh collider.</summary>
public abstract class BaseDough : Component
{
    public DoughSurfaceManager? surfaceManager;

    /// <summary>0 for a good pizza, below 0 once it has burnt.</summary>
    public float pizzaQuality;

    readonly List<ToppingType> onToppingList = [];

    public Mesh MyMesh { get; protected set; } = new();

    public void Putted(ToppingType type) => onToppingList.Add(type);

    public bool HasTopping(ToppingType type) => onToppingList.Contains(type);

    public virtual void UpdateMesh(Mesh newMesh)
    {
        MyMesh.Vertices = newMesh.Vertices;
        MyMesh.Triangles = newMesh.Triangles;
        MyMesh.RecalculateNormals();
        ShowMesh();
    }

    public virtual void Prepare() { }

    /// <returns>How many vertices that can still move the push reached.</returns>
    public virtual int AddPointForce(
        TouchInfo info, float force, Vector3 pressurePoint, Vector3 stretchDirection, float holdSpeed) => 0;

    public virtual void StartStretch() { }

    public virtual void EndStretch() { }

    public virtual void Bake() { }

    public virtual void PrepareBake(float bakeDuration) { }

    public virtual void Bake(float timer) { }

    public virtual void Bake(float timer, int stepLevel) { }

    /// <summary>The pizza has left the oven.</summary>
    public virtual void OnComplete() { }

    /// <summary>Hands the mesh to the collider and the renderer, which follow its later changes by themselves.</summary>
    protected void ShowMesh()
    {
        Node.Find<MeshCollider>()?.Mesh = MyMesh;
        Node.Get<MeshRenderer>().Mesh = MyMesh;
    }
}
