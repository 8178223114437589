namespace Engine;

/// <summary>
/// A piece of behaviour on a node. Set its links with an object initialiser, then hand it to <see cref="Node.Add"/>.
/// </summary>
public abstract class Component : SceneObject
{
    List<Routine>? routines;
    bool isCreated;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (isCreated) RefreshActivity();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }
    internal Hooks ListedFor { get; set; }

    /// <summary>Runs the routine's first step now and the rest on later frames, until the node goes inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (IsDestroyed || !Node.ActiveInHierarchy)
        {
            Log.Error($"{GetType().Name} cannot start a routine: {Node} is inactive.");
            return Routine.Ended;
        }
        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }

    /// <summary>When added to a node, live or not: the place to add the components that this one needs.</summary>
    protected internal virtual void OnAttach() { }

    /// <summary>The creation hook: once, when the node first becomes active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>The start hook: once, before the component's first frame hook.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    /// <summary>The frame hook.</summary>
    protected internal virtual void OnUpdate() { }

    /// <summary>After every frame hook, routine and tween of the frame.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for components whose creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application was suspended (true) or resumed (false).</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>The node's world transform changed for the first time since it was last read. Do not read it here.</summary>
    internal virtual void OnMoved() { }

    internal virtual void OnLayerChanged() { }

    internal void RefreshActivity()
    {
        if (IsDestroyed) return;
        if (!Node.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            Log.Guard(this, static self => self.OnCreate());
        }
        SetRunning(Enabled && Node.ActiveInHierarchy);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        SetRunning(false);
        if (isCreated) Log.Guard(this, static self => self.OnDestroy());
        StopAllRoutines();
        Node.Remove(this);
        IsDestroyed = true;
    }

    void SetRunning(bool running)
    {
        if (IsRunning == running) return;
        IsRunning = running;
        if (running) HookList.Enlist(this);
        Log.Guard(this, running ? static self => self.OnEnable() : static self => self.OnDisable());
    }
}
