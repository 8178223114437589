/*
 * Puts pooled or one-off objects into the level. PutObject finds the table for the spawner type,
 * takes or makes the spawner for the object type, has it deliver a node and activates the map
 * object on it. The bulk methods go from a table's rows to the spawners made so far. Both rest on
 * OnCreate, which registers the spawners already below the node and loads the tables.
 */
namespace Pendrel;

/// <summary>Puts objects by their type, from one spawner for each, which it makes on first use.</summary>
public sealed class ObjectPutter : SingletonMonoBehaviour<ObjectPutter>
{
    /// <summary>Without it, the tables are loaded from the resources.</summary>
    public List<SpawnerTable>? tableList;

    readonly Dictionary<ObjectType, Spawner> spawnerDict = [];

    /// <param name="isDisposable">Whether the object is made anew and kept out of the pool.</param>
    public Node? PutObject(SpawnerType spawnerType, ObjectType objType, bool isDisposable)
    {
        // The table is needed even when the spawner exists. Without a table, or without a row for
        // a type that has no spawner yet, the result is null.
        if (TableOf(spawnerType) is not { } table || !HasSpawner(objType) && !CreateSpawner(table, objType)) return null;
        var put = isDisposable ? spawnerDict[objType].SpawnNow() : spawnerDict[objType].Spawn();
        put.Find<MapObject>()?.Activate(objType);
        return put;
    }

    public Spawner? GetSpawner(ObjectType type) => spawnerDict.GetValueOrDefault(type);

    public bool HasSpawner(ObjectType objType) => spawnerDict.ContainsKey(objType);

    public void RemoveAllOnSpawnerType(SpawnerType spawnerType) =>
        SpawnersOf(spawnerType)?.ForEach(spawner => spawner.RemoveAll());

    /// <summary>
    /// Null means no table; an empty list means nothing is active. Disposable objects are missing,
    /// since their spawner does not keep them.
    /// </summary>
    public List<Node>? GetAllCurrentActiveObjs(SpawnerType spawnerType) =>
        SpawnersOf(spawnerType)?.SelectMany(spawner => spawner.GetCurrentActiveObjList()).ToList();

    public int CountAllCurrentActiveObj(SpawnerType spawnerType) => GetAllCurrentActiveObjs(spawnerType)?.Count ?? 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetParent(GameStructure.Type.LevelDesign);
        // A spawner found here is used instead of one made from the table; of two with the same
        // type, the later one stays.
        foreach (var spawner in Node.FindAllInChildren<Spawner>()) spawnerDict[spawner.MyObjectType] = spawner;
        tableList ??= [.. Enum.GetValues<SpawnerType>()
            .Select(type => Resources.Load<SpawnerTable>($"Spawner/{SpawnerTable.NameOf(type)}")).OfType<SpawnerTable>()];
    }

    SpawnerTable? TableOf(SpawnerType type) => tableList?.Find(table => table.MySpawnerType == type);

    /// <summary>
    /// Rows whose spawner has not been made yet are left out.
    /// </summary>
    List<Spawner>? SpawnersOf(SpawnerType type) =>
        TableOf(type)?.InfoList.Select(row => GetSpawner(row.type)).OfType<Spawner>().ToList();

    bool CreateSpawner(SpawnerTable table, ObjectType objType)
    {
        if (table.GetObjectInfo(objType) is not { } info)
        {
            Log.Error($"error. has't {objType} in {table.Name}");
            return false;
        }
        spawnerDict[objType] = Node.Child($"{info.prefab.Name}Spawner").Add(new Spawner
        {
            objectType = objType,
            prefab = info.prefab,
        });
        return true;
    }
}
