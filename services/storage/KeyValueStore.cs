/*
 * Holds each value as text, primitives and strings in their plain form and other types as JSON. A
 * change marks the store dirty, and Save writes the whole map when it is dirty, at once if
 * AutoSave is on. Load replaces the map with the file's content. Get by name goes through one
 * shared repository.
 */
namespace Nimbra;

/// <summary>A named map of texts that lives in memory and is saved as one file.</summary>
public sealed class KeyValueStore(string name, ObjectStorage storage)
{
    static readonly PerRun<IKeyValueStoreRepository> Repository = new(() => new KeyValueStoreRepository(ObjectStorage.Default));

    readonly Dictionary<string, string> keyValues = [];
    bool isDirty;

    public static IKeyValueStoreRepository Repo => Repository.Value;

    /// <summary>Whether every change is saved without a call of <see cref="Save"/>.</summary>
    public bool AutoSave { get; set; }

    public IEnumerable<string> Keys => keyValues.Keys;

    public static KeyValueStore Get(string name) => Repo.Get(name);

    public bool HasKey(string key) => keyValues.ContainsKey(key);

    public string GetString(string key, string defaultValue) => keyValues.GetValueOrDefault(key, defaultValue);

    public int GetInt(string key, int defaultValue) => Parsed(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => Parsed(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => Parsed(key, defaultValue);

    public T? Get<T>(string key)
    {
        if (!keyValues.TryGetValue(key, out var text)) return default;
        if (!IsPlain<T>()) return Json.Read<T>(text);
        // A null default lets string through here. Text that does not fit the type throws, whereas
        // GetInt, GetFloat and GetBool fall back to their default.
        if (default(T) is null or int or long or float or double or bool) return (T)Convert.ChangeType(text, typeof(T));
        Log.Error("Unsupported primitive type:" + typeof(T).Name);
        return default;
    }

    public void Set<T>(string key, T value)
    {
        // A null string is stored as "", so the key then exists.
        keyValues[key] = IsPlain<T>() ? $"{value}" : Json.Write<object?>(value);
        MarkChanged();
    }

    public bool Remove(string key)
    {
        // Removing an absent key is no change and causes no save.
        if (!keyValues.Remove(key)) return false;
        MarkChanged();
        return true;
    }

    /// <summary>Makes several changes and saves once.</summary>
    public void SetMultiKeysScope(Action change)
    {
        (var autoSave, AutoSave) = (AutoSave, false);
        // If the change throws, Save is skipped: what was changed so far stays in memory, still
        // dirty, and AutoSave is restored.
        try
        {
            change();
            Save();
        }
        finally
        {
            AutoSave = autoSave;
        }
    }

    public void Save()
    {
        // Keys and Values list an unchanged dictionary in the same order, so equal positions in
        // the two lists belong together.
        if (isDirty) storage.Save(name, new Content { keys = [.. keyValues.Keys], values = [.. keyValues.Values] });
        // Cleared only after the write, so a save that throws leaves the store dirty for another
        // try.
        isDirty = false;
    }

    /// <summary>Goes back to what the file holds. Without a readable file the store stays as it is.</summary>
    public void Load()
    {
        if (isDirty) Log.Info($"KVS:{name} is marked dirty");
        isDirty = false;
        if (storage.Load<Content>(name) is not { } content) return;
        keyValues.Clear();
        // Pairs by position; surplus entries of the longer list are dropped, and the last of any
        // duplicate keys wins.
        foreach (var (key, value) in content.keys.Zip(content.values)) keyValues[key] = value;
    }

    public void RemoveAll()
    {
        Log.Info("Remove all keys of KVS:" + name);
        keyValues.Clear();
        storage.Remove(name);
        // The file is removed right away, even without AutoSave, so nothing is left to write.
        isDirty = false;
    }

    /// <summary>
    /// String is not a primitive to .NET and must be named; enums and decimal are not either, so
    /// they are kept as JSON.
    /// </summary>
    static bool IsPlain<T>() => typeof(T).IsPrimitive || typeof(T) == typeof(string);

    /// <summary>
    /// A missing key gives null, which fails to parse and so leads to the default.
    /// </summary>
    T Parsed<T>(string key, T defaultValue) where T : IParsable<T> =>
        T.TryParse(keyValues.GetValueOrDefault(key), null, out var value) ? value : defaultValue;

    void MarkChanged()
    {
        isDirty = true;
        if (AutoSave) Save();
    }

    sealed class Content
    {
        public List<string> keys = [], values = [];
    }
}
