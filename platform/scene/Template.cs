namespace Engine;

/// <summary>A named recipe for a tree of nodes. It is given a fresh root, outside the scene, and builds on it.</summary>
public sealed class Template(string name, Func<string, Node> makeRoot, Action<Node> build)
{
    public Template(string name, Action<Node> build) : this(name, static name => new Node(name), build) { }

    public string Name => name;

    /// <summary>A copy that never enters the scene, for reading the template's meshes, scale or materials.</summary>
    public Node Sample => field ??= Build();

    /// <summary>A template whose root is a widget's rectangle.</summary>
    public static Template Widget(string name, Action<RectNode> build) =>
        new(name, static name => new RectNode(name), root => build((RectNode)root));

    /// <summary>A fresh tree that is still outside the scene.</summary>
    public Node Build()
    {
        var root = makeRoot(name);
        build(root);
        return root;
    }

    /// <summary>Builds a tree and puts it under a parent, or into the scene as a root. Its creation hooks run now.</summary>
    public Node Instantiate(Node? parent = null) => parent is null ? Scene.Add(Build()) : parent.Attach(Build());
}
