namespace Engine;

public partial class Node
{
    /// <summary>The node's component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add(new T());

    /// <summary>As <see cref="FindInChildren"/>, for a component that must be there.</summary>
    public T GetInChildren<T>(bool includeInactive = false) where T : class =>
        FindInChildren<T>(includeInactive) ?? throw new InvalidOperationException($"{this} holds no {typeof(T).Name}.");

    /// <summary>The first match on this node or below it, depth first, passing over children that are switched off.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.FindInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>Every match on this node and below it, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The nearest node of a kind, starting with this one.</summary>
    public T? FindAbove<T>() where T : Node => this as T ?? Parent?.FindAbove<T>();

    /// <summary>Calls a hook of every running component, until one of them switches the node off.</summary>
    internal void Tell<T>(T news, Action<Component, T> hook)
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsRunning)
                Log.Guard((listener: components[i], news, hook), static call => call.hook(call.listener, call.news));
    }

    /// <summary>This node and the nodes below it, depth first.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false) =>
        children.Where(child => includeInactive || child.Active).SelectMany(child => child.Tree(includeInactive)).Prepend(this);

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.Active) child.Collect(found, includeInactive);
    }
}
