namespace Pizza.Content;

/// <summary>
/// A piece of the set: a mesh for each material, modelled when the piece is first shown and then kept. The fixed cameras see
/// some pieces only from across the room, and those are modelled at a share of the kit's detail. Those that are seen both near
/// and far may have stand-ins at three quarters of that detail, shown while a mesh spans fewer than
/// <paramref name="standInBelow"/> pixels.
/// </summary>
sealed class Scenery(string name, Func<Scenery.Part[]> model, float detail = 1, float standInBelow = 0)
{
    const float StandInShare = 0.75f;

    /// <summary>A bare shape is matt.</summary>
    public readonly record struct Part(Mesh Mesh, Material Material)
    {
        public static implicit operator Part(Shape shape) => new(shape, Materials.Matt);
    }

    readonly Lazy<Part[]> parts = new(() =>
    {
        var parts = Detail.Coarsely(detail, model);
        if (standInBelow > 0)
        {
            var standIns = Detail.Coarsely(detail * StandInShare, model);
            for (var i = 0; i < parts.Length; i++) Detail.StandIn(parts[i].Mesh, standIns[i].Mesh, standInBelow);
        }
        return parts;
    });

    /// <summary>Models the piece now, as its first showing would.</summary>
    public void Prepare() => _ = parts.Value;

    /// <summary>The pictures on its materials, which its first showing paints. Models the piece first.</summary>
    public IEnumerable<Texture> Pictures() => parts.Value.Select(part => part.Material.MainTexture).OfType<Texture>();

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
