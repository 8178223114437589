namespace Nimbra;

/// <summary>A component of which there is one; it is found in the scene, or made, on first use.</summary>
public abstract class SingletonMonoBehaviour<T> : Component where T : SingletonMonoBehaviour<T>, new()
{
    static readonly PerRun<T?> Cached = new(() => null);

    public static T Instance => CreateInstance();

    public static bool IsInstantiated() => Cached.Value.IsAlive();

    public static T CreateInstance()
    {
        if (Cached.Value is var cached && cached.IsAlive()) return cached;
        if (Scene.Find<T>() is { } found) return Cached.Value = found;
        Log.Info($"Create singleton object: {typeof(T).Name}");
        return Scene.Create(typeof(T).Name).Add(new T());
    }

    protected override void OnCreate()
    {
        if (!IsInstantiated()) Cached.Value = (T)this;
        if (Cached.Value == this) AwakeValidly();
        else DestroyLater();
    }

    /// <summary>The creation hook of the one instance that stays.</summary>
    protected virtual void AwakeValidly() { }

    protected void DontDestroyOnLoad() => Node.SurvivesSceneLoad = true;
}
