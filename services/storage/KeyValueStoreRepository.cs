namespace Nimbra;

/// <summary>Hands out one store per name.</summary>
public interface IKeyValueStoreRepository
{
    KeyValueStore Get(string key);
}

/// <summary>The stores of one storage, each read from its file when it is first asked for.</summary>
public sealed class KeyValueStoreRepository(ObjectStorage objectStorage) : IKeyValueStoreRepository
{
    readonly Dictionary<string, KeyValueStore> keyValueStores = [];

    public KeyValueStore Get(string key)
    {
        if (keyValueStores.TryGetValue(key, out var store)) return store;
        store = new(key, objectStorage);
        store.Load();
        return keyValueStores[key] = store;
    }
}
