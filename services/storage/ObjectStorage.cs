namespace Nimbra;

/// <summary>
/// Keeps each record in a file of its own, as enciphered JSON. Files are replaced atomically, at the end of the frame.
/// </summary>
public sealed class ObjectStorage(string dir, DataPath? dataPath)
{
    public const string DefaultDirName = "ObjectStorage";

    static readonly PerRun<ObjectStorage> DefaultInstance = new(() => new(DefaultDirName, UnityPersistentDataPath.Instance));

    readonly Enc enc = new(BuildSettings.Current.storagePassword, dir);
    bool isInitDir;

    public static ObjectStorage Default => DefaultInstance.Value;

    public bool EncryptData { get; set; } = true;
    public string DataPath { get; } = (dataPath ?? UnityPersistentDataPath.Instance).Path;

    public string Dir
    {
        get
        {
            InitDir();
            return dir;
        }
    }

    string Folder => Path.Join(DataPath, dir);

    public void InitDir()
    {
        if (!isInitDir) Directory.CreateDirectory(Folder);
        isInitDir = true;
    }

    public string GetPath(string key) => Path.Join(DataPath, Dir, key);

    public void Save<T>(T record) where T : class => Save(KeyOf<T>(), record);

    public void Save(string key, object record)
    {
        var json = Json.Write(record);
        FileOf(key).WriteAtFrameEnd(EncryptData ? enc.EncryptString(json) : json);
    }

    public T? Load<T>() where T : class => Load<T>(KeyOf<T>());

    public T? Load<T>(string key) where T : class => Read(key, Json.Read<T>);

    public bool Overwrite<T>(T record) where T : class => Overwrite(KeyOf<T>(), record);

    /// <summary>
    /// Reads the file into a record. Fields that the file lacks keep their values, as all do when the read fails.
    /// </summary>
    public bool Overwrite(string key, object record) => Read(key, json => Json.Overwrite(json, record)) is not null;

    public bool Remove<T>() => Remove(KeyOf<T>());

    public bool Remove(string key)
    {
        var existed = FileOf(key).Exists;
        FileOf(key).Delete();
        return existed;
    }

    public bool RemoveAll()
    {
        Log.Info("Remove all object in " + Folder);
        var existed = SaveFile.DeleteFolder(Folder);
        Directory.CreateDirectory(Folder);
        return existed;
    }

    static string KeyOf<T>() => typeof(T).FullName ?? typeof(T).Name;

    SaveFile FileOf(string key) => SaveFile.In(Folder, key);

    T? Read<T>(string key, Func<string, T> parse) where T : class
    {
        if (!FileOf(key).Exists) StorageLogLevel.Verbose($"Key:{key} not found");
        return FileOf(key).Read(text =>
        {
            try
            {
                return parse(EncryptData ? enc.DecryptString(text) : text);
            }
            catch
            {
                Log.Warning($"Fail to parse json for key:{key}");
                throw;
            }
        });
    }
}
