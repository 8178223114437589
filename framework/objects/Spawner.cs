namespace Pendrel;

/// <summary>A pool of one template's objects, which live below the spawner's node. An inactive one is free for reuse.</summary>
public class Spawner : Component
{
    [ReadOnly]
    public ObjectType objectType;

    public Template? prefab;

    protected readonly List<Node> spawnList = [];

    public ObjectType MyObjectType => objectType;
    public Template MyPrefab => prefab ?? throw new InvalidOperationException($"{Node} has nothing to spawn.");

    public void Init(ObjectType type, Template template) => (objectType, prefab) = (type, template);

    public void UpdatePrefab(Template template) => prefab = template;

    public virtual Node Pop()
    {
        // What was handed on to another owner may have been destroyed with it.
        spawnList.RemoveAll(static pooled => !pooled.IsAlive());
        if (spawnList.Find(static pooled => !pooled.Active) is not { } free) spawnList.Add(free = SpawnNow());
        free.Active = true;
        return free;
    }

    public Node Spawn() => Pop();

    public Node Spawn(Vector3 pos)
    {
        var spawned = Pop();
        spawned.LocalPosition = pos;
        return spawned;
    }

    public Node Spawn(Vector3 pos, Vector3 rotation)
    {
        var spawned = Spawn(pos);
        spawned.LocalEulerAngles = rotation;
        return spawned;
    }

    /// <summary>
    /// A new object that the pool does not keep. It stands where its template puts it; a widget, within the spawner.
    /// </summary>
    public Node SpawnNow()
    {
        var spawned = MyPrefab.Build();
        spawned.Active = true;
        spawned.SetParent(Node, keepWorldPose: spawned is not RectNode);
        return spawned;
    }

    public void Remove(Node obj) => obj.Active = false;

    public void RemoveAll() => GetCurrentActiveObjList().ForEach(Remove);

    public void DeleteAll()
    {
        Clear();
        foreach (var child in Node.Children) child.DestroyLater();
    }

    /// <summary>Forgets the objects, which stay in the scene.</summary>
    public void Clear() => spawnList.Clear();

    public List<Node> GetCurrentActiveObjList() => spawnList.FindAll(pooled => pooled.Active);

    public int GetCountOfCurrentActivateObj() => spawnList.Count(pooled => pooled.Active);

    /// <returns>None, not an empty list, when nothing below the spawner is active.</returns>
    public List<Node>? GetChildrenActiveObjList() => Node.Tree().Skip(1).ToList() is [_, ..] below ? below : null;
}
