namespace Nimbra;

/// <summary>Values that are configured from outside: fetching them, activating them, and reading them with a default.</summary>
public sealed partial class RemoteConfigManager : SettingsObject<RemoteConfigManager>, IInitializable
{
    public enum Error { None, Timeout, Canceled, Faulted }

    public static readonly UnityTimeSpan DefaultCacheExpiration = UnityTimeSpan.CreateFromTotalHours(12);
    public static readonly UnityTimeSpan DefaultTimeout = UnityTimeSpan.CreateFromTotalSeconds(30);

    public UnityTimeSpan cacheExpiration = DefaultCacheExpiration;
    public UnityTimeSpan timeout = DefaultTimeout;
    public bool isABTesting;

    static IRemoteConfig Client => Outside.Get<IRemoteConfig>();

    public void Init()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        MainThreadActionContainer.CreateInstance();
        ApplicationStatusDetector.Instance.OnQuit += () => ActivateFetched();
        if (!Device.Current.IsDebugBuild) return;
        Client.IsDeveloperMode = true;
        if (!Device.Current.IsEditor) InstanceTokenDiagnostic.Schedule();
    }

    public TimeSpan GetCacheExpiration() => Device.Current.IsDebugBuild ? TimeSpan.Zero : cacheExpiration.ToTimeSpan();

    public void FetchAsync(Action<Error>? fetched) => FetchAsync(GetCacheExpiration(), fetched);

    public void FetchAsync(TimeSpan cacheExpiration, Action<Error>? fetched) =>
        FetchAsync(cacheExpiration, timeout.ToTimeSpan(), fetched);

    /// <summary>
    /// Calls back exactly once: on a worker thread with the fetch's outcome, or on the main thread with the time-out, whichever
    /// comes first. A time-out of zero never comes.
    /// </summary>
    public void FetchAsync(TimeSpan cacheExpiration, TimeSpan timeout, Action<Error>? fetched)
    {
        Worker.After(Client.FetchAsync(cacheExpiration), fetch =>
            TakeCallback()?.Invoke(fetch.IsCanceled ? Error.Canceled : fetch.IsFaulted ? Error.Faulted : Error.None));
        if (timeout > TimeSpan.Zero)
            ApplicationStatusDetector.Instance.DoAfterSecondsRealtime((float)timeout.TotalSeconds, () =>
                TakeCallback()?.Invoke(Error.Timeout));

        Action<Error>? TakeCallback() => Interlocked.Exchange(ref fetched, null);
    }

    public void FetchAsyncAndActivateFetched(Action<bool>? activated) =>
        FetchAsyncAndActivateFetched(GetCacheExpiration(), activated);

    public void FetchAsyncAndActivateFetched(TimeSpan cacheExpiration, Action<bool>? activated) =>
        FetchAsyncAndActivateFetched(cacheExpiration, timeout.ToTimeSpan(), activated);

    /// <summary>Activates whatever the outcome, and calls back on the thread that brought it.</summary>
    public void FetchAsyncAndActivateFetched(TimeSpan cacheExpiration, TimeSpan timeout, Action<bool>? activated) =>
        FetchAsync(cacheExpiration, timeout, _ =>
        {
            var isActivated = ActivateFetched();
            activated?.Invoke(isActivated);
        });

    public bool ActivateFetched()
    {
        var isActivated = Client.ActivateFetched();
        UpdateBindings();
        return isActivated;
    }

    /// <summary>Warns of a key that is not configured.</summary>
    public bool ContainsKey(string key)
    {
        if (Client.Keys.Contains(key)) return true;
        Log.Warning($"FirebaseRemoteConfig does not contains key: {key}");
        return false;
    }

    public bool GetBool(string key, bool defaultValue) => Find(key)?.BooleanValue ?? defaultValue;

    public int GetInt(string key, int defaultValue) => (int)GetLong(key, defaultValue);

    public long GetLong(string key, long defaultValue) => Find(key)?.LongValue ?? defaultValue;

    public float GetFloat(string key, float defaultValue) => (float)GetDouble(key, defaultValue);

    public double GetDouble(string key, double defaultValue) => Find(key)?.DoubleValue ?? defaultValue;

    public string? GetString(string key, string? defaultValue) => Find(key)?.StringValue ?? defaultValue;

    /// <exception cref="System.Text.Json.JsonException">The configured text is not such a record.</exception>
    public T? GetJson<T>(string key, T? defaultValue) where T : RemoteConfigJson
    {
        var text = GetString(key, null);
        if (text is null or "" or "null") return defaultValue;
        var record = Json.Read<T>(text);
        (record.Json, record.ConfigKey) = (text, key);
        return record;
    }

    /// <summary>The resource whose path is configured under the key. A path cannot leave the resource folder.</summary>
    public T? GetResource<T>(string key, T? defaultValue) where T : class =>
        GetString(key, null) is { Length: > 0 } path && !Path.IsPathRooted(path) && !path.Contains("..")
            ? Resources.Load<T>(path) ?? defaultValue
            : defaultValue;

    RemoteValue? Find(string key) => ContainsKey(key) ? Client.GetValue(key) : null;
}
