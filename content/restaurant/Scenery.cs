namespace Pizza.Content;

/// <summary>
/// A piece of the set: a mesh for each material, modelled when the piece is first shown and then kept. The fixed cameras see
/// some pieces only from across the room, and those are modelled at a share of the kit's detail.
/// </summary>
sealed class Scenery(string name, Func<Scenery.Part[]> model, float detail = 1)
{
    /// <summary>A bare shape is matt.</summary>
    public readonly record struct Part(Mesh Mesh, Material Material)
    {
        public static implicit operator Part(Shape shape) => new(shape, Materials.Matt);
    }

    readonly Lazy<Part[]> parts = new(() => Detail.Coarsely(detail, model));

    public Node Place(Node parent, Vector3 at = default, bool isShown = true)
    {
        var node = parent.Child(name, at);
        node.Active = isShown;
        node.Add(new Showing(parts));
        return node;
    }

    sealed class Showing(Lazy<Part[]> parts) : Component
    {
        protected override void OnCreate()
        {
            foreach (var (mesh, material) in parts.Value) Node.Model("Part", mesh, material);
        }
    }
}
