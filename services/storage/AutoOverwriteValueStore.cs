/*
 * Set asks a checker, found by key first and then by type, whether a new value may replace the
 * stored one, and saves at once if so. Values are wrapped in a ValueHolder, so a missing key
 * (null) differs from a stored 0.
 */
namespace Nimbra;

/// <summary>
/// Values that are replaced only when a rule agrees, such as records: by default a number must be greater, a text different.
/// </summary>
public sealed class AutoOverwriteValueStore(KeyValueStore store)
{
    static readonly PerRun<AutoOverwriteValueStore> DefaultInstance = new(() => new(KeyValueStore.Get("DefaultKVS")));

    readonly Dictionary<string, object> checkersByKey = [];

    readonly Dictionary<Type, object> checkersByType = new()
    {
        [typeof(int)] = OverwriteCheckers.IntGreater,
        [typeof(long)] = OverwriteCheckers.LongGreater,
        [typeof(float)] = OverwriteCheckers.FloatGreater,
        [typeof(double)] = OverwriteCheckers.DoubleGreater,
        [typeof(string)] = OverwriteCheckers.StringNotSame,
    };

    public static AutoOverwriteValueStore Default => DefaultInstance.Value;

    public void RegisterChecker<T>(string key, OverwriteChecker<T> checker) => checkersByKey[key] = checker;

    public void SetDefaultChecker<T>(OverwriteChecker<T> checker) => checkersByType[typeof(T)] = checker;

    public T? Get<T>(string key) => store.Get<ValueHolder<T>>(key) is { } holder ? holder.value : default;

    /// <returns>Whether the value was written.</returns>
    public bool Set<T>(string key, T value)
    {
        // A checker registered for the key hides the one for the type; if it was made for another
        // type, the cast gives null and Set throws.
        var checker = (checkersByKey.GetValueOrDefault(key) ?? checkersByType.GetValueOrDefault(typeof(T))) as OverwriteChecker<T>
            ?? throw new InvalidOperationException($"No overwrite checker takes a {typeof(T).Name} for \"{key}\".");
        var stored = store.Get<ValueHolder<T>>(key);
        // The first value needs no consent: with the default int rule -5 is stored, then 3
        // replaces it, then 2 is refused.
        if (stored is not null && !checker.NeedOverwrite(stored.value, value)) return false;
        StorageLogLevel.Verbose($"{(stored is null ? "Save" : "Update")} value for {key} to {value}");
        // The scope saves once, whether or not the store has AutoSave on.
        store.SetMultiKeysScope(() => store.Set(key, new ValueHolder<T> { value = value }));
        return true;
    }

    public bool Remove(string key)
    {
        var existed = store.Remove(key);
        // Writes nothing if the key was absent and no other change is pending.
        store.Save();
        return existed;
    }

    public void RemoveAll() => store.RemoveAll();

    sealed class ValueHolder<T>
    {
        public required T value;
    }
}
