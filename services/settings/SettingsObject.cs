namespace Nimbra;

/// <summary>
/// A service manager that is its own settings asset: its public fields are read from <c>Settings/&lt;type name&gt;.json</c>
/// on first use, or keep their defaults when there is no such file.
/// </summary>
public abstract class SettingsObject<T> where T : SettingsObject<T>, IInitializable, new()
{
    public const string SettingsDirectory = "Settings";

    static readonly PerRun<T?> Cached = new(() => null);

    public static T Instance
    {
        get
        {
            if (Cached.Value is { } cached) return cached;
            // Cached before it is set up, because managers reach for one another while they are.
            var loaded = Cached.Value = Load();
            loaded.Init();
            return loaded;
        }
    }

    public bool IsInitialized { get; protected set; }

    public static bool Exists() => LoadFromResources() is not null;

    public static T Load() => LoadFromResources() ?? Create();

    public static T? LoadFromResources() => Resources.Load<T>(GetResourcesPath());

    public static string GetResourcesPath() => $"{SettingsDirectory}/{typeof(T).Name}";

    public static T Create() => new();
}
