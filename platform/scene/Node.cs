namespace Engine;

/// <summary>
/// An object of the scene: a place in a tree, a transform and the components that give it behaviour.
/// A new node is outside the scene, where no hook runs, until it is parented into it or given to <see cref="Scene.Add"/>.
/// </summary>
public partial class Node(string name) : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }
    public ListView<Node> Children => new(children);
    public ListView<Component> Components => new(components);

    public Layer Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var component in components) component.OnLayerChanged();
        }
    }

    /// <summary>The node's own switch. It takes part in the game only while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>On a root node: it stays when another scene loads.</summary>
    public bool SurvivesSceneLoad { get; set; }

    internal bool IsSceneRoot { get; set; }

    public bool IsInScene => Parent?.IsInScene ?? IsSceneRoot;

    /// <summary>The place among the parent's children, which is also the drawing order of widgets.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings }) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Makes an empty child.</summary>
    public Node Child(string name, Vector3 localPosition = default) => Attach(new Node(name) { LocalPosition = localPosition });

    /// <summary>Takes a node as the last child, keeping its local transform.</summary>
    public T Attach<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node to another parent; without one it becomes a root of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{this} cannot be its own ancestor.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var wasInScene = IsInScene;
        Unlink();
        Parent = parent;
        if (parent is not null) parent.children.Add(this);
        else if (wasInScene) Scene.AddRoot(this);

        OnParentChanged();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent is not null && Parent.IsUnder(ancestor);

    public void SetLayerRecursively(Layer layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerRecursively(layer);
    }

    /// <summary>Adds a component. On a node that is active in the scene its creation hook runs within this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.OnAttach();
        component.RefreshActivity();
        return component;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        foreach (var component in components.ToArray()) component.DestroyNow();
        foreach (var child in children.ToArray()) child.DestroyNow();
        Unlink();
        IsDestroyed = true;
    }

    /// <summary>Brings the tree's flags up to date first and runs hooks afterwards, because hooks change the tree.</summary>
    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive) return;
        using var affected = PooledList<Component>.Rent();
        PropagateActivity(affected.Items);
        foreach (var component in affected.Items) component.RefreshActivity();
    }

    bool ShouldBeActive => Active && (Parent?.ActiveInHierarchy ?? IsSceneRoot);

    void PropagateActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive) return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children) child.PropagateActivity(affected);
    }

    void Unlink()
    {
        if (IsSceneRoot) Scene.RemoveRoot(this);
        Parent?.children.Remove(this);
        Parent = null;
    }
}
