namespace Pendrel;

/// <summary>Which template stands for each type of object.</summary>
public sealed class SpawnerTable
{
    public required SpawnerType spawnerType;
    public required List<ObjectInfo> infoList;

    public SpawnerType MySpawnerType => spawnerType;
    public List<ObjectInfo> InfoList => infoList;
    public string Name => NameOf(spawnerType);

    public static string NameOf(SpawnerType type) => $"SpawnerTable_{type}";

    public ObjectInfo? GetObjectInfo(ObjectType type) => infoList.Find(row => row.type == type);
}

/// <summary>A row of a spawner table.</summary>
public sealed class ObjectInfo
{
    public required ObjectType type;
    public required Template prefab;
}
