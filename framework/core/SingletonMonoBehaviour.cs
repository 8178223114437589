namespace Pendrel;

/// <summary>A manager of which a scene has one: found, or made on demand. It dies with the scene.</summary>
public abstract class SingletonMonoBehaviour<T> : Component where T : SingletonMonoBehaviour<T>
{
    static T? instance;

    public static T Instance => instance.IsAlive() ? instance : instance = Scene.Find<T>() ?? Create();

    public void SetParent(GameStructure.Type type) => Node.SetParent(GameStructure.Instance.GetTrans(type));

    public void DontDestroyOnLoad()
    {
        Node.SetParent(null);
        Node.SurvivesSceneLoad = true;
    }

    protected override void OnCreate() => CheckInstance();

    /// <returns>False for a duplicate, which removes itself.</returns>
    protected bool CheckInstance()
    {
        if (!instance.IsAlive()) instance = (T)this;
        if (instance != this) DestroyLater();
        return instance == this;
    }

    static T Create()
    {
        var name = typeof(T).Name;
        Log.Info($"Create singleton object: {name}");
        T made;
        try
        {
            made = Activator.CreateInstance<T>();
        }
        catch (MissingMethodException)
        {
            // A manager that cannot be made is a fault of the program, not of the scene: nothing could go on without it.
            Log.Warning($"Can't find singleton object: {name}");
            Log.Error($"Can't create singleton object: {name}");
            throw;
        }
        // The component is made first, so that a failure leaves no empty object behind in the scene.
        return Scene.Create(name).Add(made);
    }
}
