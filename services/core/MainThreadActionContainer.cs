namespace Nimbra;

/// <summary>
/// The dispatcher: runs callbacks from any thread on the main thread, in the order of their posting. Each scene gets a new one,
/// and what was added to the old one goes with it; only <see cref="Post"/> outlasts a scene.
/// </summary>
public sealed class MainThreadActionContainer : SingletonMonoBehaviour<MainThreadActionContainer>
{
    static readonly PerRun<ActionContainer> Lasting = new(() => new());

    readonly ActionContainer frame = new(), late = new(), physics = new();

    /// <summary>Like <see cref="AddActionOnUpdate(Action)"/>, for an outcome that a scene load must not lose.</summary>
    public static void Post(Action? callback) => Lasting.Value.Add(callback);

    public void AddActionOnUpdate(Action? callback) => frame.Add(callback);

    public void AddActionOnLateUpdate(Action? callback) => late.Add(callback);

    public void AddActionOnFixedUpdate(Action? callback) => physics.Add(callback);

    public void AddActionOnUpdate(IEnumerator<Wait>? routine) => frame.Add(Starter(routine));

    public void AddActionOnLateUpdate(IEnumerator<Wait>? routine) => late.Add(Starter(routine));

    public void AddActionOnFixedUpdate(IEnumerator<Wait>? routine) => physics.Add(Starter(routine));

    protected override void AwakeValidly()
    {
        // One that is made at start-up belongs to the first scene.
        Node.SurvivesSceneLoad = Scene.LoadCount == 0;
        Scene.Loading -= JoinNewScene;
        Scene.Loading += JoinNewScene;
    }

    protected override void OnUpdate()
    {
        Lasting.Value.Invoke();
        frame.Invoke();
    }

    protected override void OnLateUpdate() => late.Invoke();

    protected override void OnPhysicsStep() => physics.Invoke();

    static void JoinNewScene() => Instance.Node.SurvivesSceneLoad = false;

    Action? Starter(IEnumerator<Wait>? routine) => routine is null ? null : () => StartRoutine(routine);

    sealed class ActionContainer
    {
        readonly List<Action> actions = [], copied = [];
        volatile bool hasActions;

        public void Add(Action? callback)
        {
            if (callback is null) return;
            lock (actions)
            {
                actions.Add(callback);
                hasActions = true;
            }
        }

        public void Invoke()
        {
            if (!hasActions) return;
            lock (actions)
            {
                copied.AddRange(actions);
                actions.Clear();
                hasActions = false;
            }
            foreach (var callback in copied) Log.Guard(callback);
            copied.Clear();
        }
    }
}
