namespace Engine;

/// <summary>The nodes in play, and the loading of one scene in place of another.</summary>
public static class Scene
{
    static readonly List<Node> RootNodes = [];
    static readonly List<SceneObject> Doomed = [];
    static readonly Dictionary<string, Template> Known = [];
    static Template? requested;

    /// <summary>The old scene has gone and the new one is about to be built.</summary>
    public static event Action? Loading;

    /// <summary>The name of the scene loaded last.</summary>
    public static string Name { get; private set; } = "";

    public static int LoadCount { get; private set; }

    public static ListView<Node> Roots => new(RootNodes);

    /// <summary>Puts a tree into the scene as a root; its creation hooks run now.</summary>
    public static T Add<T>(T root) where T : Node
    {
        root.SetParent(null);
        if (!root.IsSceneRoot) AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>An empty root node that is in play at once.</summary>
    public static Node Create(string name) => Add(new Node(name));

    /// <summary>Loads a scene now and remembers it under its name. For hosts, between frames.</summary>
    public static void Open(Template scene)
    {
        Known[scene.Name] = scene;
        DestroyRoots(root => !root.SurvivesSceneLoad);
        Name = scene.Name;
        LoadCount++;
        Loading?.Invoke();
        scene.Instantiate();
    }

    /// <summary>Loads a scene that has been opened before, at the end of this frame.</summary>
    public static void Load(string name)
    {
        if (!Known.TryGetValue(name, out requested)) Log.Error($"There is no scene \"{name}\".");
    }

    /// <summary>The first component of a type on an active node, whether or not its creation hook has run.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootNodes)
            if (root.Active && root.FindInChildren<T>() is { } found) return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootNodes.Where(root => includeInactive || root.Active)
            .SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    public static Node? FindNamed(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindTagged(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    internal static void AddRoot(Node node)
    {
        node.IsSceneRoot = true;
        RootNodes.Add(node);
    }

    internal static void RemoveRoot(Node node)
    {
        node.IsSceneRoot = false;
        RootNodes.Remove(node);
    }

    internal static void Doom(SceneObject sceneObject) => Doomed.Add(sceneObject);

    internal static void FinishFrame()
    {
        for (var i = 0; i < Doomed.Count; i++) Doomed[i].DestroyNow();
        Doomed.Clear();
        if (requested is not { } next) return;
        requested = null;
        Log.Guard(next, Open);
    }

    internal static void Reset()
    {
        DestroyRoots(_ => true);
        Doomed.Clear();
        Known.Clear();
        (requested, Loading, Name, LoadCount) = (null, null, "", 0);
    }

    static IEnumerable<Node> ActiveNodes() => RootNodes.Where(root => root.Active).SelectMany(root => root.Tree());

    // Last first, so that what the scene spawned leaves while the managers it reports to are still there.
    static void DestroyRoots(Predicate<Node> shouldGo)
    {
        while (RootNodes.FindLast(shouldGo) is { } root) root.DestroyNow();
    }
}
